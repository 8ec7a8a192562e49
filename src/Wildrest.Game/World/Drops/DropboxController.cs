namespace Wildrest.Game.World;

/// <summary>Ties a box in the scene to its record, and takes it away with that.</summary>
public sealed class DropboxController : Component
{
    public int id { get; private set; }

    public void Set(int id) => this.id = id;

    protected override void OnEnable() => Events.instance.AddListener<EventDropItemDestroy>(OnBoxGone);

    protected override void OnDisable() => Events.instance.RemoveListener<EventDropItemDestroy>(OnBoxGone);

    private void OnBoxGone(EventDropItemDestroy gone)
    {
        if (gone.id == id)
            Entity.Destroy();
    }
}
