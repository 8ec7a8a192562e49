/*
 * Registers a factory for the player's entity under SceneIsland.PlayerTemplatePath. Create makes
 * the figure first, because the animator, the equipment bindings, the arrow point and the feet
 * come from it, then the character, and then the components that refer to the character. The
 * helpers add child entities to the player as they go and return the part that a field has to
 * hold. What goes on the player and what goes on the figure's own entity are two separate lists.
 */
using Wildrest.Engine.Effects;
using Wildrest.Engine.Physics;
using Wildrest.Engine.Rendering;
using Wildrest.Game.Frame.Audio;
using Wildrest.Game.Player.Figure;
using Wildrest.Game.Player.Figure.Clips;

namespace Wildrest.Game.Scenes;

/// <summary>What the player is made of.</summary>
internal static class PlayerTemplate
{
    private const float Radius = 0.35f;
    private const float Height = 1.8f;
    private const float EyeHeight = 1.62f;
    private const float ShadowRadius = 0.55f;

    /// <summary>
    /// Offsets here count from the player's feet, so this is 1 m above them. The lying box and the
    /// swimming sphere share it as their centre.
    /// </summary>
    private static readonly Vector3 Waist = new(0, 1, 0);

    public static void Register() => Templates.Register(SceneIsland.PlayerTemplatePath, Create);

    private static Entity Create()
    {
        var figure = new PlayerFigure();
        var player = new Entity("Player") { Tag = Tags.Player, Layer = GameLayers.Player };
        player.Add(figure.Entity);
        // The call also hangs the camera pivots, spare colliders and water effects on the player.
        // It has to come before CloseUpFade, which takes its first-person pivot.
        var character = Character(player, figure);
        var control = new UserControlPerson
        {
            m_Character = character,
            playerAutoTarget = player.Add(PlayerAutoTarget.Build()).Require<PlayerAutoTarget>(),
            MountUpParticles = Puff(player),
        };
        // This capsule is a second instance, active and on the player itself beside the Body. The
        // equal one made in Character sits on an inactive child.
        player.With(Capsule(), new Body(), character, control);
        player.Add(SkillEffects.Create());
        AddSounds(player, figure, character);

        figure.Entity.Require<MeshRenderer>().BlobShadow = ShadowRadius;
        // These components sit on the figure, not on the player. The renderer list is copied while
        // the arguments are evaluated, before Bowman adds the arrows, so renderers added from then
        // on are not in it.
        figure.Entity.With(
            new CloseUpFade(character.CameraPaviotFirst, [.. figure.Entity.GetBelow<MeshRenderer>(true)]),
            character.EquipmentController,
            character.equipmentManager,
            Bowman(figure),
            character.shootControllerCharacter
        );
        return player;
    }

    /// <summary>
    /// The box is the standing capsule laid flat: 2 * 0.35 = 0.7 wide, 0.5 high and 1.8 long.
    /// Centred 1 m up, it fills the heights from 0.75 to 1.25, while the swimming sphere fills 0.5
    /// to 1.5.
    /// </summary>
    private static ThirdPersonCharacter Character(Entity player, PlayerFigure figure) =>
        new()
        {
            m_AnimatorThird = figure.Animator,
            shootControllerCharacter = new ShootControllerCharacter(),
            EquipmentController = EquipmentTemplates.Bindings(figure),
            equipmentManager = new EquipmentManager(),
            CameraPaviotFirst = player.Add(new Entity("CameraPaviotFirst") { LocalPosition = new(0, EyeHeight, 0) }),
            CameraPaviotThird = player.Add(new Entity("CameraPaviotThird")),
            CapsuleCollider = Solid(player, Capsule()),
            BoxCollider = Solid(player, new BoxCollider { Centre = Waist, Size = new(2 * Radius, 0.5f, Height) }),
            SwimCollider = Solid(player, new SphereCollider { Centre = Waist, Radius = 0.5f }),
            Bubbles = Effect(player, "Bubbles", new(0, 1.1f, 0.5f)),
            WaterSplash = Effect(player, "SwimSplash", new(0, 1.1f, -0.5f)),
            WaterTrail = Effect(player, "Wake", new(0, 1.12f, 0.3f)),
            m_MovingTurnSpeed = 620,
            m_StationaryTurnSpeed = 760,
            // Together a jump of about 1.2 m.
            AirGravityMult = 4,
            m_JumpPower = 9.6f,
            // A cast as wide as the capsule would take a wall beside him for ground.
            m_GroundCheckRadius = 0.3f,
            m_AirGroundCheckDistance = 0.78f,
        };

    private static void AddSounds(Entity player, PlayerFigure figure, ThirdPersonCharacter character)
    {
        var voice = player.Add(new Entity("Sounds"));
        // Both sound components share the one voice entity. A gait cycle has a step of each foot,
        // so half a cycle separates one footfall from the next.
        player.With(
            new PlayerSound(voice),
            new PlayerMoveSound(character, voice)
            {
                sndStep = player.AddFootsteps(),
                legLeft = new DustyFoot(figure.LeftFoot),
                legRight = new DustyFoot(figure.RightFoot),
                step_walk = Gait.Walk.Cycle / 2,
                step_run = Gait.Run.Cycle / 2,
            }
        );
    }

    /// <summary>
    /// The centre lies at 1.8 / 2 = 0.9, which puts the lower end at the player's origin. A new
    /// collider comes from each call, since two entities need one.
    /// </summary>
    private static CapsuleCollider Capsule() =>
        new()
        {
            Radius = Radius,
            Height = Height,
            Centre = new(0, Height / 2, 0),
        };

    /// <summary>
    /// Returns the child entity, not the collider, so the character's collider fields hold entities
    /// that can be switched on and off as a whole.
    /// </summary>
    private static Entity Solid(Entity player, Collider collider) =>
        player.Add(new Entity(collider.GetType().Name) { Layer = GameLayers.Player, Active = false }.With(collider));

    private static Entity Effect(Entity player, string name, Vector3 at)
    {
        var effect = EffectTemplates.Create(name, at);
        // Switched off before it joins the player, so it is never active there until something
        // turns it on.
        effect.Active = false;
        return player.Add(effect);
    }

    private static Emitter Puff(Entity player)
    {
        var puff = new Emitter(EmitterStyles.Named("MountPuff")) { PlaysOnEnable = false };
        player.Add(new Entity("MountUpParticles") { puff });
        return puff;
    }

    /// <summary>
    /// The collection expression runs the Select at once, and that is what puts the arrows in the
    /// hand. A lazy sequence kept here would add them only when read.
    /// </summary>
    private static ShootController Bowman(PlayerFigure figure) =>
        new()
        {
            arrowPointT = figure.ArrowPoint,
            arrowsT = [.. EquipmentTemplates.HandArrows().Select(figure.HandArrow.Add)],
        };
}
