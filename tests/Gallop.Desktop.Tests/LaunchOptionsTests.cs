/*
 * Checks the reading of the game's command line on two levels. Most cases call
 * LaunchOptionsParser.Parse directly, which returns null with a message for a bad line, or the
 * options with an empty message for a good one. The last test starts the built program through
 * GameProcess and looks at its exit status and error output, so it also covers what happens to a
 * refusal after parsing.
 */
namespace Gallop.Desktop.Tests;

public sealed class LaunchOptionsTests
{
    /// <summary>
    /// The messages are compared whole, so rewording one in the parser breaks its case here. Lines
    /// are cut at single spaces, which means no argument in a case can itself contain a space.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "unknown option '--bogus'")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--screenshot a.png", "--screenshot a.png has no --at")]
    [InlineData("--at 3", "--at must follow --screenshot FILE")]
    [InlineData("--screenshot a.png --at soon", "--at needs a number of seconds (0 or more), not 'soon'")]
    [InlineData("--quit-after -1", "--quit-after needs a number of seconds (0 or more), not '-1'")]
    [InlineData("--quit-after NaN", "--quit-after needs a number of seconds (0 or more), not 'NaN'")]
    [InlineData("--screenshot a.png --at 6 --quit-after 5", "--screenshot a.png is due at 6 s, after --quit-after 5")]
    [InlineData("--windowed --fullscreen", "--windowed and --fullscreen exclude each other")]
    [InlineData("--level 4:1", "--level: there are modes 1 to 3 and hurdle, not '4'")]
    [InlineData("--level 1:11", "--level: mode 1 has levels 1 to 10, not 11")]
    [InlineData("--level hurdle:0", "--level: there are hurdle courses 1 to 6, not 0")]
    [InlineData("--level 2", "--level: '2' is not MODE:N (for example 1:3, 2:1 or hurdle:1)")]
    [InlineData("--level 1:3 --scene MainMenu", "--level plays in Gameplay, not in --scene MainMenu")]
    [InlineData("--autoplay --scene Gameplay", "--autoplay plays a level in Gameplay only with --level MODE:N")]
    [InlineData("--gallery", "--gallery needs a value")]
    public void MalformedCommandLinesSayWhatIsWrong(string line, string error)
    {
        Assert.Null(LaunchOptionsParser.Parse(line.Split(' '), out var said));
        Assert.Equal(error, said);
    }

    [Fact]
    public void WellFormedCommandLineIsRead()
    {
        var o = LaunchOptionsParser.Parse(
            "--data-dir d --screenshot b.png --at 4.5 --screenshot a.png --at 1 --quit-after 5 --stats --fullscreen --scene Gameplay".Split(' '),
            out var error);
        Assert.NotNull(o);
        Assert.Equal("", error);
        Assert.Equal("d", o.DataDirectory);
        // The requests stay in the order given, not sorted by time: 4.5 s comes before 1 s. Each
        // --at belongs to the --screenshot before it.
        Assert.Equal(new[] { new ScreenshotRequest("b.png", 4.5), new ScreenshotRequest("a.png", 1) }, o.Screenshots);
        Assert.Equal(5, o.QuitAfter);
        Assert.True(o.Stats && o.Fullscreen);
        Assert.Equal("Gameplay", o.Scene);
        // Modes, levels and courses count from 1 on the command line and from 0 in the table, so
        // 1:3 becomes Level(0, 2). Same demands the table's own object, not an equal copy.
        Assert.Same(Game.Level.LevelTable.Level(0, 2), LaunchOptionsParser.Parse(new[] { "--level", "1:3" }, out _)!.Level);
        Assert.Same(Game.Level.LevelTable.Level(1, 0), LaunchOptionsParser.Parse(new[] { "--level", "2:1" }, out _)!.Level);
        Assert.Same(Game.Level.LevelTable.Hurdle(0), LaunchOptionsParser.Parse(new[] { "--level", "hurdle:1" }, out _)!.Level);
        var autoplay = LaunchOptionsParser.Parse("--level 1:2 --autoplay".Split(' '), out _)!;
        // The flag has to survive the step from launch options to game options as well as the
        // parsing.
        Assert.True(autoplay.Autoplay && Program.GameOptionsFor(autoplay, "").Autoplay);
        Assert.False(LaunchOptionsParser.Parse(Array.Empty<string>(), out _)!.Autoplay);
        // The gallery's pictures are of the autopilot's play.
        var gallery = LaunchOptionsParser.Parse("--gallery pictures --level 3:5".Split(' '), out _)!;
        // No --autoplay is given here; --gallery alone must switch it on.
        Assert.True(gallery.Autoplay);
        Assert.Equal("pictures", gallery.Gallery);
    }

    /// <summary>
    /// An unknown scene name is tried only here, through the whole program, and not in the parser
    /// cases above.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--scene Nowhere")]
    [InlineData("--autoplay --scene Gameplay")]
    public void TheProgramRefusesABadCommandLineWithStatus2AndTheUsage(string line)
    {
        var run = GameProcess.Run(TimeSpan.FromSeconds(60), line.Split(' '));
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("Usage: Gallop", run.Errors);
    }
}
