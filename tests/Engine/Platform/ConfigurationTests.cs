/*
 * Checks how a player's settings are laid over the game's defaults and how mistakes in them are
 * reported. ReadKeys writes a small default file, passes the player's text to Configuration as a
 * string and reads back the keys section. Faulty text must end in a ConfigurationException whose
 * message is a single line.
 */
using Wildrest.Engine.Input;

namespace Wildrest.Tests.Engine.Platform;

public sealed class ConfigurationTests
{
    [Fact]
    public void The_players_file_replaces_only_what_it_names()
    {
        var keys = ReadKeys("keys:\n  jump: [J]");

        // A list is replaced as a whole: jump loses both defaults and has only J, while forward,
        // which the text does not name, keeps its own. Text with nothing but a comment changes
        // nothing.
        Assert.Equal([Key.J], keys["jump"]);
        Assert.Equal([Key.W, Key.Up], keys["forward"]);
        Assert.Equal([Key.Space, Key.Enter], ReadKeys("# nothing yet")["jump"]);
    }

    /// <summary>
    /// Covers an unknown name, a wrong type, an unknown key, broken syntax, a repeated section and
    /// text that is no mapping.
    /// </summary>
    [Theory]
    [InlineData("keys:\n  jmup: [J]", "line 2: there is no setting 'keys.jmup'")]
    [InlineData("keys:\n  jump: J", "keys.jump must be a list in square brackets; found J")]
    [InlineData("keys:\n  jump: [Banana]", "Banana")]
    [InlineData("keys:\n  jump: [J\nmore: {", "has a mistake")]
    [InlineData("keys: {}\nkeys: {}", "line 2")]
    [InlineData("just words", "line 1")]
    public void A_mistake_is_one_line_that_names_the_file(string text, string expected)
    {
        var message = Assert.Throws<ConfigurationException>(() => ReadKeys(text)).Message;

        Assert.Contains("mine.yaml", message);
        Assert.Contains(expected, message);
        Assert.DoesNotContain('\n', message);
    }

    /// <summary>
    /// The depth has to be refused while reading. Recursion 100,000 levels deep could overflow the
    /// stack, which .NET cannot catch and which would end the whole test run. The first case never
    /// closes its brackets, yet the message must still be about depth.
    /// </summary>
    [Theory]
    [InlineData("[", "")]
    [InlineData("{a: ", "}")]
    public void A_file_nested_beyond_reason_is_refused_with_one_line(string open, string close)
    {
        var text =
            "keys:\n  jump: "
            + string.Concat(Enumerable.Repeat(open, 100_000))
            + string.Concat(Enumerable.Repeat(close, 100_000));
        var message = Assert.Throws<ConfigurationException>(() => ReadKeys(text)).Message;

        Assert.Contains("nests deeper than", message);
        Assert.DoesNotContain('\n', message);
    }

    /// <summary>
    /// The name mine.yaml serves only for messages, as no such file is written. The section is read
    /// before the temporary folder is removed on return.
    /// </summary>
    private static Dictionary<string, Key[]> ReadKeys(string overrides)
    {
        using var folder = new TemporaryFolder();
        var content = folder.AsContent(("config.yaml", "keys:\n  jump: [Space, Enter]\n  forward: [W, Up]"));
        return new Configuration(content, overrides, "mine.yaml").Section<Dictionary<string, Key[]>>("keys");
    }
}
