namespace Wildrest.Tools.Checks;

internal static class ContentChecks
{
    public static List<IContentCheck> All() =>
        [
            .. typeof(IContentCheck)
                .Assembly.GetTypes()
                .Where(type => type.IsAssignableTo(typeof(IContentCheck)) && !type.IsAbstract)
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (IContentCheck)Activator.CreateInstance(type)!),
        ];

    /// <summary>Content so broken that it stops a check is one more finding, and the other checks still run.</summary>
    public static List<Finding> Run(IContentCheck check)
    {
        var findings = new List<Finding>();
        try
        {
            foreach (var finding in check.Run())
                findings.Add(finding);
        }
        catch (Exception fault)
        {
            findings.Add(new(check.GetType().Name, "could not finish", fault.GetBaseException().Message));
        }
        return findings;
    }
}
