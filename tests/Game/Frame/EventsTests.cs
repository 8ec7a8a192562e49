/*
 * Checks the event bus: who hears a raised event, and from when until when. Handlers write into
 * the shared _heard list, so its content gives both the number and the order of calls.
 */
using Wildrest.Game.Frame.Bus;

namespace Wildrest.Tests.Game.Frame;

public sealed class EventsTests : IDisposable
{
    private readonly SteppedHost _host = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_handler_is_registered_once_and_hears_only_its_exact_class()
    {
        // Adding the same handler again has no effect, so one removal is enough and the second one
        // below does nothing.
        Events.instance.AddListener<EventSystemMsg>(Hear);
        Events.instance.AddListener<EventSystemMsg>(Hear);
        // EventSystemMsg is raised, not its base, so this handler stays silent.
        Events.instance.AddListener<WorldEvents>(_ => _heard.Add("base"));
        WorldEvents.SystemMsg("once");
        Events.instance.RemoveListener<EventSystemMsg>(Hear);
        Events.instance.RemoveListener<EventSystemMsg>(Hear);
        WorldEvents.SystemMsg("gone");

        Assert.Equal(["once"], _heard);
    }

    [Fact]
    public void Changes_during_a_raise_count_from_the_next_one()
    {
        // Runs before Hear and removes it, yet Hear still gets "first", as the raise under way
        // keeps its listeners. The late handler added here starts with "second"; another one added
        // during that raise would only hear a third.
        Events.instance.AddListener<EventSystemMsg>(_ =>
        {
            Events.instance.RemoveListener<EventSystemMsg>(Hear);
            Events.instance.AddListener<EventSystemMsg>(raised => _heard.Add("late " + raised.msg));
        });
        Events.instance.AddListener<EventSystemMsg>(Hear);
        WorldEvents.SystemMsg("first");
        WorldEvents.SystemMsg("second");

        Assert.Equal(["first", "late second"], _heard);
    }

    [Fact]
    public void A_listener_with_an_owner_ends_with_it()
    {
        var owner = new SceneContext(_ => { });
        Stage.Spawn(new Entity { owner });
        Events.instance.AddListener<EventSystemMsg>(Hear, owner);
        WorldEvents.SystemMsg("alive");
        owner.Entity.Destroy();
        // The destruction needs a frame to take effect before the listener is gone.
        _host.Step();
        WorldEvents.SystemMsg("dead");

        Assert.Equal(["alive"], _heard);
    }

    private void Hear(EventSystemMsg raised) => _heard.Add(raised.msg);
}
