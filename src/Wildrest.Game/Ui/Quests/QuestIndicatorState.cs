namespace Wildrest.Incendent;

/// <summary>The small sign on a quest.</summary>
public enum QuestIndicatorState
{
    /// <summary>Its timer is running.</summary>
    Time,

    /// <summary>The player has not looked at it yet.</summary>
    Alert,

    /// <summary>Its time ran out, and more can be bought.</summary>
    Question,

    /// <summary>It is claimed, and another run can be bought.</summary>
    Repeat,

    /// <summary>Its reward is waiting.</summary>
    Complete,
    None,

    /// <summary>Leaves the sign as it is.</summary>
    Null,
}
