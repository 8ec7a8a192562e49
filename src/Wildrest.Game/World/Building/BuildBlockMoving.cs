namespace Wildrest.Building;

/// <summary>Checks a ghost in every physics step. Placed pieces have none, and so cost nothing.</summary>
public sealed class BuildBlockMoving(BuildBlock buildBlock) : Component
{
    protected override void OnFixedUpdate() => buildBlock.ChecksCanBuild();
}
