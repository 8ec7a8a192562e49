using Wildrest.Engine.Models;

namespace Wildrest.Game.Player.Equipment;

public enum EquipmentWeaponSlotType
{
    /// <summary>Things already on the model are switched on.</summary>
    Active,

    /// <summary>A pooled object of the item's name is attached under each parent.</summary>
    Template,

    /// <summary>Skinned meshes of the model take on another look.</summary>
    Material,
}

/// <summary>How one item shows on the player.</summary>
public sealed class SlotForEquipment(string itemName, EquipmentWeaponSlotType type, params Entity[] parents)
{
    public string itemName { get; } = itemName;

    /// <summary>Colours belong to models here, so this names the model that <see cref="skinnes"/> draw.</summary>
    public string materialName { get; init; } = "";
    public ModelRenderer[] skinnes { get; init; } = [];
    public bool IsShown { get; private set; }

    public void Show()
    {
        if (IsShown)
            return;
        IsShown = true;
        foreach (var parent in parents)
        {
            if (type == EquipmentWeaponSlotType.Active)
                parent.Active = true;
            else if (type == EquipmentWeaponSlotType.Template && PullObjects.Get(itemName) is { } held)
                Attach(held, parent);
        }
        foreach (var skin in skinnes)
            (skin.Model, skin.Enabled) = (Model.Named(materialName), true);
    }

    public void Clear()
    {
        IsShown = false;
        foreach (var parent in parents)
        {
            if (type == EquipmentWeaponSlotType.Active)
                parent.Active = false;
            else if (type == EquipmentWeaponSlotType.Template)
                Empty(parent);
        }
        foreach (var skin in skinnes)
            skin.Enabled = false;
    }

    private static void Attach(Entity held, Entity parent)
    {
        parent.Add(held);
        (held.LocalPosition, held.LocalRotation, held.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        held.Active = true;
    }

    private static void Empty(Entity parent)
    {
        while (parent.Children is [.., var held])
        {
            held.SetParent(null);
            PullObjects.Return(held, destroy: true);
        }
    }
}
