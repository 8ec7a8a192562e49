using Wildrest.Engine.Rendering;
using Wildrest.Engine.Tweens;

namespace Wildrest.Game.World;

/// <summary>A node as it is seen: outlined while selected, shaken by a hit, crumbling away when exhausted.</summary>
public sealed class ResourceObject(MeshRenderer renderer) : UniqueObject
{
    private const int DissolveSteps = 30;
    private const float DissolveStepSeconds = 0.05f;
    private const float ShakeSeconds = 0.35f;

    // A tree and a bush both sway about a hand's breadth at the top.
    private const float ShakeDegreeMetres = 12;
    private const float MostShakeDegrees = 5;

    public enum ResourcesMaterial
    {
        staticMat,
        dissolvingMat,
        outlineMat,
    }

    public ResourcesMaterial currentMat
    {
        get;
        private set
        {
            field = value;
            renderer.Dissolve = 0;
            renderer.Outline = value == ResourcesMaterial.outlineMat ? Theme.Accent : null;

            // The hit event names no node, but it is always the selected one that is hit.
            if (value == ResourcesMaterial.outlineMat)
                Events.instance.AddListener<EventAttackResource>(Shake);
            else
                Events.instance.RemoveListener<EventAttackResource>(Shake);
        }
    }

    /// <summary>It is dissolving.</summary>
    public bool InStateChange { get; private set; }

    public override void SpawnObject()
    {
        if (CheckOnBuilding())
        {
            Hide();
            return;
        }
        thisState = ResourceState.ACTIVE;
        base.SpawnObject();
        SetStaticMaterials();
        SetCollider(true);
    }

    public override void Show()
    {
        if (CheckOnBuilding())
        {
            Hide();
            return;
        }
        base.Show();
        InStateChange = false;
        SetStaticMaterials();
    }

    public override void DespawnObject()
    {
        if (thisState == ResourceState.RESPAWN)
            return;
        SetCollider(false);
        if (!InStateChange)
            StartRoutine(Dissolve());
    }

    public void OutlineObject() => SetMaterials(ResourcesMaterial.staticMat, ResourcesMaterial.outlineMat);

    public void DeOutlineObject() => SetMaterials(ResourcesMaterial.outlineMat, ResourcesMaterial.staticMat);

    public void SetStaticMaterials() => SetMaterials(ResourcesMaterial.dissolvingMat, ResourcesMaterial.staticMat);

    // Outlined or not: the selection may hear of the despawn first and let go of the node.
    public void SetDissolvingMaterials() => currentMat = ResourcesMaterial.dissolvingMat;

    public void ShowToDistance() => Entity.Active = thisState == ResourceState.ACTIVE;

    public void HideToDistance()
    {
        if (thisState == ResourceState.ACTIVE)
            Entity.Active = false;
    }

    // Deactivation stops the dissolve wherever it has got to.
    protected override void OnDisable() => InStateChange = false;

    protected override void OnDestroy() => DeOutlineObject();

    private void SetMaterials(ResourcesMaterial from, ResourcesMaterial to)
    {
        if (currentMat == from)
            currentMat = to;
    }

    private IEnumerable<Wait> Dissolve()
    {
        InStateChange = true;
        SetDissolvingMaterials();
        for (var step = 1; step < DissolveSteps; step++)
        {
            renderer.Dissolve = (float)step / DissolveSteps;
            yield return Wait.Seconds(DissolveStepSeconds);
        }
        thisState = ResourceState.RESPAWN;
        Entity.Active = false;
    }

    private void Shake(EventAttackResource _)
    {
        var height = (renderer.Mesh?.Bounds.Max.Y ?? 0) * Entity.WorldScale.Y;
        var degrees = MathF.Min(ShakeDegreeMetres / height, MostShakeDegrees);
        Entity.PunchRotation(new Vector3(degrees, 0, degrees), ShakeSeconds);
    }
}
