/*
 * Covers starting the game straight into a level given as text, such as 1:3 or hurdle:6. A valid
 * name is parsed, handed to the game in its options and run for a second; then the scene, the
 * stored keys and the level label are compared with what the menu would have left. Names that
 * parse to no level must return null together with a reason.
 */
using Gallop.Engine.Host;
using Gallop.Game.Core;
using Gallop.Game.Level;
using Gallop.Game.Menu;

namespace Gallop.Game.Tests.Level;

public class LevelChoiceTests
{
    /// <summary>
    /// Names count from one and stored indices from zero, so 3:20 is mode 2, index 19. A course
    /// stores the index of the level that offers it: hurdle:6 is course index 5, offered after
    /// index 8 of mode 1.
    /// </summary>
    [Theory]
    [InlineData("1:3", 0, 2, false)]
    [InlineData("2:1", 1, 0, false)]
    [InlineData("3:20", 2, 19, false)]
    [InlineData("hurdle:1", 0, 2, true)]
    [InlineData("hurdle:6", 1, 8, true)]
    public void A_level_named_as_the_menu_numbers_it_starts_in_the_level_scene_with_the_keys_its_button_leaves(
        string name, int mode, int stored, bool hurdle)
    {
        var level = LevelChoice.Parse(name, out var error)!;
        Assert.Equal("", error);
        var folder = GameRun.NewFolder();
        var host = new HeadlessHost();
        GallopGame.Install(host.World, new GameOptions { DataDirectory = folder, Level = level });
        // The host is shut down in the finally block, so a failed assertion does not leave this
        // game running behind later tests.
        try
        {
            host.Run(1f);
            var prefs = host.World.Service<Engine.Storage.PreferenceStore>()!;
            Assert.Equal(SceneNames.Gameplay, host.World.Scenes.Active.Name);
            Assert.Equal(mode, MenuScript.selectedMode);
            Assert.Equal(stored, prefs.GetInt(level.SelectedLevelKey));
            // At least, not exactly: the chosen level has to be open, but more may be.
            Assert.True(prefs.GetInt(level.UnlockedLevelKey) >= stored);
            Assert.Equal(hurdle, gameplay.playHurdleLevel);
            Assert.Equal(level.Label, gameplay.instance!.Hud.LvlNumber!.Content);
            // Only the first level itself starts as a new player's tutorial.
            Assert.Equal(1, prefs.GetInt(PrefKeys.Tutorial));
            if (!hurdle) Assert.Equal(level, gameplay.instance.Level);
            Assert.Empty(host.World.ComponentErrors);
        }
        finally { host.Shutdown(); }
    }

    /// <summary>
    /// Mode and level numbers start at one; the second mode ends at 10 and the courses at 6, so
    /// 2:11 and hurdle:7 are just past the end.
    /// </summary>
    [Theory]
    [InlineData("0:1")]
    [InlineData("1:0")]
    [InlineData("2:11")]
    [InlineData("hurdle:7")]
    [InlineData("1-3")]
    [InlineData("one:1")]
    public void A_name_that_is_no_level_is_refused_with_the_reason(string name)
    {
        Assert.Null(LevelChoice.Parse(name, out var error));
        Assert.NotEqual("", error);
    }
}
