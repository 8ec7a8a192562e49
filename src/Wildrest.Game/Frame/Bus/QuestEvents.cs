/*
 * Announces quest progress and tutorial steps, with no data except the id in EventQuestComplete.
 */
namespace Wildrest.Game.Frame.Bus;

public sealed class EventClaimQuest : GameEvent;

/// <summary>A quest was completed or failed.</summary>
public sealed class EventCompleteQuest : GameEvent;

/// <summary>
/// Easily mistaken for EventCompleteQuest, which has no id and its own raiser; a handler of one
/// does not hear the other.
/// </summary>
public sealed class EventQuestComplete(int id) : WorldEvents
{
    public readonly int id = id;
}

public sealed class EventTargetFind : WorldEvents;

public sealed class EventTutorialNextStep : WorldEvents;

public abstract partial class WorldEvents
{
    /// <summary>
    /// Method and class share a name; new picks the class.
    /// </summary>
    public static void EventClaimQuest() => Raise(new EventClaimQuest());

    public static void EventCompleteQuest() => Raise(new EventCompleteQuest());

    public static void QuestComplete(int id) => Raise(new EventQuestComplete(id));

    public static void TargetFind() => Raise(new EventTargetFind());

    public static void TutorialNextStep() => Raise(new EventTutorialNextStep());
}
