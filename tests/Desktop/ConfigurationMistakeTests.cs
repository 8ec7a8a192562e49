/*
 * Feeds small YAML texts through the same steps as a start of the game and checks what comes of
 * them. The first theory expects a ConfigurationException and holds its message to a fixed shape;
 * the second expects the file to be accepted and compares the window width. Both go through Read,
 * which decodes the bytes, starts a host with the text and then reads the key bindings, the game's
 * settings and the window, so a mistake in any of those sections can surface.
 */
using System.Text;
using Wildrest.Desktop.Startup;
using Wildrest.Engine.Input;
using Wildrest.Game;

namespace Wildrest.Tests.Desktop;

/// <summary>Whatever is wrong in a player's config.yaml, the game stops with one sentence that he can act on.</summary>
public sealed class ConfigurationMistakeTests
{
    /// <summary>
    /// Stands for a start with no options given, so that the width in the result comes from the
    /// configuration alone.
    /// </summary>
    private static readonly LaunchOptions NoOptions = new(null, null, false, null, null, false, null);

    [Theory]
    // A single value of the wrong kind, too large, negative, or a number with a point where a whole one belongs.
    [InlineData("window:\n  width: 1e308", "line 2: window.width must be a whole number from 480 to 8192; found 1e308")]
    [InlineData(
        "window:\n  width: 99999999999999999999999",
        "window.width must be a whole number from 480 to 8192; found 99999999999999999999999"
    )]
    [InlineData("window:\n  height: -5", "window.height must be a whole number from 270 to 8192; found -5")]
    [InlineData("window:\n  width: 1280.5", "found 1280.5")]
    [InlineData("window:\n  width: wide", "found wide")]
    [InlineData("window:\n  width:", "window.width must be a whole number from 480 to 8192; found nothing")]
    [InlineData("window:\n  width: !custom 1300", "found !custom 1300")]
    [InlineData("window:\n  width: |\n    many\n    lines", "found many lines.")]
    [InlineData("window:\n  fullscreen: maybe", "window.fullscreen must be true or false; found maybe")]
    [InlineData("build:\n  isFree: 2", "build.isFree must be true or false; found 2")]
    [InlineData("build:\n  market: STEAM", "build.market must be one of GOOGLE, AMAZON or IOS; found STEAM")]
    [InlineData("build:\n  market: 7", "build.market must be one of GOOGLE, AMAZON or IOS; found 7")]
    [InlineData("analytics:\n  gameEvents: often", "analytics.gameEvents must be true or false; found often")]
    [InlineData(
        "analyticsServer:\n  timeoutSeconds: -1",
        "analyticsServer.timeoutSeconds must be a number from 0.1 to 3600; found -1"
    )]
    [InlineData("analyticsServer:\n  timeoutSeconds: .inf", "found .inf")]
    [InlineData("analyticsServer:\n  timeoutSeconds: soon", "found soon")]
    // A map or a list where a single value belongs, and the other way round.
    [InlineData("window:\n  width: [1, 2]", "window.width must be a single value; found a list")]
    [InlineData("build:\n  version: {a: b}", "build.version must be a single value; found named settings")]
    [InlineData("translator:\n  secret: [a]", "translator.secret must be a single value; found a list")]
    [InlineData("links:\n  serverURL: {a: b}", "links.serverURL must be a single value; found named settings")]
    [InlineData("window: 5", "line 1: window must be named settings; found 5")]
    [InlineData("window: [1]", "window must be named settings; found a list")]
    [InlineData("time:\n  servers: local", "time.servers must be a list in square brackets; found local")]
    [InlineData("time:\n  servers: [[a]]", "each value in time.servers must be a single value; found a list")]
    [InlineData(
        "time:\n  servers: [{a: b}]",
        "each value in time.servers must be a single value; found named settings"
    )]
    [InlineData("[1, 2]", "line 1: it must hold settings, each as 'name: value'; found a list")]
    [InlineData("just words", "it must hold settings, each as 'name: value'; found just words")]
    // Anchors and aliases are taken where what they stand for fits.
    [InlineData("time: {servers: [&a [x], *a]}", "each value in time.servers must be a single value; found a list")]
    [InlineData("window: &w {width: 1300}\nanalytics: *w", "there is no setting 'analytics.width'")]
    [InlineData("window:\n  width: *nowhere", "line 2: *nowhere stands for nothing, as no &nowhere comes before it")]
    // Names: unknown, given twice, not a word; the keys of an action.
    [InlineData("windw: {}", "line 1: there is no setting 'windw'")]
    [InlineData("keys:\n  jmp: [J]", "line 2: there is no setting 'keys.jmp'")]
    [InlineData("window:\n  <<: {width: 1300}", "there is no setting 'window.<<'")]
    [InlineData(
        "window:\n  width: 1300\n  height: 800\n  width: 1400",
        "line 4: window.width is set twice, here and on line 2"
    )]
    [InlineData("keys: {jump: [J]}\nkeys: {run: [K]}", "line 2: keys is set twice, here and on line 1")]
    [InlineData("? [a, b]\n: c", "the name of a setting must be a single word; found a list")]
    [InlineData(
        "keys:\n  jump: [Banana]",
        "each value in keys.jump must be the name of a key, such as W, Space, LeftShift, D1 or F1; found Banana"
    )]
    [InlineData("keys:\n  jump: [99999]", "found 99999")]
    [InlineData("keys:\n  jump: ['W, Up']", "found W, Up")]
    [InlineData(
        "keys:\n  jump: [[Space]]",
        "each value in keys.jump must be the name of a key, such as W, Space, LeftShift, D1 or F1; found a list"
    )]
    [InlineData("keys:\n  jump: J", "keys.jump must be a list in square brackets; found J")]
    // The text itself.
    [InlineData("window:\n\twidth: 1300", "line 2: it is indented with a tab; indent with spaces")]
    [InlineData(
        "window:\n  width: 1300\n  height: \u00C3(",
        "line 3: it holds the byte 0xC3, which is not UTF-8 text; save the file as UTF-8"
    )]
    [InlineData("window: {width: 1300", "line 2:")]
    public void A_mistake_is_one_sentence_that_names_the_setting_and_what_it_found(string file, string said)
    {
        // Assert.Throws wants exactly this type, so a parser's own exception that gets through
        // fails the test, as does a file that is accepted.
        var message = Assert.Throws<ConfigurationException>(() => Read(file)).Message;

        // The closing space leaves room for the line number, which each message must therefore
        // give.
        Assert.StartsWith("The configuration file config.yaml has a mistake on line ", message);
        Assert.Contains(said, message);
        Assert.EndsWith(".", message);
        // A value may itself span lines, as the block text "many", "lines" does; it has to be
        // quoted as "many lines".
        Assert.DoesNotContain('\n', message);
        Assert.DoesNotContain("System.", message);
        // Names of types, assemblies and the YAML library would mean that an inner exception's
        // text had leaked into the sentence.
        Assert.DoesNotMatch(@"Exception|Version=|PublicKeyToken|YamlDotNet|Wildrest\.", message);
        // The message is passed as well, so that a failure shows the sentence that was too long.
        Assert.True(message.Length < 200, message);
    }

