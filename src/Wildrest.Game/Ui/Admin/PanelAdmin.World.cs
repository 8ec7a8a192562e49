using System.Globalization;
using Wildrest.Engine.Sky;
using Wildrest.Game.World;
using Wildrest.Game.World.Weather;

namespace Wildrest.Game.Ui.Admin;

// The sky, and places to teleport to.
public sealed partial class PanelAdmin
{
    public const string ARRAY_NAME = "AdminPlayerPosition";

    public InputField timeInputField { get; } = new() { MaxLength = 5 };
    public Switch ToggleUseCustomWeather { get; } = new();
    public Switch ToggleRainNow { get; } = new();
    public Dropdown weatherDropDown { get; } = new([.. SkyWeather.weathers.Select(row => $"{row.Weather}")]);
    public Dropdown cloudDropDown { get; } = new(Enum.GetNames<CloudCover>()[(int)CloudCover.None..]);
    public Label textPosition { get; } = new(Theme.Muted);
    public Dropdown positionDropDown { get; } = new();

    /// <summary>The region's arrival points. They are listed before the stored positions.</summary>
    private static Entity[] points => [Island.SpawnPoint, .. Island.GateSpawnPoints];

    private static DayClock? Clock => Island.weatherUpdater?.Entity.Require<DayClock>();
    private static WeatherUpdateer? Override => Island.CurrentScene.useWeather ? Island.weatherUpdater : null;

    public void BtnSetTime()
    {
        var text = timeInputField.Text.Replace(',', '.');
        if (float.TryParse(text, CultureInfo.InvariantCulture, out var hour) && float.IsFinite(hour))
            Clock?.Hour = hour;
    }

    public void ToggleUseCustomWeatherOnValueChanged()
    {
        Override?.use = ToggleUseCustomWeather.IsOn;
        if (!ToggleUseCustomWeather.IsOn)
            return;
        ToggleRainNowOnValueChanged();
        WeatherDropDownOnValueChanged();
        CloudDropDownOnValueChanged();
    }

    public void ToggleRainNowOnValueChanged() => Override?.isRainNow = ToggleRainNow.IsOn;

    public void WeatherDropDownOnValueChanged() =>
        Override?.Weather = SkyWeather.weathers[weatherDropDown.Value].Weather;

    public void CloudDropDownOnValueChanged() => Override?.Clouds = CloudCover.None + cloudDropDown.Value;

    public void BtnAddPosition()
    {
        VectorPreferences.Set(ARRAY_NAME, [.. VectorPreferences.Get(ARRAY_NAME), Island.player.Position]);
        FillPositionDropDown();
    }

    public void BtnDeletePosition()
    {
        var index = positionDropDown.Value - points.Length;
        if (index >= 0)
            VectorPreferences.Set(ARRAY_NAME, VectorPreferences.Get(ARRAY_NAME).Where((_, i) => i != index));
        FillPositionDropDown();
    }

    public void BtnTeleportPosition()
    {
        // A rider is carried by his saddle, and would only be moved off it.
        if (Model.pet.isRiding)
            Model.pet.PetRemove();
        var (chosen, places) = (positionDropDown.Value, points);
        UserControlPerson.instance.position =
            chosen < places.Length
                ? places[chosen].Position
                : VectorPreferences.Get(ARRAY_NAME)[chosen - places.Length];
        WorldEvents.PlayerTP();
        textPosition.Text = Describe(Island.player.Position);
    }

    private static string Describe(Vector3 at) =>
        string.Create(CultureInfo.InvariantCulture, $"({at.X:F1}, {at.Y:F1}, {at.Z:F1})");

    private void FillPositionDropDown()
    {
        textPosition.Text = Describe(Island.player.Position);
        positionDropDown.Options =
        [
            .. points.Select(point => point.Name),
            .. VectorPreferences.Get(ARRAY_NAME).Select(Describe),
        ];
        positionDropDown.SetSilently(0);
    }

    private void UpdateSky()
    {
        if (Clock is { } clock)
            timeInputField.Text = clock.Hour.ToString("0.##", CultureInfo.InvariantCulture);
        if (Override is not { } forced)
            return;
        ToggleUseCustomWeather.SetSilently(forced.use);
        ToggleRainNow.SetSilently(forced.isRainNow);
    }
}
