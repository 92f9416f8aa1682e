/*
 * Checks how command-line arguments become an AppOptions and what the user sees when they cannot.
 * Bad arguments and --help go through HuntApp.Run, so that the exit code and the two text writers
 * can be checked. Good arguments go straight to CommandLine.Parse, which also takes the list of
 * known scene names, and the options it returns are compared.
 */
using Hunt.App;
using Hunt.Game;

namespace Hunt.Content.Tests.App;

public class CommandLineTests
{
    /// <summary>
    /// The parser accepts a --scene value only from the names it is given, so the names used in
    /// these tests must be in the build order.
    /// </summary>
    static readonly string[] scenes = [.. SceneNames.BuildOrder];

    /// <summary>
    /// Each message is a fragment looked up in the error text, so a case may stop early, as
    /// "--frames must be from 1 to" does. An option name is not taken as the value of the option
    /// before it: --report followed by --headless lacks a value. A whole number too large for an
    /// int, such as 2147483648, is reported as out of range and not as malformed, even when it has
    /// twenty digits; 1.5 and 1e9 are malformed.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--bogus'", "--bogus")]
    [InlineData("unknown option 'menu'", "menu")]
    [InlineData("--scene needs a value", "--scene")]
    [InlineData("--report needs a value", "--report", "--headless")]
    [InlineData("--frames needs a value", "--frames=")]
    [InlineData("--frames needs a whole number, not 'ten'", "--frames", "ten")]
    [InlineData("--seed needs a whole number, not '1.5'", "--seed", "1.5")]
    [InlineData("--frames must be from 1 to", "--frames", "0")]
    [InlineData("--width must be from 320 to 7680, not 100", "--width", "100")]
    [InlineData("--width must be from 320 to 7680, not 9000", "--width=9000")]
    [InlineData("--height must be from 240 to 4320, not 10", "--height", "10")]
    [InlineData("--frames must be from 1 to 2147483647, not -1", "--frames", "-1")]
    [InlineData("--frames must be from 1 to 2147483647, not 2147483648", "--frames", "2147483648")]
    [InlineData("--width must be from 320 to 7680, not 99999999999", "--width", "99999999999")]
    [InlineData("--height must be from 240 to 4320, not -5", "--height=-5")]
    [InlineData("--seed must be from -2147483648 to 2147483647, not 99999999999999999999", "--seed", "99999999999999999999")]
    [InlineData("--seed needs a whole number, not '1e9'", "--seed", "1e9")]
    [InlineData("--data-dir needs a value", "--data-dir")]
    [InlineData("--launch needs a value", "--launch", "--bot")]
    [InlineData("unknown option '-x'", "-x")]
    [InlineData("unknown option ''", "")]
    [InlineData("there is no scene 'Nowhere'; the scenes are: \"Newmenu\", \"Level1\"", "--scene", "Nowhere")]
    [InlineData("--screenshot needs a window", "--headless", "--screenshot", "menu.png")]
    [InlineData("--headless is given more than once", "--headless", "--headless")]
    [InlineData("--mute takes no value", "--mute=yes")]
    [InlineData("--verbose takes no value", "--verbose=1")]
    [InlineData("--antialiasing is one of auto, off, edge, msaa, not 'smooth'", "--antialiasing", "smooth")]
    [InlineData("--launch 'map:26': the map hunt must be a number from 1 to 25", "--launch", "map:26")]
    [InlineData("--launch 'map': a map launch is map:N", "--launch", "map")]
    [InlineData("--launch 'dino:cat:1': 'cat' is not an animal", "--launch", "dino:cat:1")]
    [InlineData("--launch 'wild:stag:9': the level must be a number from 1 to 8", "--launch", "wild:stag:9")]
    [InlineData("--launch 'sea:duck:1': 'sea' is not a kind of launch", "--launch", "sea:duck:1")]
    [InlineData("--launch 'map:0': the map hunt must be a number from 1 to 25", "--launch", "map:0")]
    [InlineData("--launch 'map:+3': the map hunt must be a number from 1 to 25", "--launch", "map:+3")]
    [InlineData("--launch 'dino:wolf:0': the level must be a number from 1 to 8", "--launch", "dino:wolf:0")]
    [InlineData("--launch 'wild:duck': a wild launch is wild:ANIMAL:L", "--launch", "wild:duck")]
    public void BadArgumentsExitWithCode2AndSayWhatIsWrong(string message, params string[] args)
    {
        // Two writers show that the message goes to the error stream and that nothing reaches the
        // normal output.
        var output = new StringWriter();
        var error = new StringWriter();

        var code = HuntApp.Run(args, output, error);

        Assert.Equal(HuntApp.ExitUsage, code);
        Assert.Contains(message, error.ToString());
        Assert.Empty(output.ToString());
    }

