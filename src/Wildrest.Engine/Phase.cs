namespace Wildrest.Engine;

/// <summary>The places in a frame where engine systems run, in order.</summary>
public enum Phase
{
    /// <summary>The frame's keys and pointer are known; no component has been updated yet.</summary>
    Input,

    /// <summary>In each fixed step, after the components.</summary>
    FixedStep,

    /// <summary>In each fixed step, last.</summary>
    Physics,

    /// <summary>After the frame's fixed steps, even if there were none, and before the components' update.</summary>
    Interpolation,

    /// <summary>After the components' update and the routines.</summary>
    Streams,
    Tweens,
    Navigation,

    /// <summary>Just before the components' late update.</summary>
    Animation,

    /// <summary>The frame's state is final: layout, particles, sound.</summary>
    Present,
}
