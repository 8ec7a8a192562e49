/*
 * The clock's hour picks one of four times of day, and each change recolours the sea at once and
 * runs a tween on the skybox's Blend. OnUpdate compares the hour's time of day with the stored one
 * each frame and calls SetTimeOfDay only when they differ. The skybox holds two sets of faces:
 * First is rewritten at each change, while Second keeps the evening's.
 */
using Wildrest.Engine.Rendering;
using Wildrest.Engine.Sky;
using Wildrest.Engine.Tweens;

namespace Wildrest.Game.World.Weather;

/// <summary>Changes the cast of the sky and the colours of the sea with the time of day.</summary>
public sealed class SkyboxSwap(SkyDome sky, Water water) : Component
{
    private const float _swapDuration = 30;
    private const float _morningStart = 5;
    private const float _dayStart = 7;
    private const float _eveningStart = 16;
    private const float _nightStart = 20;

    private TimeOfDay _timeOfDay;

    public enum TimeOfDay
    {
        Day,
        Night,
        Evening,
        Morning,
    }

    /// <summary>One colour for each face of the <see cref="Skybox"/>.</summary>
    public required Colour[] DayTextures { get; init; }
    public required Colour[] NightTextures { get; init; }
    public required Colour[] EveningTextures { get; init; }
    public required (Colour Shallow, Colour Deep) WaterDayMaterial { get; init; }
    public required (Colour Shallow, Colour Deep) WaterNightMaterial { get; init; }

    private Skybox SkyboxMaterial => sky.Box;

    /// <summary>
    /// Only works the time out and changes nothing: hour 6 is Morning, 18 Evening, 22 or 3 Night,
    /// and 12 Day.
    /// </summary>
    public TimeOfDay UpdateTimeOfDay() =>
        sky.Clock.Hour switch
        {
            > _morningStart and < _dayStart => TimeOfDay.Morning,
            > _eveningStart and < _nightStart => TimeOfDay.Evening,
            > _nightStart or (> 0 and < _morningStart) => TimeOfDay.Night,
            _ => TimeOfDay.Day,
        };

    public void SetTimeOfDay(TimeOfDay timeOfDay, bool instant)
    {
        _timeOfDay = timeOfDay;
        // Morning shares the evening's faces, and both end at Blend 1, day and night at 0.
        var (faces, end) = timeOfDay switch
        {
            TimeOfDay.Day => (DayTextures, 0f),
            TimeOfDay.Night => (NightTextures, 0f),
            _ => (EveningTextures, 1f),
        };
        faces.CopyTo(SkyboxMaterial.First);
        (water.Shallow, water.Deep) = timeOfDay == TimeOfDay.Night ? WaterNightMaterial : WaterDayMaterial;

        // A tween still running from the last change would go on writing Blend against the new
        // one.
        Tween.KillAll(this);
        // A fade starts from the opposite end, so evening to night runs from 1 to 0.
        SkyboxMaterial.Blend = instant ? end : 1 - end;
        if (!instant)
            Tween
                .Of(this, () => SkyboxMaterial.Blend, blend => SkyboxMaterial.Blend = blend, end, _swapDuration)
                .Eased(Ease.Linear);
    }

    protected override void OnCreate()
    {
        SetTimeOfDay(UpdateTimeOfDay(), instant: true);
        EveningTextures.CopyTo(SkyboxMaterial.Second);
    }

    protected override void OnUpdate()
    {
        if (UpdateTimeOfDay() is var now && now != _timeOfDay)
            SetTimeOfDay(now, instant: false);
    }
}
