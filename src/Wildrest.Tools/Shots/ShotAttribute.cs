namespace Wildrest.Tools.Shots;

/// <summary>
/// Marks a static method that is given a <see cref="ShotStage"/> and takes the named pictures. With a single name
/// it need not call <see cref="ShotStage.Take"/>: the picture is taken when it returns.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ShotAttribute(params string[] names) : Attribute
{
    public IReadOnlyList<string> Names => names;

    /// <summary>The game runs as with --debug.</summary>
    public bool Debug { get; set; }
}
