using Wildrest.Engine.Physics;
using Wildrest.Engine.Rendering;
using Wildrest.Game.Creatures;
using Wildrest.Game.Creatures.Bodies;

namespace Wildrest.Game.Ui.Hud.Indicators;

/// <summary>
/// Keeps an indicator over each living wild animal near the player. One that would lie under the heads-up panels
/// and buttons is hidden, for they are see-through and it would show through them.
/// </summary>
public sealed class AnimalIndicatorLayer(Widget controls) : Component
{
    /// <summary>How far from the eye an indicator of scale 1 has its designed size.</summary>
    private const float NaturalDepth = 14;
    private const float LargestScale = 1.15f;

    /// <summary>An indicator is kept a little beyond its range, for a player who lingers at the edge.</summary>
    private const float KeepDistance = PanelAnimalIndicators._modeDistance + 5;

    private static readonly LayerMask Cover = LayerMask.Of(
        GameLayers.Terrain,
        GameLayers.Buildings,
        GameLayers.StaticBig
    );

    private readonly Dictionary<AnimalObject, PanelAnimalIndicators> _panels = [];
    private readonly List<Rect> _controls = [];

    public PanelAnimalIndicators? Over(AnimalObject animal) => _panels.GetValueOrDefault(animal);

    protected override void OnEnable() => StartRoutine(Follow());

    // At the end of the frame, when the camera has moved.
    private IEnumerable<Wait> Follow()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (Singleton<SceneIsland>.Current is { spawnAnimalController: { } registry } island)
            {
                DropStale(island.player.Position);
                _controls.Clear();
                CollectControls(controls, _controls);
                foreach (var entry in registry.objects)
                    if (entry is AnimalObject animal && IsWatched(animal, island.player.Position))
                        Show(animal, Vector3.Distance(animal.Entity.Position, island.player.Position));
            }
        }
    }

    private static bool IsWatched(AnimalObject animal, Vector3 player) =>
        animal is { IsDestroyed: false, Entity.Active: true, animalController.isDie: false }
        && Vector3.Distance(animal.Entity.Position, player) < KeepDistance;

    private void DropStale(Vector3 player)
    {
        foreach (var (animal, panel) in _panels)
            if (!IsWatched(animal, player))
            {
                panel.Entity.Destroy();
                _panels.Remove(animal);
            }
    }

    private void Show(AnimalObject animal, float distance)
    {
        if (Over(animal) is not { } panel)
            panel = _panels[animal] = PanelAnimalIndicators.AddTo((Widget)Entity);
        var (controller, template) = (animal.animalController, animal.animalController.template);
        panel.SetIndicatorState(distance, controller.state, template.ai.type, animal, template.stats.max_hp);

        var head = animal.Entity.Position + Vector3.UnitY * animal.Entity.Require<AnimalBody>().Species.HeadHeight;
        if (panel.Entity.Active && Camera.Main is { } camera)
            Place((Widget)panel.Entity, camera, head, panel);
    }

    /// <summary>Where the panels and buttons under a widget lie on the screen.</summary>
    // Every box blocks the pointer and is drawn, unlike the rows and columns that line them up.
    public static void CollectControls(Widget widget, List<Rect> into)
    {
        if (widget.IgnoresPointer)
            return;
        if (widget is Box)
        {
            into.Add(widget.ScreenRect);
            return;
        }
        foreach (var child in widget.Children)
            if (child is Widget { Active: true } shown)
                CollectControls(shown, into);
    }

    private bool IsClear(Rect indicator)
    {
        foreach (var control in _controls)
            if (!control.Intersect(indicator).IsEmpty)
                return false;
        return true;
    }

    private void Place(Widget group, Camera camera, Vector3 head, PanelAnimalIndicators panel)
    {
        var point = camera.ToScreen(head + Vector3.UnitY * panel.Lift);
        var sight = head - camera.Entity.Position;
        var isSeen =
            point.Z > camera.Near
            && !Collisions.CastRay(new Ray(camera.Entity.Position, sight), sight.Length(), out _, Cover);
        group.Alpha = 0;
        if (!isSeen)
            return;
        group.Pivot = new(0.5f, 1);
        group.LocalScale = new Vector3(MathF.Min(panel.Scale * NaturalDepth / point.Z, LargestScale));
        group.Offset = point.AsVector2() / Canvas.Scale - group.Size * group.Pivot;
        if (IsClear(group.ScreenRect))
            group.Alpha = 1;
    }
}
