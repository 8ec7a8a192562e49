namespace Wildrest.Tools.Checks;

/// <summary>One family of rules of "./dev.sh check". Every class that implements it is run, inside an empty game.</summary>
internal interface IContentCheck
{
    IEnumerable<Finding> Run();
}

internal sealed record Finding(string File, string Entry, string Problem)
{
    public override string ToString() => $"{File}: {Entry}: {Problem}";
}
