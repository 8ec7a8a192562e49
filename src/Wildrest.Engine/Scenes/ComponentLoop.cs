/*
 * Runs the start and per-frame callbacks of enabled components. Component.Sync calls Add on
 * enabling; Add queues the component for its start and appends it to a list for each update hook
 * that its class overrides. Each update pass first drains the start queue, then walks its list and
 * drops components that have stopped running, so disabling needs no removal here.
 */
using System.Collections.Concurrent;

namespace Wildrest.Engine.Scenes;

[Flags]
internal enum Hooks
{
    Start = 1,
    FixedUpdate = 2,
    Update = 4,
    LateUpdate = 8,
}

/// <summary>Calls the running components, in the order in which they were enabled.</summary>
internal sealed class ComponentLoop
{
    private static readonly ConcurrentDictionary<Type, Hooks> HooksOfClass = new();

    private readonly Queue<Component> _unstarted = new();
    private readonly List<Component> _fixed = [];
    private readonly List<Component> _update = [];
    private readonly List<Component> _late = [];

    /// <summary>Used as a stack by nested activations.</summary>
    public List<Component> Scratch { get; } = [];

    public void Add(Component component)
    {
        var hooks = HooksOfClass.GetOrAdd(component.GetType(), static (_, first) => first.FindHooks(), component);
        if ((hooks & Hooks.Start) == 0)
            component.IsStarted = true;
        if (!component.IsStarted)
            _unstarted.Enqueue(component);

        // A component disabled and enabled again before a pass dropped it is still listed; Listed
        // prevents a second entry, and so a second call per pass.
        var missing = hooks & ~component.Listed;
        component.Listed |= hooks;
        if ((missing & Hooks.FixedUpdate) != 0)
            _fixed.Add(component);
        if ((missing & Hooks.Update) != 0)
            _update.Add(component);
        if ((missing & Hooks.LateUpdate) != 0)
            _late.Add(component);
    }

    public void StartPending()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            // One enabled twice before its start is queued twice; a stopped one is queued again
            // when enabled.
            if (component.IsStarted || !component.IsRunning)
                continue;
            component.IsStarted = true;
            component.Call(Hooks.Start);
        }
    }

    public void FixedUpdate() => Run(_fixed, Hooks.FixedUpdate);

    public void Update() => Run(_update, Hooks.Update);

    public void LateUpdate() => Run(_late, Hooks.LateUpdate);

    private void Run(List<Component> list, Hooks hook)
    {
        StartPending();
        // The count is fixed first, so components that callbacks append wait for the next pass.
        // With [A, B, C] and B stopped, C moves to index 1 and RemoveRange(2, 1) trims the tail.
        var (kept, count) = (0, list.Count);
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~hook;
                continue;
            }
            list[kept++] = component;
            if (component.IsStarted)
                component.Call(hook);
        }
        list.RemoveRange(kept, count - kept);
    }
}
