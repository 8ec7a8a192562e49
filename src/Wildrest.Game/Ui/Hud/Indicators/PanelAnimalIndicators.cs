/*
 * Shows up to three signs over a wild animal, depending on the player's distance.
 * AnimalIndicatorLayer creates the panel through AddTo and, while the animal is watched, passes
 * fresh values to SetIndicatorState at the end of each frame. That call updates sprites, Scale and
 * Lift each time, but starts the resizing in ActivateIndicators only when the distance band
 * changes. The layer then reads Scale and Lift to place the panel on the screen.
 */
using Wildrest.Engine.Tweens;
using Wildrest.Game.Creatures;
using Wildrest.Game.Player;
using static Wildrest.Game.Creatures.AnimalController;

namespace Wildrest.Game.Ui.Hud.Indicators;

public enum AnimalIndicatorState
{
    Mode,
    State,
    Hp,
    None,
    /// <summary>
    /// The starting value, which no distance yields, so the first comparison with a real band
    /// differs and sets up the widgets.
    /// </summary>
    Default,
}

/// <summary>Over a wild animal: its temperament, then what it is doing, then its health, as the player comes nearer.</summary>
public sealed class PanelAnimalIndicators : Component
{
    /// <summary>
    /// AnimalIndicatorLayer adds 5 to this for its own limit, so between 35 and 40 the panel still
    /// exists but is switched off.
    /// </summary>
    public const float _modeDistance = 35;

    private const float _stateDistance = 20;
    private const float _hptateDistance = 7;
    private const float _maxYPosition = 2;
    private const float _maxScale = 2;
    private const float _minScale = 0.5f;
    private const float NearDistance = 3;
    private const float GrowSeconds = 0.5f;
    private const float HpSeconds = 0.2f;

    private static readonly Vector2 IconSize = new(28);
    private static readonly Vector2 BarSize = new(76, 9);
    private static readonly Sprite IconModeAgressive = Badge("aggressive");
    private static readonly Sprite IconModeGuard = Badge("guard");
    private static readonly Sprite IconModeIndifferent = Badge("indifferent");
    private static readonly Sprite IconModeShy = Badge("shy");
    private static readonly Sprite IconModeRunAway = Badge("runaway");
    private static readonly Sprite IconStateRunAway = Badge("fleeing");
    private static readonly Sprite IconStateAttack = Badge("attacking");
    private static readonly Sprite IconStateRoam = Badge("roaming");

    private AnimalIndicatorState _indicatorState = AnimalIndicatorState.Default;
    /// <summary>
    /// True while SlideBar's tween runs; UpdateHp starts no second one meanwhile.
    /// </summary>
    private bool _hpUpdateing;
    private bool _isDead;

    private PanelAnimalIndicators() { }

    /// <summary>
    /// The parts start at size zero so that their first Resize makes them grow into view.
    /// </summary>
    public Picture ModeImage { get; } = new(size: 0);
    public Picture StateImage { get; } = new(size: 0) { Active = false };
    public Bar HpImage { get; } = new(Theme.Danger) { Size = Vector2.Zero, Active = false };

    /// <summary>Its size in the world, which grows with the distance so that it stays legible.</summary>
    public float Scale { get; private set; }

    /// <summary>Metres above the animal's head.</summary>
    public float Lift { get; private set; }

    public static PanelAnimalIndicators AddTo(Widget parent)
    {
        var panel = new PanelAnimalIndicators();
        var icons = new Row(2) { Justify = Align.Centre }.With(panel.ModeImage, panel.StateImage);
        // The fixed size leaves room for everything: 28 + 3 + 9 = 40 of 44 in height, 28 + 2 + 28
        // = 58 of 76 in width. The layer pins the group by its bottom centre, so the contents are
        // packed towards the end.
        parent.Add(
            new Column(3)
            {
                Anchor = Anchor.TopLeft,
                Size = new(BarSize.X, 44),
                Justify = Align.End,
                Align = Align.Centre,
            }
                .With(icons, panel.HpImage)
                .With(panel)
        );
        return panel;
    }

    /// <summary>
    /// The first matching arm wins, so the limits must rise from top to bottom. Each limit belongs
    /// to the farther band: 6.9 gives Hp, 7 gives State, 35 gives None.
    /// </summary>
    public static AnimalIndicatorState SetIndicatorState(float distance) =>
        distance switch
        {
            < _hptateDistance => AnimalIndicatorState.Hp,
            < _stateDistance => AnimalIndicatorState.State,
            < _modeDistance => AnimalIndicatorState.Mode,
            _ => AnimalIndicatorState.None,
        };

