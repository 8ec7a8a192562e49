/*
 * Prints how long the save warm-up, eight saves of a thousand buildings and one load take; it
 * asserts nothing, so it fails only on an exception.
 */
using Wildrest.Game.Persistence;

namespace Wildrest.Tests.Game.Persistence;

public class ZzTemp
{
    [Fact]
    public void Time()
    {
        using var h = new SaveHost();
        var sw = System.Diagnostics.Stopwatch.StartNew();
        var t = SaveWarmUp.Begin();
        while (!t.IsCompleted)
            Thread.Sleep(1);
        Console.WriteLine($"warm {sw.ElapsedMilliseconds}");
        var b = h.Registry.Buildings;
        for (int i = 0; i < 1000; i++)
            b.buildings[i] = new() { buildingUniqueId = i, pos = new(i * 1.37f, i * .77f, i * 3.1f) };
        for (int i = 0; i < 8; i++)
        {
            sw.Restart();
            h.Registry.Buildings = b;
            Console.WriteLine($"save {sw.Elapsed.TotalMilliseconds}");
            // This access comes after the print, so its cost is in none of the printed times.
            _ = h["x"];
        }
        ParseObjects.Reset();
        sw.Restart();
        _ = h.Registry.Buildings;
        Console.WriteLine($"load {sw.Elapsed.TotalMilliseconds}");
    }
}
