/*
 * Checks that a damaged desktop settings file costs only the value that is wrong, and that a
 * written file reads back the same. One test starts the whole game on a file with a null key
 * binding; the others call DesktopSettingsFile directly with a log of their own. Each works in a
 * new folder and deletes it. KeyBindings.Current is static and outlives a run, so the test that
 * starts the game has to restore it.
 */
using Gallop.Engine.Input;
using Gallop.Engine.Platform;
using Gallop.Game.Menu;

namespace Gallop.Game.Tests.MainMenu;

public class DesktopSettingsFileTests
{
    [Fact]
    public void A_null_key_binding_is_named_in_the_log_and_the_menu_still_loads()
    {
        var folder = GameRun.NewFolder();
        File.WriteAllText(Path.Combine(folder, DesktopSettingsFile.FileName), """{"Keys":{"Jump":null}}""");
        try
        {
            using var run = new GameRun(folder, SceneNames.MainMenu);
            run.Host.Run(1.5f);
            Assert.Equal(SceneNames.MainMenu, run.Scene);
            Assert.Empty(run.Host.World.ComponentErrors);
            Assert.True(run.Host.World.Log.Contains("'Keys.Jump' does not name a key"));
            // The rejected binding leaves Jump on its default key.
            Assert.Equal(Key.Space, KeyBindings.Current.Main(KeyBindings.Jump));
        }
        finally
        {
            // Runs even when an assertion fails, so changed bindings do not reach later tests. The
            // run was disposed on leaving the try block, before its folder is deleted.
            KeyBindings.Current.ResetToDefaults();
            Directory.Delete(folder, true);
        }
    }

    // One value that does not fit, among good ones: only that value falls back, and the log names it.
    [Theory]
    [InlineData("\"Fullscreen\": \"yes\"", "'Fullscreen'")]
    [InlineData("\"VSync\": 0", "'VSync'")]
    [InlineData("\"UiScale\": \"big\"", "'UiScale'")]
    [InlineData("\"Keys\": {\"Jump\": null, \"Run\": [\"R\"]}", "'Keys.Jump'")]
    [InlineData("\"Keys\": {\"Jump\": [5], \"Run\": [\"R\"]}", "'Keys.Jump'")]
    [InlineData("\"Keys\": {\"Jump\": [\"7\"], \"Run\": [\"R\"]}", "'Keys.Jump'")]
    [InlineData("\"Keys\": {\"Jump\": [\"A, B\"], \"Run\": [\"R\"]}", "'Keys.Jump'")]
    [InlineData("\"Keys\": {\"Jump\": [], \"Run\": [\"R\"]}", "'Keys.Jump'")]
    [InlineData("\"Keys\": {\"Fly\": [\"F\"], \"Run\": [\"R\"]}", "'Keys.Fly'")]
    [InlineData("\"Keys\": [\"J\"]", "'Keys'")]
    public void One_bad_value_falls_back_alone_and_the_log_names_it(string bad, string named)
    {
        // Whole JSON fragments by setting name, so the bad fragment can replace the good one of
        // the same name.
        var good = new Dictionary<string, string>
        {
            ["Fullscreen"] = "\"Fullscreen\": true",
            ["VSync"] = "\"VSync\": false",
            ["UiScale"] = "\"UiScale\": 0.8",
            ["Keys"] = "\"Keys\": {\"Run\": [\"R\"]}",
        };
        // Takes the text between the first two quotes: in "UiScale": "big" the second quote is at
        // index 8, and 1..8 gives UiScale.
        var badName = bad[1..bad.IndexOf('"', 1)];
        good[badName] = bad;
        var folder = GameRun.NewFolder();
        var path = Path.Combine(folder, DesktopSettingsFile.FileName);
        File.WriteAllText(path, "{" + string.Join(",\n", good.Values) + "}");
        var log = new Log();
        var s = DesktopSettingsFile.Read(path, log);
        // Deleted before the assertions, so a failing one leaves no folder behind.
        Directory.Delete(folder, true);

        var defaults = new DesktopSettings();
        Assert.Equal(badName == "Fullscreen" ? defaults.Fullscreen : true, s.Fullscreen);
        Assert.Equal(badName == "VSync" ? defaults.VSync : false, s.VSync);
        Assert.Equal(badName == "UiScale" ? defaults.UiScale : 0.8f, s.UiScale, 3);
        // A rejected binding leaves no entry at all, rather than a null or empty one.
        Assert.False(s.Keys.ContainsKey(KeyBindings.Jump));
        // Run survives a bad neighbour in the same Keys object. It is lost only where Keys itself
        // is a list and holds no Run.
        Assert.Equal(badName == "Keys" && !bad.Contains("Run") ? null : Key.R, s.Keys.GetValueOrDefault(KeyBindings.Run)?[0]);
        // Exactly one warning may name the value. The quotes matter: 'Keys' does not match a
        // warning about 'Keys.Jump'.
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains(named, StringComparison.Ordinal));
    }

    [Fact]
    public void What_the_game_writes_it_reads_back()
    {
        var folder = GameRun.NewFolder();
        var path = Path.Combine(folder, DesktopSettingsFile.FileName);
        var s = new DesktopSettings { Fullscreen = true, VSync = false, UiScale = 0.7f };
        // Key.None leaves the second slot empty; only the first slot of each action is compared
        // below.
        s.Keys[KeyBindings.Jump] = [Key.J, Key.None];
        s.Keys[KeyBindings.Run] = [Key.Digit2, Key.RightShift];
        DesktopSettingsFile.Write(path, s, null);
        var log = new Log();
        var back = DesktopSettingsFile.Read(path, log);
        Directory.Delete(folder, true);
        // Reading must draw no log line, so the empty slot and the digit key have to be written in
        // a form the reader accepts.
        Assert.Empty(log.Lines);
        // Compares the scale exactly, so 0.7 must come back as the same float.
        Assert.Equal((true, false, 0.7f), (back.Fullscreen, back.VSync, back.UiScale));
        Assert.Equal(Key.J, back.Keys[KeyBindings.Jump][0]);
        Assert.Equal(Key.Digit2, back.Keys[KeyBindings.Run][0]);
    }
}
