namespace Wildrest.Game.Player;

/// <summary>One skill and its numbers.</summary>
public sealed class PlayerSkill
{
    private const float Initial = 20;

    /// <summary>It has been unlocked.</summary>
    public bool active;
    public bool enabled;
    public float power = Initial;
    public float energy = Initial;
    public float coolDown = Initial;
    public float time = Initial;
}
