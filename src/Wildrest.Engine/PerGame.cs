using System.Runtime.CompilerServices;

namespace Wildrest.Engine;

/// <summary>
/// A class-wide variable whose value lives with the running game. Keep it in a static read-only field; no other
/// static field may ever change. A destroyed entity or component in it reads as never set.
/// </summary>
/// <param name="initial">Makes the value on first use in each game; without it the value starts as default.</param>
public sealed class PerGame<T>(Func<T>? initial = null)
{
    private readonly int _slot = PerGameSlots.Next();

    public T Value
    {
        get
        {
            if (Runtime.Current.Slot(_slot) is StrongBox<T> box && box.Value is not IDestroyable { IsDestroyed: true })
                return box.Value!;
            return Value = initial is null ? default! : initial();
        }
        set
        {
            ref var slot = ref Runtime.Current.Slot(_slot);
            if (slot is StrongBox<T> box)
                box.Value = value;
            else
                slot = new StrongBox<T>(value);
        }
    }
}

internal static class PerGameSlots
{
    private static int _count;

    public static int Next() => Interlocked.Increment(ref _count);
}