    /// <summary>
    /// A width of 1280 marks the rows that do not set it, where the shipped value stands; those
    /// rows pass mainly by not throwing. The rest write 1300 in different ways: 0x514 is 5 × 256 +
    /// 1 × 16 + 4 = 1300, and +1_300 drops its underscore. The three characters before one "window"
    /// are the bytes EF BB BF, a UTF-8 byte order mark. An empty value is accepted for fullscreen,
    /// written ~, though the first theory refuses one for width.
    /// </summary>
    [Theory]
    [InlineData("", 1280)]
    [InlineData("   \n# nothing yet\n", 1280)]
    [InlineData("\u00EF\u00BB\u00BFwindow:\n  width: 1300", 1300)]
    [InlineData("window:\n  width: &w 1300\n  height: *w", 1300)]
    [InlineData("window:\n  width: \"1300\"", 1300)]
    [InlineData("window:\n  width: +1_300 # wide", 1300)]
    [InlineData("window:\n  width: 0x514", 1300)]
    [InlineData("window:\n  width: !!int 1300\n  fullscreen: ~", 1300)]
    [InlineData("keys: &k\n  jump: [&s Space, *s]\nbuild: {market: 1, version: 1.5, titleLanguage: }", 1280)]
    [InlineData("time: {servers: []}\nanalytics: {gameEvents: yes}\nanalyticsServer: {timeoutSeconds: 2.5}", 1280)]
    public void What_was_taken_before_is_taken(string file, int width)
    {
        Assert.Equal(width, Read(file).Width);
    }

    /// <summary>As the game reads the file at start: decoded, laid over the shipped one, and every section read.</summary>
    private static WindowSettings Read(string file)
    {
        var text = Configuration.Decode(Encoding.Latin1.GetBytes(file), Configuration.FileName);
        using var host = new SteppedHost(configuration: text);
        var configuration = host.Runtime.Setup.Configuration;
        // Built only for the checks made while reading the keys; the result is not needed.
        _ = new KeyBindings(configuration);
        // Takes no configuration as an argument, so it has to come after the host has been made
        // with this one.
        WildrestGame.ReadSettings();
        return WindowSettings.From(configuration, NoOptions);
    }
}