    [Fact]
    public void EveryOptionIsReadIntoTheOptions()
    {
        // The forms are mixed on purpose of coverage: --report joins its value with an equals
        // sign, the launch and the antialiasing mode have capitals, and -7 is read as a value in
        // spite of its dash. --screenshot cannot join them, since it is refused together with
        // --headless.
        var options = CommandLine.Parse(
        [
            "--data-dir", "saves", "--scene", "My_Level 2", "--launch", "Dino:Wolf:3", "--headless", "--frames", "42",
            "--bot", "--report=out/r.json", "--seed", "-7", "--width", "800", "--height", "600", "--fullscreen", "--mute",
            "--antialiasing", "Edge", "--verbose",
        ], scenes);

        var expected = new AppOptions
        {
            DataDirectory = "saves", Scene = "My_Level 2", Launch = new LaunchRequest(LaunchKind.Dino, 3, Animal.Wolf),
            Headless = true, Frames = 42, Bot = true, ReportPath = "out/r.json", Seed = -7, Width = 800, Height = 600,
            Fullscreen = true, Mute = true, Antialiasing = Engine.Rendering.Antialiasing.EdgeFilter, Verbose = true,
        };
        // These are two separate instances, so they are equal only by value, and a wrongly read
        // option fails here without an assertion of its own.
        Assert.Equal(expected, options);
        // The launch was given as Dino:Wolf:3 and is written back in lower case.
        Assert.Equal("dino:wolf:3", options.Launch!.ToString());
        Assert.Equal(42, options.FrameLimit);
    }

    [Theory]
    [InlineData(true, AppOptions.DefaultHeadlessFrames)]
    [InlineData(false, -1)]
    public void WithoutFramesAHeadlessRunEndsAndAWindowRunsUntilClosed(bool headless, int limit)
    {
        // Neither case passes --frames, so the limit depends on --headless alone; -1 stands for no
        // limit.
        var options = CommandLine.Parse(headless ? ["--headless"] : [], scenes);

        Assert.Equal(limit, options.FrameLimit);
        Assert.Equal((AppOptions.DefaultWidth, AppOptions.DefaultHeight), (options.Width, options.Height));
    }

    [Fact]
    public void HelpPrintsTheOptionsAndExits0()
    {
        var output = new StringWriter();

        // --help comes after another valid option and still wins: the help is printed and the exit
        // code is 0.
        var code = HuntApp.Run(["--width", "800", "--help"], output, TextWriter.Null);

        Assert.Equal(HuntApp.ExitOk, code);
        var help = output.ToString();
        // This list is kept by hand, so a new option is checked only once its flag is added here.
        foreach (var flag in new[] { "--data-dir", "--scene", "--launch", "--headless", "--frames", "--bot", "--screenshot", "--report", "--seed", "--width", "--height", "--fullscreen", "--mute", "--antialiasing", "--verbose", "--trace-saves" })
            Assert.Contains(flag, help);
        Assert.EndsWith("\n", help);
        // The names come from the scene registry itself, so a scene added there must also appear,
        // in quotes, in the help.
        foreach (var scene in Hunt.Content.Scenes.GameScenes.Build().Names) Assert.Contains($"\"{scene}\"", help);
    }
}
