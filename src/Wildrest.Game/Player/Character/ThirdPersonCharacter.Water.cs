using Wildrest.Engine.Physics;
using Wildrest.Engine.Tweens;
using Wildrest.Game.Ui.Hud.Overlays;

namespace Wildrest.Game.Player.Character;

// Whether he is on land, on the surface or under it.
public sealed partial class ThirdPersonCharacter
{
    /// <summary>How far a swimmer's feet are below the surface.</summary>
    private const float Draught = 1.1f;
    private const float HeadHeight = 1.2f;
    private const float SurfaceCastDepth = 0.1f;
    private const float SurfaceCastRadius = 1;
    private const float SurfacingSeconds = 1;
    private const float WaterCheckPause = 0.5f;
    private const float NoWaterLine = float.MinValue;

    private static readonly LayerMask _waterlayer = LayerMask.Of(GameLayers.Water);

    private float _waterLine = NoWaterLine;
    private float toNextWaterCheck;

    /// <summary>Holds the collider that is on while he walks.</summary>
    public required Entity CapsuleCollider { get; init; }

    /// <summary>Holds the collider of a swimmer's outstretched body.</summary>
    public required Entity BoxCollider { get; init; }
    public required Entity SwimCollider { get; init; }
    public required Entity Bubbles { get; init; }
    public required Entity WaterSplash { get; init; }
    public required Entity WaterTrail { get; init; }
    public float m_waterCheckDistance { get; init; } = 100;

    /// <summary>Submerged.</summary>
    public bool inWater { get; set; }

    /// <summary>Swimming on the surface.</summary>
    public bool onWater { get; set; }
    public bool IsSwimming => inWater || onWater;

    /// <summary>For one who has been put somewhere else; the next check finds any water there.</summary>
    public void ForgetWater() => (inWater, onWater, _waterLine) = (false, false, NoWaterLine);

    public void RemoveAllWaterEffect()
    {
        Bubbles.Active = WaterSplash.Active = WaterTrail.Active = false;
        SetColliders(swimming: false);
        inWater = onWater = false;
    }

    /// <summary>For a rider, whose own checks do not run. He breathes whenever he is not under water.</summary>
    public bool CheckUnderwater()
    {
        inWater = IsWaterAbove(Draught);
        if (!inWater)
            RefillOxygen();
        return inWater;
    }

    public void OnWaterEnter()
    {
        if (!inWater)
            Log.Info($"InWater = {inWater = true}");
    }

    public void OnWaterExit() => Log.Info($"InWater = {inWater = false}");

    private static void RefillOxygen() =>
        MyPlayer.instance.AddOxygen(MyPlayer.instance.stats.GetStatValue(StatEnum.MAX_OXYGEN));

    private void CheckWaterStatus()
    {
        if (toNextWaterCheck >= 0)
        {
            toNextWaterCheck -= Time.Delta;
            return;
        }
        var submerged = IsWaterAbove(HeadHeight);
        var fromBelow = Upwards(-SurfaceCastDepth);
        if (Collisions.CastSphere(fromBelow, SurfaceCastRadius, m_waterCheckDistance, out var water, _waterlayer))
        {
            _waterLine = water.Entity.Position.Y;
            if (submerged && !inWater)
                MyDebug.Log("in water");
            // The dead do not breathe, and their breath bar would lie under the death screen.
            if (submerged && !MyPlayer.PlayerISDie)
                ShowSubmerged();
            if (inWater && !submerged)
                Surface();
            SetColliders(swimming: true);
            (inWater, onWater) = (submerged, !submerged);
        }
        else if (IsSwimming && !submerged && !IsWaterAbove(Draught))
            LeaveWater();
    }

    private static void ShowSubmerged()
    {
        Interaction?.UnderWaterSwimming();
        Overlay?.Show();
    }

    private void Surface()
    {
        Entity.TweenHeight(_waterLine - Draught, SurfacingSeconds);
        Interaction?.OnWaterSwimming();
        Overlay?.Hide();
        RefillOxygen();
        PlayerSound.instance?.sndSwimDown.play();
    }

    private void LeaveWater()
    {
        inWater = onWater = false;
        toNextWaterCheck = WaterCheckPause;
        _waterLine = NoWaterLine;
        // One who has only just surfaced is still being drawn to the water line.
        Entity.KillTweens();
        Interaction?.OnGroundEnter();
        Overlay?.Hide();
        SetColliders(swimming: false);
        WaterSplash.Active = false;
    }

    /// <summary>Undoes what swimming left behind, however he came to land: by wading, waking or being carried.</summary>
    private void StayAshore()
    {
        if (toNextWaterCheck < 0)
            RemoveAllWaterEffect();
        else
            isGrounded = true;
        StowWeapons(false);
        PlaySwimSounds(stroking: false);
        if (Entity.Angles.X != 0)
            Entity.Angles = new Vector3(0, Entity.Yaw, 0);
    }

    private void SetColliders(bool swimming)
    {
        CapsuleCollider.Active = !swimming;
        BoxCollider.Active = SwimCollider.Active = swimming;
    }

    private bool IsWaterAbove(float height) =>
        Collisions.CastRay(Upwards(height), m_waterCheckDistance, out _, _waterlayer);

    private Ray Upwards(float height) => new(Entity.Position + Vector3.UnitY * height, Vector3.UnitY);

    private static PanelInteraction? Interaction => Singleton<SceneController>.Current?.panelInteraction;
    private static PanelUnderwater? Overlay => Singleton<SceneController>.Current?.UnderwaterPanel;
}
