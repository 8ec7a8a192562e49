namespace Wildrest.Engine.Audio;

/// <summary>Where spatial sounds are heard from. The one enabled last counts; with none they are silent.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnable() => Soundscape.Current.Listeners.Add(this);

    protected override void OnDisable() => Soundscape.Current.Listeners.Remove(this);
}
