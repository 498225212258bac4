/*
 * Checks how the game picks, changes and stores its graphics quality, on a headless host with a
 * data folder of its own. The start-up tests go through Start, which can plug in a measuring
 * function, and compare the live DisplayOptions with what DesktopSettingsFile reads back from that
 * folder. The window test presses the real buttons of the settings panel and follows each press to
 * the live quality, the row texts and the saved file. The last test skips the game and hands the
 * reader a file with one bad value. Key bindings are shared state, so the start-up tests reset
 * them before deleting their folder.
 */
using Gallop.Engine.Host;
using Gallop.Engine.Input;
using Gallop.Engine.Platform;
using Gallop.Engine.UI;
using Gallop.Game.Menu;

namespace Gallop.Game.Tests.MainMenu;

public class GraphicsSettingsTests
{
    const string Rows = "StaticCanvas/SettingPanel/GraphicsPanel/Window/Rows/";

    /// <summary>The game on the headless host in the menu, with a window that measures the machine when asked.</summary>
    static HeadlessHost Start(string folder, Func<QualityPreset>? measure)
    {
        var host = new HeadlessHost(null, 1920, 1080);
        // The hook has to be in place before Install, because the start-up may ask for a
        // measurement from then on. A null hook stands for a host that has no window to measure
        // with.
        DisplayOptions.Of(host.World).MeasurePreset = measure;
        GallopGame.Install(host.World, new GameOptions { DataDirectory = folder, FirstScene = SceneNames.MainMenu });
        host.Run(0.2f);
        return host;
    }

