using Wildrest.Engine.Rendering;
using Wildrest.Game.Creatures.Bodies;

namespace Wildrest.Game.Ui.Pets;

/// <summary>Films the card's animal. Its models are kept for as long as the card is open.</summary>
public sealed class PetPreview : Component
{
    private const float StartYaw = 135;

    // Far below the world, out of sight of the other preview cameras.
    private static readonly Vector3 Studio = new(0, -700, 0);
    private static readonly Vector3 Lens = new(0, 1.7f, -5.2f);
    private static readonly Vector3 Focus = new(0, 0.6f, 0);

    private readonly Dictionary<string, Entity> _models = [];
    private readonly Entity PetUiCamera;
    private Entity? CurrentNpc;

    public PetPreview()
    {
        PetUiCamera = Showpiece.NewCamera(Film, fieldOfView: 31);
        (PetUiCamera.LocalPosition, PetUiCamera.Active) = (Lens, false);
        PetUiCamera.LookAt(Focus);
        NpcParent = new Entity(nameof(NpcParent)) { LocalPosition = Studio }.With(PetUiCamera);
    }

    /// <summary>Stands in the scene by itself, since the shop's previews use it while the card is closed.</summary>
    public Entity NpcParent { get; }
    public RenderTexture Film { get; } = new(640, 640);
    public PetPanelUITouch PetPanelTouch { get; } = new();

    /// <summary>An animal without a model leaves the last one on show.</summary>
    public void Show(NPCTemplate npc, NPCColorEnum color)
    {
        if (Species.Find(npc.name) is null)
            return;
        if (CurrentNpc?.Name != npc.name)
        {
            CurrentNpc?.Active = false;
            if (!_models.TryGetValue(npc.name, out CurrentNpc))
                CurrentNpc = _models[npc.name] = NpcParent.Add(Showpiece.Build(npc.name));
            CurrentNpc.Active = true;
            PetPanelTouch.Take(CurrentNpc, StartYaw);
        }
        CurrentNpc.GetBelow<AnimalBody>().First().Dye(color);
    }

    protected override void OnEnable() => PetUiCamera.Active = true;

    protected override void OnDisable()
    {
        PetUiCamera.Active = false;
        foreach (var model in _models.Values)
            model.Destroy();
        _models.Clear();
        CurrentNpc = null;
    }
}
