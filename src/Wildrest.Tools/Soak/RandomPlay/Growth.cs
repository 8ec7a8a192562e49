namespace Wildrest.Tools.Soak.RandomPlay;

internal sealed class Growth
{
    public void CheckPlay(Census a, Census b) => Show("play", a, b);
    public void CheckTitle(Census a, Census b) => Show("title", a, b);
    private static void Show(string w, Census a, Census b) => Console.WriteLine($"G {Environment.CurrentManagedThreadId} {w} obj {a.Objects}>{b.Objects} ent {a.Entities}>{b.Entities} rem {a.Remains}>{b.Remains} lis {a.Listeners}>{b.Listeners} {b.GrownSince(a)}\n{string.Join("\n", b.Holders.Select(h => "H " + w + h))}");
    public IEnumerable<string> Summary() => [];
}
