using System.Collections.Concurrent;
using System.Reflection;
using Wildrest.Engine.Assets;
using Wildrest.Engine.Platform;
using Wildrest.Game.World.Regions;

namespace Wildrest.Tools.Soak.RandomPlay;

/// <summary>
/// Everything that one game holds on to, found by following its fields. The collector's figures would not do: they
/// count every round of the process together, and do not say what grew.
/// </summary>
internal sealed class Census
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Shared between games, or the host's.</summary>
    private static readonly Type[] Foreign =
        [typeof(ContentFolder), typeof(Region), typeof(ILogSink), typeof(MemberInfo), typeof(Task), typeof(Thread), typeof(Pointer)];

    private static readonly ConcurrentDictionary<Type, FieldInfo[]?> FieldsByType = [];

    private readonly Dictionary<Type, int> _byType = [];
    private readonly SortedSet<string> _holders = [];

    public int Objects { get; private set; }
    public int Entities { get; private set; }

    /// <summary>Destroyed entities that something still refers to.</summary>
    public int Remains { get; private set; }

    /// <summary>Delegates of every kind: event handlers, subscriptions and scheduled calls.</summary>
    public int Listeners { get; private set; }

    /// <summary>The chains of references that keep the remains.</summary>
    public IEnumerable<string> Holders => _holders;

    public static Census Take(Runtime game)
    {
        var census = new Census();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var open = new Queue<Link>([new(game, null)]);
        while (open.TryDequeue(out var link))
        {
            var (next, type) = (link.Held, link.Held.GetType());
            if (FieldsByType.GetOrAdd(type, FieldsOf) is not { } fields || (!type.IsValueType && !seen.Add(next)))
                continue;
            if (!type.IsValueType)
                census.Count(link);
            var held = next is Array array && MayRefer(type.GetElementType()!) ? array.Cast<object?>() : fields.Select(field => field.GetValue(next));
            foreach (var one in held.OfType<object>())
                open.Enqueue(new(one, link));
        }
        return census;
    }

    public string GrownSince(Census earlier) =>
        string.Join(
            ", ",
            _byType
                .Select(line => (line.Key.Name, More: line.Value - earlier._byType.GetValueOrDefault(line.Key)))
                .OrderByDescending(line => line.More)
                .Take(10)
                .Select(line => $"{line.Name} +{line.More}")
        );

    private static FieldInfo[]? FieldsOf(Type type)
    {
        if (Foreign.Any(type.IsAssignableTo))
            return null;
        var own = type.GetFields(OwnFields).Where(field => MayRefer(field.FieldType));
        return [.. own, .. type.BaseType is { } parent ? FieldsOf(parent) ?? [] : []];
    }

    private static readonly ConcurrentDictionary<Type, bool> Referring = [];

    private static bool MayRefer(Type type) =>
        Referring.GetOrAdd(type, static type =>
        !type.IsPointer && !type.IsFunctionPointer && !type.IsPrimitive
        && (!type.IsValueType || type.GetFields(OwnFields).Any(field => MayRefer(field.FieldType))));

    private void Count(Link link)
    {
        var one = link.Held;
        if (one is IDestroyable { IsDestroyed: true } && !link.Holder!.IsThroughRemains)
            _holders.Add(link.ToString());
        _byType[one.GetType()] = _byType.GetValueOrDefault(one.GetType()) + 1;
        Objects++;
        Entities += one is Entity { IsDestroyed: false } ? 1 : 0;
        Remains += one is Entity { IsDestroyed: true } ? 1 : 0;
        Listeners += one is Delegate ? 1 : 0;
    }

    private sealed class Link(object held, Link? holder)
    {
        public object Held => held;
        public Link? Holder { get; } = holder;
        public bool IsThroughRemains { get; } = held is IDestroyable { IsDestroyed: true } || holder?.IsThroughRemains == true;

        public override string ToString() => $"{Holder} > {held.GetType().Name}";
    }
}
