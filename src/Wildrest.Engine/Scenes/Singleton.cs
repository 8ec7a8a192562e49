namespace Wildrest.Engine.Scenes;

/// <summary>The one component of its class in the running game. Once destroyed, it reads as absent.</summary>
public static class Singleton<T>
    where T : Component
{
    private static readonly PerGame<T?> Stored = new();

    public static T? Current
    {
        get => Stored.Value;
        set => Stored.Value = value;
    }

    /// <summary>For callers that cannot run without it.</summary>
    public static T Required => Current ?? throw new InvalidOperationException($"There is no {typeof(T).Name} now.");

    /// <summary>The remembered one, or else the first in the loaded scenes, active or not.</summary>
    public static T? Find() => Current ??= Stage.FindAll<T>(includeInactive: true).FirstOrDefault();

    /// <summary>As <see cref="Find"/>; when there is none, makes one that outlives every scene.</summary>
    public static T FindOrCreate(Func<T> create)
    {
        if (Find() is { } found)
            return found;
        var made = Current = create();
        Stage.Persistent.Add(new Entity(typeof(T).Name) { made });
        return made;
    }
}
