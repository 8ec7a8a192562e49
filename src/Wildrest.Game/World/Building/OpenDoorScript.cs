using Wildrest.Engine.Animation;

namespace Wildrest.Building;

/// <summary>Swings a door away from whoever comes up to it.</summary>
public sealed class OpenDoorScript(Clip CloseDoorIn, Clip CloseDoorOut, MySound creak) : Component
{
    public const string In = "In";
    public const string Out = "Out";

    /// <summary>The side from which it was opened; empty while it is shut.</summary>
    public string InWhatWay { get; set; } = "";

    /// <summary>True until it has quite closed.</summary>
    public bool DoorOpen { get; private set; }

    private StateAnimator? DoorAnimator => Entity.Get<StateAnimator>();

    public void OpenDoor()
    {
        DoorAnimator?.Play("OpenDoor" + InWhatWay);
        creak.playRandom();
        DoorOpen = true;
    }

    public void CloseDoor()
    {
        DoorAnimator?.Play("CloseDoor" + InWhatWay);
        CancelDelayedCalls();
        After((InWhatWay == In ? CloseDoorIn : CloseDoorOut).Length, TimeCloseDoor);
    }

    public void TimeCloseDoor() => (DoorOpen, InWhatWay) = (false, "");

    // One that is taken down while open comes back from the pool as a new door.
    protected override void OnDisable()
    {
        CancelDelayedCalls();
        TimeCloseDoor();
    }
}
