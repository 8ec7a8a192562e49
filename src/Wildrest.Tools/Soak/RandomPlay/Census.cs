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
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const int TypesNamed = 10;

    /// <summary>Shared between games, or the host's.</summary>
    private static readonly Type[] Foreign =
    [
        typeof(ContentFolder),
        typeof(Region),
        typeof(ILogSink),
        typeof(MemberInfo),
        typeof(Task),
        typeof(Thread),
    ];

    private static readonly ConcurrentDictionary<Type, FieldInfo[]?> FieldsByType = [];
    private static readonly ConcurrentDictionary<Type, bool> RefersByType = [];

    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, int> _byType = [];

    public Census(Runtime game)
    {
        var remains = new List<object>();
        foreach (var one in Reach([game], remains))
        {
            _byType[one.GetType()] = _byType.GetValueOrDefault(one.GetType()) + 1;
            Objects++;
            Entities += one is Entity ? 1 : 0;
            Listeners += one is Delegate ? 1 : 0;
            Slots += (one as Array)?.Length ?? (one as string)?.Length ?? 0;
        }
        Remains = remains.Distinct().Count();
        DeadWeight = Reach(remains, remains: null).Count();
        // A census that is kept for comparing must not keep the game as it then was.
        _seen.Clear();
        _seen.TrimExcess();
    }

    public int Objects { get; }
    public int Entities { get; }

    /// <summary>Delegates of every kind: event handlers, subscriptions and scheduled calls.</summary>
    public int Listeners { get; }

    /// <summary>The elements of all arrays and texts: the memory that grows without new objects.</summary>
    public int Slots { get; }

    /// <summary>Destroyed entities and components that something living refers to.</summary>
    public int Remains { get; }

    /// <summary>The objects that only the remains keep.</summary>
    public int DeadWeight { get; }

    public string GrownSince(Census earlier) =>
        string.Join(
            ", ",
            _byType
                .Select(line => (line.Key.Name, More: line.Value - earlier._byType.GetValueOrDefault(line.Key)))
                .OrderByDescending(line => line.More)
                .Take(TypesNamed)
                .Select(line => $"{line.Name} +{line.More}")
        );

    /// <param name="remains">Takes what is destroyed, which is then not followed.</param>
    private IEnumerable<object> Reach(IEnumerable<object> roots, List<object>? remains)
    {
        var open = new Stack<object>(roots);
        while (open.TryPop(out var next))
        {
            var type = next.GetType();
            if (remains is not null && next is IDestroyable { IsDestroyed: true })
                remains.Add(next);
            else if (FieldsByType.GetOrAdd(type, FieldsOf) is { } fields && (type.IsValueType || _seen.Add(next)))
            {
                if (!type.IsValueType)
                    yield return next;
                var held =
                    next is Array array && Refers(type.GetElementType()!)
                        ? array.Cast<object?>()
                        : fields.Select(field => field.GetValue(next));
                foreach (var one in held.OfType<object>())
                    open.Push(one);
            }
        }
    }

    private static FieldInfo[]? FieldsOf(Type type)
    {
        if (Foreign.Any(type.IsAssignableTo))
            return null;
        var own = type.GetFields(OwnFields).Where(field => Refers(field.FieldType));
        return [.. own, .. type.BaseType is { } parent ? FieldsOf(parent) ?? [] : []];
    }

    private static bool Refers(Type type) =>
        RefersByType.GetOrAdd(
            type,
            static type =>
                !type.IsPointer
                && !type.IsFunctionPointer
                && !type.IsPrimitive
                && (!type.IsValueType || type.GetFields(OwnFields).Any(field => Refers(field.FieldType)))
        );
}
