using Wildrest.Game.Persistence.Files;

namespace Wildrest.Game.World;

/// <summary>The stacks in a box on the ground or in a storage chest.</summary>
public sealed class DropBox : IRepairable
{
    public int id;
    public SerializableVector3 position;
    public List<SavePlayerItems> items = [];

    public override string ToString() =>
        $" id {id}position {position}" + string.Concat(items.Select(stack => $" \n{stack}"));

    void IRepairable.Repair()
    {
        items ??= [];
        items.RemoveAll(stack => stack is null);
    }
}