    public void SetIndicatorState(float distance, AnimalState mode, NPCAIEnum state, AnimalObject animal, int maxHp)
    {
        if (_isDead)
        {
            Entity.Active = false;
            return;
        }
        SetStateIndicator(state);
        SetModeIndicator(mode, state);
        // Runs from 0 at 3 to 1 at 38, so it stays below 1 within the visible range. At 20 it is
        // 17 / 35, about 0.49, which gives a scale of about 1.23 and a lift of about 0.97.
        var far = Scalar.Clamp01((distance - NearDistance) / _modeDistance);
        (Scale, Lift) = (float.Lerp(_minScale, _maxScale, far), far * _maxYPosition);

        var shown = SetIndicatorState(distance);
        // Done on each call in this band, not just on entering it, so that the bar follows the
        // health. The cast makes the result a fraction, 30 of 40 giving 0.75; an animal without a
        // record counts as 0.
        if (shown == AnimalIndicatorState.Hp)
            UpdateHp((MyPlayer.instance.animals.GetAnimal(animal.uniqueId, animal.typeId)?.hp ?? 0) / (float)maxHp);
        // Without this return, each frame would kill and restart the half-second tweens.
        if (shown == _indicatorState)
            return;
        _indicatorState = shown;
        ActivateIndicators();
    }

    /// <summary>
    /// Despite its name, this sets ModeImage, from the animal's temperament. A value not listed
    /// keeps the present sprite.
    /// </summary>
    public void SetStateIndicator(NPCAIEnum state) =>
        ModeImage.Sprite = state switch
        {
            NPCAIEnum.AGGRESSIVE => IconModeAgressive,
            NPCAIEnum.INDIFFERENT => IconModeIndifferent,
            NPCAIEnum.SHY => IconModeShy,
            NPCAIEnum.GUARD => IconModeGuard,
            NPCAIEnum.RUNAWAY => IconModeRunAway,
            _ => ModeImage.Sprite,
        };

    /// <summary>
    /// The counterpart, which sets StateImage from what the animal is doing. The roaming arm
    /// compares enum values by number, so reordering AnimalState changes which of them it covers.
    /// </summary>
    public void SetModeIndicator(AnimalState mode, NPCAIEnum state) =>
        StateImage.Sprite = mode switch
        {
            AnimalState.WALK when state == NPCAIEnum.RUNAWAY => IconStateRunAway,
            AnimalState.FIND_TARGET or AnimalState.ATTACK_TARGET => IconStateAttack,
            <= AnimalState.DIE => IconStateRoam,
            _ => StateImage.Sprite,
        };

    /// <summary>A value that comes while the bar moves is dropped.</summary>
    public void UpdateHp(float hp)
    {
        // Dropping a value loses nothing lasting, since SetIndicatorState offers the current one
        // again on its next call in the Hp band.
        if (!_hpUpdateing && hp != HpImage.Fill)
            SlideBar(hp);
    }

    public void ActivateIndicators()
    {
        Entity.Active = ModeImage.Active = _indicatorState != AnimalIndicatorState.None;
        switch (_indicatorState)
        {
            case AnimalIndicatorState.Mode:
                // The bar is switched off only after it has shrunk, whereas the State band below
                // hides it at once.
                Resize(HpImage, Vector2.Zero).OnComplete(() => HpImage.Active = false);
                Resize(ModeImage, IconSize);
                Resize(StateImage, Vector2.Zero);
                break;
            case AnimalIndicatorState.State or AnimalIndicatorState.Hp:
                StateImage.Active = true;
                HpImage.Active = _indicatorState == AnimalIndicatorState.Hp;
                Resize(HpImage, HpImage.Active ? BarSize : Vector2.Zero);
                Resize(ModeImage, IconSize);
                Resize(StateImage, IconSize);
                break;
            // For None, the parts are switched off without any resizing.
            default:
                HpImage.Active = StateImage.Active = false;
                break;
        }
    }

    private static FileSprite Badge(string name) => new($"icons/animal/{name}.svg");

    private static Tween Resize(Widget part, Vector2 size)
    {
        // Ends a resize still under way, so that two tweens do not pull at the same size when the
        // player crosses a limit twice in quick succession.
        part.KillTweens();
        return part.TweenSize(size, GrowSeconds);
    }

    // The tween is not the bar's own, so that resizing the bar does not end it.
    private void SlideBar(float hp)
    {
        // Set before the tween starts and cleared when it completes; until then UpdateHp ignores
        // new values.
        _hpUpdateing = true;
        Tween
            .Of(Entity, () => HpImage.Fill, fill => HpImage.Fill = fill, hp, HpSeconds)
            .Eased(Ease.OutExpo)
            .OnComplete(() => _hpUpdateing = _isDead = hp < 0);
    }
}
