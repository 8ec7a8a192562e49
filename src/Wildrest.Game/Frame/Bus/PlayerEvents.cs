/*
 * Reports the player's input, attacks, skills, vital values, death and teleports. The events for
 * HP, food, energy and oxygen carry no value; they only say that there is something to update, and
 * a handler must read the present state itself. Each raiser creates a fresh event and returns once
 * the handlers have run.
 */
using Wildrest.Game.Player;

namespace Wildrest.Game.Frame.Bus;

/// <summary>
/// Derives from GameEvent directly; delivery goes by the exact class, so this makes no difference
/// to a handler.
/// </summary>
public sealed class EventActionBtnPressed(bool isActionBtnPressed) : GameEvent
{
    public readonly bool isActionBtnPressed = isActionBtnPressed;
}

/// <summary>True when an attack starts, false at the moment of its hit.</summary>
public sealed class EventOnAttack(bool onAttack) : WorldEvents
{
    /// <summary>
    /// The modifier new is needed because the field hides the static raiser OnAttack, inherited
    /// from WorldEvents.
    /// </summary>
    public new readonly bool OnAttack = onAttack;
}

public sealed class EventPlayerDie : WorldEvents;

/// <summary>True when the player leaves a menu, false when one opens.</summary>
public sealed class EventPlayerRotate(bool isRotating) : WorldEvents
{
    public readonly bool isRotating = isRotating;
}

public sealed class EventPlayerTeleport : WorldEvents;

public sealed class EventUpdateAimCircle : WorldEvents;

/// <summary>
/// Without a payload, several changes in a row look alike, so a handler should redraw from the
/// present state and not count events.
/// </summary>
public sealed class EventUpdateEnergy : WorldEvents;

public sealed class EventUpdateFood : WorldEvents;

public sealed class EventUpdateHP : WorldEvents;

public sealed class EventUpdateOxygen : WorldEvents;

public sealed class EventUpdateSpeedBtn : WorldEvents;

public sealed class EventNewSkill(SkillsEnum skill) : WorldEvents
{
    public readonly SkillsEnum skill = skill;
}

public sealed class EventUseSkill(SkillsEnum skill) : WorldEvents
{
    public readonly SkillsEnum skill = skill;
}

public abstract partial class WorldEvents
{
    public static void EventActionBtn(bool isActionBtnPressed) => Raise(new EventActionBtnPressed(isActionBtnPressed));

    /// <summary>
    /// An attack that lands brings two calls, so a handler must check the flag and not take each
    /// event for a new attack.
    /// </summary>
    public static void OnAttack(bool onAttack) => Raise(new EventOnAttack(onAttack));

    public static void PlayerDie() => Raise(new EventPlayerDie());

    public static void PlayerRotate(bool isRotating) => Raise(new EventPlayerRotate(isRotating));

    public static void PlayerTP() => Raise(new EventPlayerTeleport());

    public static void UpdateAimCircle() => Raise(new EventUpdateAimCircle());

    public static void UpdateEnergy() => Raise(new EventUpdateEnergy());

    public static void UpdateFood() => Raise(new EventUpdateFood());

    public static void UpdateHP() => Raise(new EventUpdateHP());

    public static void UpdateOxygen() => Raise(new EventUpdateOxygen());

    public static void UpdateSpeedBtn() => Raise(new EventUpdateSpeedBtn());

    public static void NewSkill(SkillsEnum skill) => Raise(new EventNewSkill(skill));

    public static void UseSkill(SkillsEnum skill) => Raise(new EventUseSkill(skill));
}
