using Wildrest.Building;
using Wildrest.Engine.Rendering;
using Wildrest.Game.Creatures;

namespace Wildrest.Game.Player.Look;

/// <summary>
/// Makes faint whatever stands between the camera and the player, or between the camera and the piece that he is
/// placing or the point that he aims it at, and whatever the camera is about to pass through: a following pet, a tree,
/// a wall. A thing fades whole, so a lion does not lose a leg at a time.
/// </summary>
public sealed class SightFade : Component
{
    /// <summary>Faint enough to read the player through a lion's flank, and still show that the lion is there.</summary>
    public const float InTheWay = 0.18f;

    /// <summary>What the camera is in or brushes against would fill the view: a trunk a step away, a crown around it.</summary>
    public const float AtTheLens = 0.08f;

    /// <summary>How near to the camera a thing counts as at the lens.</summary>
    public const float LensRoom = 1;

    /// <summary>
    /// Nothing keeps an animal from the lens, as the boom keeps rocks: one nearer than what he looks at that fills this
    /// much of the view is in the way, wherever it stands.
    /// </summary>
    public const float ViewShare = 1 / 6f;

    /// <summary>
    /// His pet follows at his heels, so near the lens: one that fills this much of the view would be a huge ghost over
    /// him and the ground ahead, however faint, and goes out of the view. Prey is never hidden so.
    /// </summary>
    public const float PetViewShare = 1 / 12f;

    /// <summary>A pet at his side stands this much farther from the lens than he does, and is as much in the view.</summary>
    private const float AtHisSide = 1.5f;

    /// <summary>How much shows of a pet that fills the view.</summary>
    public const float Covering = 0;

    private const float SharePerSecond = 4;

    /// <summary>Sight stops this short of him, so that what stands at his side or ahead of him is not in the way.</summary>
    private const float BodyRadius = 0.6f;

    // His knees, waist and head.
    private static readonly float[] SightHeights = [0.5f, 0.9f, 1.6f];

    private readonly List<MeshRenderer> _near = new(64);
    private readonly List<Vector3> _targets = new(4);
    private Vector3? _aim;
    private float _reach;
    private readonly Dictionary<Entity, Faded> _faded = [];
    private readonly Dictionary<Entity, float> _wanted = [];
    private readonly List<Entity> _done = new(8);

    /// <summary>How much of the thing shows, from 1 down to its faintest.</summary>
    public float ShareOf(Entity thing) => _faded.TryGetValue(thing, out var faded) ? faded.Share : 1;

    // Late, because a flinch sets the whole tint of an animal.
    protected override void OnLateUpdate()
    {
        _wanted.Clear();
        if (Singleton<SceneIsland>.Current is { } island)
            FindInTheWay(island);
        foreach (var (thing, _) in _wanted)
            if (!_faded.ContainsKey(thing))
                _faded[thing] = new Faded(thing);
        _done.Clear();
        var step = SharePerSecond * Time.RealDelta;
        foreach (var (thing, faded) in _faded)
            if (!faded.EaseTo(_wanted.GetValueOrDefault(thing, 1), step))
                _done.Add(thing);
        foreach (var thing in _done)
            _faded.Remove(thing);
    }

    private void FindInTheWay(SceneIsland island)
    {
        var (eye, player) = (Entity.Position, island.player);
        _targets.Clear();
        _aim = null;
        if (Placing() is { moveObjects: { } ghost } script)
        {
            _targets.Add(ghost.Entity.ToWorld(ghost.blockCenter));
            // Short of the point, so that what it lies on or beside is not in the way.
            if (script.AimedPoint is { } aimed)
            {
                var shortOf = aimed + (eye - aimed).Normalized() * BodyRadius;
                _aim = shortOf;
                _targets.Add(shortOf);
            }
        }
        else if (!UserControlPerson.instance.isFirst)
            foreach (var height in SightHeights)
            {
                var body = player.Position + Vector3.UnitY * height;
                _targets.Add(body + (eye - body).Normalized() * BodyRadius);
            }

        var box = new Bounds(eye, eye).Grown(LensRoom);
        _reach = 0;
        foreach (var target in _targets)
        {
            box = new Bounds(Vector3.Min(box.Min, target), Vector3.Max(box.Max, target));
            _reach = MathF.Max(_reach, Vector3.Distance(eye, target));
        }
        _near.Clear();
        // An animal that fills the view stands at most as far as he does.
        RenderWorld.Current.FindMeshes(box.Grown(_reach), _near);

        // The ghost, what it is aimed at and what blocks it must show as they are: he has to see what he builds on.
        var (mount, building, placing) = (Mount(), Placing() is not null, Ghost());
        var blocker = placing?.Blocker is { } obstacle ? Obstacle.WholeOf(obstacle) : null;
        var bearer = placing?.clickObject?.Entity;
        foreach (var renderer in _near)
        {
            if (renderer.Mesh is not { } mesh || renderer.Entity.IsWithin(player))
                continue;
            var thing = Obstacle.WholeOf(renderer.Entity);
            if (thing == mount || thing == placing?.Entity || thing == blocker || thing == bearer)
                continue;
            var share = Hides(
                renderer.Entity,
                mesh,
                eye,
                ofTheHouse: building && thing.Get<BuildBlock>() is not null,
                walks: thing.Get<AnimalComponentManager>() is not null,
                isPet: thing.Tag == Tags.PlayerPet
            );
            if (share < 1)
                _wanted[thing] = MathF.Min(share, _wanted.GetValueOrDefault(thing, 1));
        }
    }

