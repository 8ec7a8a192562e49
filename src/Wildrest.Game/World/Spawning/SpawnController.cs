/*
 * Keeps the list of one kind of object and turns ids into calls on those objects. On creation it
 * starts a polling loop, subscribes the subclass's events and follows the world-cell events, whose
 * objects join or leave the list as cells load and unload. Subclasses supply the events, the
 * periodic check and the answer to isDespawned; the defaults do nothing and report nothing as
 * gone.
 */
namespace Wildrest.Game.World.Spawning;

/// <summary>A region's list of the objects of one kind that go and come back.</summary>
public class SpawnController : Component
{
    public const float WAIT_TIME = 5;

    public UniqueObjectType spawnControllerType { get; init; }
    public List<UniqueObject> objects { get; } = [];

    public virtual void AddListener() { }

    public virtual void RemoveListener() { }

    /// <summary>Hides what the save says is gone.</summary>
    public virtual void Load() { }

    public virtual void ShowDespawed() { }

    /// <summary>Brings back whatever is due.</summary>
    public virtual void CheckSpawn() { }

    public virtual bool isDespawned(int objectUniqueId) => false;

    public void HideStatickObject(int id) => GetObjectsById(id)?.Hide();

    public void ShowStatickObject(int id) => GetObjectsById(id)?.Show();

    public void SpawnStatickObject(int id) => GetObjectsById(id)?.SpawnObject();

    /// <summary>
    /// The pattern also rejects null, so the result of a failed id lookup can be passed straight
    /// in.
    /// </summary>
    public void DespawnStatickObject(UniqueObject? findObject)
    {
        if (findObject is { IsDestroyed: false })
            findObject.DespawnObject();
    }

    /// <summary>
    /// Searches in list order and skips destroyed entries, so if two live objects share an id, the
    /// one listed first is found.
    /// </summary>
    public UniqueObject? GetObjectsById(int objectUniqueId)
    {
        foreach (var candidate in objects)
            if (candidate.uniqueId == objectUniqueId && !candidate.IsDestroyed)
                return candidate;
        return null;
    }

    /// <summary>Where the active objects of a type are.</summary>
    public List<Vector3> GetObject(int typeId) =>
        [
            .. objects
                .Where(one => one.typeId == typeId && one.Entity.IsActiveInScene)
                .Select(one => one.Entity.Position),
        ];

    public void AddObjects(IEnumerable<UniqueObject>? listObj)
    {
        foreach (var added in listObj ?? [])
        {
            // Listing comes before hiding, because HideStatickObject finds the object by its id in
            // this same list.
            objects.Add(added);
            if (isDespawned(added.uniqueId))
                HideStatickObject(added.uniqueId);
        }
    }

    public void RemoveObjects(IEnumerable<UniqueObject>? listObj)
    {
        // Objects are matched by id, not by reference; a null list gives an empty set and removes
        // nothing.
        var ids = (listObj ?? []).Select(removed => removed.uniqueId).ToHashSet();
        objects.RemoveAll(one => !one.IsDestroyed && ids.Contains(one.uniqueId));
    }

    protected override void OnCreate()
    {
        StartRoutine(CheckForever());
        AddListener();
        Events.instance.AddListener<EventUpdateWorldCell>(ActionUpdateObjectsList, this);
    }

    /// <summary>
    /// Undoes the AddListener call of OnCreate, so a subclass that overrides one must override the
    /// other.
    /// </summary>
    protected override void OnDestroy() => RemoveListener();

    /// <summary>Takes every object with that tag from the loaded scenes.</summary>
    protected void Fill(string tag)
    {
        // The list is replaced, so objects that cells added earlier stay only if the search finds
        // them again.
        objects.Clear();
        objects.AddRange(Stage.FindAll<UniqueObject>().Where(one => one.Entity.Tag == tag));
        MyDebug.Log($"{objects.Count} objects");
    }

    private IEnumerable<Wait> CheckForever()
    {
        while (true)
        {
            // The wait comes first, so nothing is checked at the moment of creation.
            yield return Wait.Seconds(WAIT_TIME);
            CheckSpawn();
        }
    }

    private void ActionUpdateObjectsList(EventUpdateWorldCell cell)
    {
        if (cell.type != spawnControllerType)
            return;
        if (cell.isLoad)
            AddObjects(cell.listObj);
        else
            RemoveObjects(cell.listObj);
    }
}
