namespace Wildrest.Tools.Bench;

/// <summary>Marks a static method that is given a <see cref="BenchStage"/>, loads a scene and has it measured.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class BenchAttribute(string name) : Attribute
{
    public string Name => name;
}
