/*
 * Serves the catalogues that ship as text assets, each through an entry that pairs a loader with a
 * rule for how long the result is kept. The properties only pass on the entry's value. Scenes
 * differ from the rest: they are kept always, and LoadScenes prepares them before the entry
 * receives them.
 */
using Wildrest.Game.Frame.Chain;

namespace Wildrest.Game.Persistence;

// The shipped catalogues of items, animals and the world.
public sealed partial class ParseObjects
{
    private readonly Entry<ItemCollection> _items = new(
        Keep.UntilReset,
        () => ItemCollection.LoadFromTextAsset("data/items")
    );
    private readonly Entry<DefaultCollection> _defaultValue = new(
        Keep.UntilReset,
        () => DefaultCollection.LoadFromTextAsset("data/default_value")
    );
    private readonly Entry<RecipeCollection> _recipes = new(
        Keep.UntilReset,
        () => RecipeCollection.LoadFromTextAsset("data/recipes")
    );
    private readonly Entry<NPCCollection> _npcs = new(
        Keep.UntilReset,
        () => NPCCollection.LoadFromTextAsset("data/npcs")
    );
    private readonly Entry<ResourcesCollection> _resources = new(
        Keep.UntilReset,
        () => ResourcesCollection.LoadFromTextAsset("data/resources")
    );
    private readonly Entry<TestCollection> _isTest = new(
        Keep.UntilReset,
        () => TestCollection.LoadFromTextAsset("data/test")
    );
    private readonly Entry<SceneCollection> _scene = new(Keep.Always, LoadScenes);

    public ItemCollection items => _items.Value;
    public DefaultCollection defaultValue => _defaultValue.Value;
    public RecipeCollection recipes => _recipes.Value;
    public NPCCollection npcs => _npcs.Value;
    public ResourcesCollection resources => _resources.Value;
    public TestCollection isTest => _isTest.Value;
    public SceneCollection scene => _scene.Value;

    /// <summary>
    /// Drops the recipes alone, so they can be read afresh without a reset of the other catalogues.
    /// </summary>
    public void ClearRecipes() => _recipes.Drop();

    /// <summary>
    /// Static because a field initialiser, which cannot use the instance, passes it to the entry.
    /// </summary>
    private static SceneCollection? LoadScenes()
    {
        var scenes = SceneCollection.LoadFromTextAsset("data/scenes");
        // Converts the quality levels of every additional scene before anyone can see the
        // collection. If the asset gives null, the whole chain yields null, the loop runs over
        // nothing and null is returned.
        foreach (var extra in scenes?.Scenes.SelectMany(template => template.additional_scene) ?? [])
            extra.ConvertQualityLevels();
        return scenes;
    }
}