    [Fact]
    public void The_first_start_measures_the_machine_once_and_later_starts_keep_its_choice()
    {
        var folder = GameRun.NewFolder();
        // Both starts share this counter through the closure, so the final count of 1 covers the
        // two of them: the first start measured and the second read its choice from the file.
        int measured = 0;
        QualityPreset Measure() { measured++; return QualityPreset.Medium; }
        try
        {
            // The block disposes the first game before the file is read and before the second
            // start opens the same folder, so the two runs follow each other as two launches
            // would.
            using (var first = Start(folder, Measure))
            {
                Assert.Equal(GraphicsQuality.Of(QualityPreset.Medium), DisplayOptions.Of(first.World).Quality);
                Assert.True(first.World.Log.Contains("the Medium preset suits this machine"));
            }
            var saved = DesktopSettingsFile.Read(Path.Combine(folder, DesktopSettingsFile.FileName), new Log());
            Assert.True(saved.HasGraphics);
            Assert.Equal(QualityPreset.Medium, saved.Measured);
            using (var second = Start(folder, Measure))
                Assert.Equal(GraphicsQuality.Of(QualityPreset.Medium), DisplayOptions.Of(second.World).Quality);
            Assert.Equal(1, measured);
        }
        finally
        {
            KeyBindings.Current.ResetToDefaults();
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void Without_a_window_to_measure_with_the_high_preset_stands_and_no_file_is_written()
    {
        var folder = GameRun.NewFolder();
        try
        {
            using var host = Start(folder, null);
            Assert.Equal(GraphicsQuality.Of(QualityPreset.High), DisplayOptions.Of(host.World).Quality);
            // High is in force but unsaved. A later start in this folder would find no file that
            // claims a measurement had been made.
            Assert.False(File.Exists(Path.Combine(folder, DesktopSettingsFile.FileName)));
        }
        finally
        {
            KeyBindings.Current.ResetToDefaults();
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void The_graphics_window_steps_each_setting_a_preset_moves_them_all_and_Escape_closes_only_it()
    {
        using var r = MenuRun.Direct();
        string folder = r.World.Platform.DataDirectory;
        string Value(string row) => r.Host.Get<Text>(Rows + row + "Row/Value").Content;
        Assert.True(r.Host.PressButton("LiveCanvas/TopBar/SettingsBtn"));
        Assert.True(r.Host.PressButton("StaticCanvas/SettingPanel/Window/GraphicsBtn"));
        Assert.True(r.Shown("StaticCanvas/SettingPanel/GraphicsPanel"));

        Assert.True(r.Host.PressButton(Rows + "ResolutionRow/ResolutionLowerBtn"));
        // One step down moves the resolution alone. 75 with High shadows and Far distance matches
        // no preset, so the Quality row has to read CUSTOM.
        Assert.Equal(new GraphicsQuality(75, ShadowQuality.High, ViewDistance.Far), DisplayOptions.Of(r.World).Quality);
        Assert.Equal(("75%", "CUSTOM"), (Value("Resolution"), Value("Quality")));
        Assert.True(r.Host.PressButton(Rows + "QualityRow/QualityLowerBtn"));     // from a custom mix: medium
        Assert.Equal(GraphicsQuality.Of(QualityPreset.Medium), DisplayOptions.Of(r.World).Quality);
        Assert.Equal(("MEDIUM", "LOW", "MEDIUM"), (Value("Quality"), Value("Shadows"), Value("ViewDistance")));
        // Medium has Low shadows, so this press gives Off and the next one finds nothing lower and
        // leaves Off in place, without wrapping round to High.
        Assert.True(r.Host.PressButton(Rows + "ShadowsRow/ShadowsLowerBtn"));
        Assert.True(r.Host.PressButton(Rows + "ShadowsRow/ShadowsLowerBtn"));   // stays at the first value
        Assert.True(r.Host.PressButton(Rows + "ViewDistanceRow/ViewDistanceHigherBtn"));
        // The expected value starts from Medium and replaces two fields, so it also proves that
        // the render scale kept Medium's value through the three presses.
        var chosen = GraphicsQuality.Of(QualityPreset.Medium) with { Shadows = ShadowQuality.Off, ViewDistance = ViewDistance.Far };
        Assert.Equal(chosen, DisplayOptions.Of(r.World).Quality);

        r.Host.TapKey(Key.Escape);
        Assert.False(r.Shown("StaticCanvas/SettingPanel/GraphicsPanel"));
        Assert.True(r.Menu.Panels.SettingPanel.ActiveSelf);
        // The game is still running when the file is read, so the choice must be on disk by the
        // time the window has closed, not just at exit.
        var saved = DesktopSettingsFile.Read(Path.Combine(folder, DesktopSettingsFile.FileName), new Log());
        Assert.Equal(chosen, saved.Graphics);
    }

    // One graphics value that does not fit, among good ones: only that one falls back, and the log names it.
    [Theory]
    [InlineData("\"RenderScale\": 60", "'Graphics.RenderScale'")]
    [InlineData("\"RenderScale\": \"67\"", "'Graphics.RenderScale'")]
    [InlineData("\"Shadows\": \"Medium\"", "'Graphics.Shadows'")]
    [InlineData("\"Shadows\": 1", "'Graphics.Shadows'")]
    [InlineData("\"ViewDistance\": \"far\"", "'Graphics.ViewDistance'")]
    [InlineData("\"Measured\": \"Custom\"", "'Graphics.Measured'")]
    [InlineData("\"Zoom\": 2", "'Graphics.Zoom'")]
    public void One_bad_graphics_value_falls_back_alone_and_the_log_names_it(string bad, string named)
    {
        // Each value is a whole JSON member, name included, so that a bad one can take its place
        // as text, even with the wrong JSON type.
        var good = new Dictionary<string, string>
        {
            ["RenderScale"] = "\"RenderScale\": 67",
            ["Shadows"] = "\"Shadows\": \"Low\"",
            ["ViewDistance"] = "\"ViewDistance\": \"Near\"",
            ["Measured"] = "\"Measured\": \"Low\"",
        };
        // Takes the name between the first two quotes: from "RenderScale": 60 it cuts RenderScale.
        // A known name then overwrites its good member, while Zoom is added as a fifth one and
        // leaves the four good values to be kept.
        var badName = bad[1..bad.IndexOf('"', 1)];
        good[badName] = bad;
        var folder = GameRun.NewFolder();
        var path = Path.Combine(folder, DesktopSettingsFile.FileName);
        File.WriteAllText(path, "{\"Graphics\": {" + string.Join(",\n", good.Values) + "}}");
        var log = new Log();
        var s = DesktopSettingsFile.Read(path, log);
        // Settings and log are in memory by now, so the folder can go before the asserts and a
        // failing one leaves nothing behind.
        Directory.Delete(folder, true);

        var high = GraphicsQuality.Of(QualityPreset.High);
        Assert.True(s.HasGraphics);
        Assert.Equal(badName == "RenderScale" ? high.RenderScalePercent : 67, s.Graphics.RenderScalePercent);
        Assert.Equal(badName == "Shadows" ? high.Shadows : ShadowQuality.Low, s.Graphics.Shadows);
        Assert.Equal(badName == "ViewDistance" ? high.ViewDistance : ViewDistance.Near, s.Graphics.ViewDistance);
        // Measured has no High to fall back to: a bad value reads as null, meaning that no
        // measurement is known.
        Assert.Equal(badName == "Measured" ? null : QualityPreset.Low, s.Measured);
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains(named, StringComparison.Ordinal));
    }
}
