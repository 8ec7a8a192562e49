namespace Wildrest.Engine.Physics;

/// <summary>What a query may find. The default is every layer, triggers included; a mask converts to one.</summary>
public readonly record struct QueryFilter
{
    /// <summary>Every layer, without triggers.</summary>
    public static readonly QueryFilter Solids = new(LayerMask.All, triggers: false);

    private readonly LayerMask _skippedLayers;
    private readonly bool _skipsTriggers;

    public QueryFilter(LayerMask layers, bool triggers = true) =>
        (_skippedLayers, _skipsTriggers) = (new LayerMask(~layers.Bits), !triggers);

    public static implicit operator QueryFilter(LayerMask layers) => new(layers);

    internal bool Accepts(Collider collider) =>
        !_skippedLayers.Contains(collider.Entity.Layer) && !(_skipsTriggers && collider.IsTrigger);
}
