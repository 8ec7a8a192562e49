/*
 * Checks the object pool, which hands out entities by short name from templates in several
 * folders. An inactive copy counts as free, so Get alone reserves nothing; the caller has to
 * activate it.
 */
using Wildrest.Engine.Assets;
using Wildrest.Game.Frame;

namespace Wildrest.Tests.Game.Frame;

public sealed class PullObjectsTests : IDisposable
{
    private readonly SteppedHost _host = new();

    public PullObjectsTests()
    {
        Stage.Spawn(new Entity { new PullObjects() });
        // Log and Log-Low lie in different folders on purpose, unlike the two axes.
        foreach (var path in (string[])["Weapon/Axe", "Weapon/Axe-Low", "Static/Log", "Effects/Log-Low"])
            Templates.Register(PullObjects.TemplateRoot + path, () => new Entity { Tag = path });
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_copy_is_handed_out_again_unless_it_is_in_use_or_destroyed()
    {
        var first = PullObjects.Get("Axe")!;
        Assert.Same(first, PullObjects.Get("Axe"));
        first.Active = true;
        var second = PullObjects.Get("Axe")!;
        Assert.NotSame(first, second);

        // Both copies are free now, and the older one is handed out first.
        PullObjects.Return(first);
        Assert.Same(first, PullObjects.Get("Axe"));
        first.Destroy();
        // Destruction takes effect with the next frame; after that the pool must pass over the
        // dead copy.
        _host.Step();
        Assert.Same(second, PullObjects.Get("Axe"));
        Assert.Null(PullObjects.Get("Anvil"));
    }

    [Fact]
    public void Pixel_mode_prefers_the_simple_variant_within_a_folder_only()
    {
        // Destroyed rather than kept, so that no idle normal axe is left to be reused in low
        // quality.
        PullObjects.Return(PullObjects.Get("Axe")!, destroy: true);
        QualityManager.isLow = true;

        Assert.Equal("Weapon/Axe-Low", PullObjects.Get("Axe")!.Tag);
        Assert.Equal("Static/Log", PullObjects.Get("Log")!.Tag);
    }
}