    /// <param name="ofTheHouse">
    /// A piece of the house in build mode, with a piece in hand or not: only what is in the ghost's way fades of it, for
    /// he stands on and beside it, and the aim would have met it if it stood before the point.
    /// </param>
    /// <param name="walks">An animal, which may come up to the lens of its own.</param>
    /// <param name="isPet">His own pet, which follows at his heels.</param>
    /// <returns>How much of the part may show: 1 when it is out of the way.</returns>
    private float Hides(Entity part, Mesh mesh, Vector3 eye, bool ofTheHouse, bool walks, bool isPet)
    {
        var share = Blocks(part, mesh, eye, ofTheHouse);
        if (!walks)
            return share;
        var distance = Vector3.Distance(eye, part.ToWorld(mesh.Bounds.Centre));
        if (!isPet)
            return distance <= _reach && ShareOfView(part, mesh.Bounds) > ViewShare
                ? MathF.Min(share, InTheWay)
                : share;
        // The more of the view a faint pet covers, the more of a ghost it is over him and the ground ahead.
        var ghost = ShareOfView(part, mesh.Bounds) / PetViewShare;
        if (share < 1)
            return Scalar.Lerp(share, Covering, ghost);
        return distance <= _reach + AtHisSide && ghost >= 1 ? Covering : 1;
    }

    private float Blocks(Entity part, Mesh mesh, Vector3 eye, bool ofTheHouse)
    {
        var scale = MathF.Max(part.WorldScale.X, float.Epsilon);
        var lens = part.ToLocal(eye);
        if (!ofTheHouse && mesh.Bounds.Grown(LensRoom / scale).Contains(lens))
            return AtTheLens;
        foreach (var target in _targets)
            if (!(ofTheHouse && target == _aim) && mesh.Bounds.Crosses(lens, part.ToLocal(target)))
                return InTheWay;
        return 1;
    }

    /// <summary>How much of the screen the part's box takes.</summary>
    private float ShareOfView(Entity part, Bounds bounds)
    {
        if (Entity.Get<Camera>() is not { } camera)
            return 0;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var (min, max) = (bounds.Min, bounds.Max);
            var at = new Vector3(
                (corner & 1) == 0 ? min.X : max.X,
                (corner & 2) == 0 ? min.Y : max.Y,
                (corner & 4) == 0 ? min.Z : max.Z
            );
            var seen = camera.ToScreen(part.ToWorld(at));
            if (seen.Z <= 0)
                continue;
            (low, high) = (Vector2.Min(low, seen.AsVector2()), Vector2.Max(high, seen.AsVector2()));
        }
        var screen = Runtime.Current.ScreenSize;
        var shown = Vector2.Max(Vector2.Min(high, screen) - Vector2.Max(low, Vector2.Zero), Vector2.Zero);
        return shown.X * shown.Y / (screen.X * screen.Y);
    }

    private static Entity? Mount() =>
        MyPlayer.instance.pet.isRiding ? Creatures.Pets.TameManager.Current?.Entity : null;

    private static BuildScript? Placing() =>
        Singleton<SceneController>.Current?.panelBuilding is { joystick.isBuild: true } bar ? bar.buildScript : null;

    private static BuildBlock? Ghost() => Placing()?.moveObjects;

    /// <summary>The renderers of one thing, and the alpha that each had of its own, as glass has.</summary>
    private sealed class Faded(Entity thing)
    {
        private readonly (MeshRenderer Part, float Alpha)[] _parts =
        [
            .. thing
                .GetBelow<MeshRenderer>()
                .Where(part => !part.Entity.IsWithin(SceneIsland.instance.player))
                .Select(part => (part, part.Tint.A)),
        ];

        public float Share { get; private set; } = 1;

        /// <returns>Whether it is still faded.</returns>
        public bool EaseTo(float wanted, float step)
        {
            // A body that goes back to the pool must come out of it whole.
            Share = thing.Active ? Scalar.MoveTowards(Share, wanted, step) : 1;
            foreach (var (part, alpha) in _parts)
                part.Tint = part.Tint.WithAlpha(alpha * Share);
            return Share < 1;
        }
    }
}
