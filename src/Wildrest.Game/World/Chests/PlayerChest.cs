using Wildrest.Building;
using Wildrest.Engine.Animation;

namespace Wildrest.Game.World.Chests;

/// <summary>The lid of a storage chest. The chest's window opens once the lid is up.</summary>
public sealed class PlayerChest(MySound creak) : Component
{
    private const float OpeningSeconds = 1;

    private bool _isOpen;

    private StateAnimator anim => field ??= Entity.Require<StateAnimator>();
    private BuildBlock buildBlock => field ??= Entity.Require<BuildBlock>();

    /// <summary>A second press would bring the window back after it was closed, so it does nothing.</summary>
    public void Open()
    {
        if (_isOpen)
            return;
        _isOpen = true;
        After(OpeningSeconds, InvokeOpen);
        anim.Play("Open");
        creak.playRandom();
        Events.instance.AddListener<EventLootClose>(ListenerLootClose);
    }

    public void Close()
    {
        anim.Play("Close");
        Forget();
    }

    // What was put into a chest that has been taken down meanwhile would be lost.
    protected override void OnDisable() => Forget();

    private void InvokeOpen() => WorldEvents.PlayerChestOpen(buildBlock.uniqueId);

    private void ListenerLootClose(EventLootClose _) => Close();

    private void Forget()
    {
        _isOpen = false;
        CancelDelayedCalls();
        Events.instance.RemoveListener<EventLootClose>(ListenerLootClose);
    }
}
