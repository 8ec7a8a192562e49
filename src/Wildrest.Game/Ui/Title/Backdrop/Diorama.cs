/*
 * Builds the scene behind the title from DioramaPlan's lists and DioramaLand's ground: sky, land,
 * water, ground cover, camera, plantings and animals. Plant and Release turn each entry of the
 * plan into entities standing on that ground. One Dice with a fixed seed serves the plantings in
 * turn, so the same plan gives the same layout, and a change to one planting can shift those after
 * it.
 */
using Wildrest.Engine.Models;
using Wildrest.Engine.Rendering;
using Wildrest.Engine.Sky;
using Wildrest.Engine.Tweens;
using Wildrest.Game.Creatures.Bodies;

namespace Wildrest.Game.Ui.Title.Backdrop;

/// <summary>The living island behind the title screen. It is small and its own, so that it is there at once.</summary>
internal static class Diorama
{
    private const int Seed = 5;
    private const float DriftSeconds = 16;
    /// <summary>
    /// Share of a model's width along X that its blob shadow gets: a model 5 wide has one of 2.
    /// </summary>
    private const float ShadowShare = 0.4f;
    private static readonly Vector3 Drift = new(-1.6f, 0.5f, 0.8f);

    public static Entity Build()
    {
        var (plan, ground, dice) = (DioramaPlan.Current, DioramaLand.Field, new Dice(Seed));
        // The cover models are looked up once here, as the callback below picks from them for each
        // point it is asked about.
        var cover = Array.ConvertAll(plan.Cover, name => Model.Named(name).Levels);
        return new Entity(nameof(Diorama))
        {
            new SkyDome(new DayClock { Hour = plan.Hour }),
            new TerrainRenderer(ground, DioramaLand.Paint),
            new Water(ground),
            new GroundCover(
                ground,
                (point, normal, luck) => DioramaLand.IsGrass(point, normal) ? luck.Pick(cover) : null
            )
            {
                Density = 1.2f,
                DrawDistance = 48,
            },
            DriftingCamera(plan),
        }
            .With(plan.Plantings.SelectMany(planting => Plant(planting, ground, dice)))
            .With(plan.Animals.Select(animal => Release(animal, ground)));
    }

    private static Entity DriftingCamera(DioramaPlan plan)
    {
        var eye = new Entity("Camera") { Position = plan.Eye }.With(
            new Camera
            {
                FieldOfView = 50,
                Layers = LayerMask.All.Without(GameLayers.Preview),
                ScreenFog = new Fog(70, Camera.UsualFar),
            }
        );
        // The camera is aimed once, from its starting place. The tween moves only its position, so
        // the view slides with it instead of staying fixed on LookAt.
        eye.LookAt(plan.LookAt);
        eye.TweenPosition(plan.Eye + Drift, DriftSeconds).Eased(Ease.InOutSine).Forever(LoopMode.BackAndForth);
        return eye;
    }

    private static IEnumerable<Entity> Plant(DioramaPlan.Planting planting, HeightField ground, Dice dice)
    {
        var model = Model.Named(planting.Model);
        for (var i = 0; i < planting.Count; i++)
        {
            var spot = planting.At + dice.InsideUnitCircle() * planting.Spread;
            var point = new Vector3(spot.X, ground.HeightAt(spot.X, spot.Y), spot.Y);
            // A scattered try that misses the grass is dropped and not repeated, so Count is an
            // upper limit: 10 tries with 3 on sand give 7. With no spread the place is exact and
            // is taken on whatever ground it has.
            if (planting.Spread > 0 && !DioramaLand.IsGrass(point, ground.NormalAt(spot.X, spot.Y)))
                continue;
            yield return new Entity(model.Name)
            {
                Position = point,
                Yaw = dice.Range(0f, 360),
                LocalScale = new Vector3(planting.Scale * dice.Range(0.85f, 1.15f)),
            }.With(
                new ModelRenderer(model) { Sway = planting.Sway, BlobShadow = model.Mesh.Bounds.Size.X * ShadowShare }
            );
        }
    }

    private static Entity Release(DioramaPlan.Animal animal, HeightField ground)
    {
        // The plan's species must name a known template, for the body and the walking speed are
        // read from it.
        var template = ParseObjects.instance.npcs.GetTemplateByName(animal.Species)!;
        var entity = new Entity(animal.Species) { new Circling(animal, ground) };
        var body = AnimalBody.AddTo(entity, template);
        // A height in the plan is not enough to fly, the species must be able to as well;
        // otherwise speed decides between walking and RandomMove.
        if (animal.Height is not null && template.tame.can_fly)
            body.Animator.Set(AnimalGraph.Fly, true);
        else if (animal.Speed > 0)
        {
            body.Animator.Set(AnimalGraph.State, (int)AnimState.WALK);
            body.Animator.Set(AnimalGraph.WalkSpeed, 1);
            // Fits the steps to the ground covered: a speed of 3 with a coefficient of 1.5 plays
            // the walk twice as fast.
            body.Animator.Speed = animal.Speed / template.stats.walk_speed_anim_coef;
        }
        else
            body.Animator.Set(AnimalGraph.RandomMove, 1);
        return entity;
    }
}
