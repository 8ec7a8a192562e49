namespace Wildrest.Engine.Rendering;

/// <summary>Where a shader lays one of its patterns over a surface.</summary>
public sealed class Pattern
{
    public Vector2 Tiling { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }
}

/// <summary>The named patterns of a surface.</summary>
public sealed class Material(params string[] names)
{
    private readonly Dictionary<string, Pattern> _patterns = names.ToDictionary(name => name, _ => new Pattern());

    public Pattern this[string name] => _patterns[name];

    public Pattern? Find(string name) => _patterns.GetValueOrDefault(name);
}
