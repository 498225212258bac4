/*
 * Tests the level selection: where the strip stands, which buttons each level shows, how an advert
 * unlocks a level and how a chosen level is started. OpenLevels walks there through the real
 * buttons, while saved keys set the progress before the game starts. Modes and levels count from 0
 * in the keys and lists but from 1 in the object names.
 */
using Gallop.Game.Menu;

namespace Gallop.Game.Tests.MainMenu;

public class LevelSelectionTests
{
    /// <summary>Opens mode <paramref name="mode"/>'s levels as the player does: play, wait out the cover, pick the mode.</summary>
    static void OpenLevels(MenuRun r, int mode)
    {
        Assert.True(r.Host.PressButton("LiveCanvas/mainmenu_panel/PlayBtn"));
        // The cover that follows PLAY takes about three seconds, and the mode cards can be pressed
        // after it.
        r.Host.Run(3.1f);
        // Mode 2 is pressed as Mode3Card/Mode3Btn, because the names count from 1.
        Assert.True(r.Host.PressButton($"StaticCanvas/ModeSelection/Mode{mode + 1}Card/Mode{mode + 1}Btn"));
        Assert.True(r.Menu.Panels.LevelSelection.ActiveSelf);
    }

    [Theory]
    [InlineData("UnlockLevel", 0, 5, -1540f)]
    [InlineData("UnlockLevel", 0, 8, -3086f)]
    [InlineData("UnlockLevel3", 2, 19, -6194f)]
    [InlineData("UnlockLevel3", 2, 0, 0f)]
    public void The_strip_moves_to_the_page_of_the_next_level(string key, int mode, int u, float x)
    {
        // The two mode keys open the second and third mode, whose cards could otherwise refuse the
        // press in OpenLevels.
        var open = new Dictionary<string, object> { [key] = u, ["Mode2Unlock"] = 1, ["Mode3Unlock"] = 1 };
        using var r = MenuRun.Direct(open);
        OpenLevels(r, mode);
        var p = r.Menu.levelSelectionScript;
        var strip = mode == 0 ? p.rectTransform1 : p.rectTransform3;
        Assert.Equal(new System.Numerics.Vector2(x, levelSelectionPanel.StripY), strip.Position);
        var next = mode == 0 ? p.levelPlayBtn1 : p.levelPlayBtn3;
        var done = mode == 0 ? p.levelDoneBtn1 : p.levelDoneBtn3;
        var ads = mode == 0 ? p.LevelAdbtn1 : p.LevelAdbtn3;
        Assert.True(next[u].ActiveSelf);
        // Levels below u show as done. For u = 0 the range is empty and the check passes with
        // nothing to look at.
        Assert.All(Enumerable.Range(0, u), i => Assert.True(done[i].ActiveSelf));
        // The advert button belongs to the level just after u, if there is one. In a mode of 10
        // levels u = 8 offers it on index 9, while u = 9 would have none. The test against
        // ads.Count keeps the index in range at the end of the list.
        Assert.Equal(u <= next.Count - 2, u + 1 < ads.Count && ads[u + 1].ActiveSelf);
        Assert.Equal(u <= next.Count - 2 ? 1 : 0, ads.Count(a => a.ActiveSelf));
    }

    [Theory]
    [InlineData(0, "UnlockLevel", 3, 4)]
    [InlineData(0, "UnlockLevel", 9, 9)]
    [InlineData(1, "UnlockLevel2", 8, 9)]
    [InlineData(2, "UnlockLevel3", 18, 19)]
    [InlineData(2, "UnlockLevel3", 19, 19)]
    public void An_advert_unlocks_the_next_level_of_the_selected_mode_only(int mode, string key, int before, int after)
    {
        var keys = new[] { "UnlockLevel", "UnlockLevel2", "UnlockLevel3" };
        // The other two modes start at 2, so an advert paid to the wrong mode would show up as a
        // 3.
        var saved = keys.ToDictionary(k => k, k => (object)(k == key ? before : 2));
        using var r = MenuRun.WithAds(saved);
        // Set after the menu is up and before the request, since the selected mode decides which
        // key the advert raises. On a last level, such as 9 of the first mode, the key stays where
        // it is.
        MenuScript.selectedMode = mode;
        r.Watch(r.Menu.NextLevelAd);
        Assert.All(keys, k => Assert.Equal(k == key ? after : 2, r.Int(k)));
    }

    [Fact]
    public void A_level_button_writes_its_key_and_the_level_scene_loads_three_seconds_later()
    {
        using var r = MenuRun.Direct(new Dictionary<string, object> { ["UnlockLevel2"] = 3, ["Mode2Unlock"] = 1 });
        OpenLevels(r, 1);
        Assert.Equal(1, MenuScript.selectedMode);
        Assert.True(r.Host.PressButton("StaticCanvas/LevelSelection/Mode2Levels/Mode2Strip/levelcontent2/Level3"));
        // Level3 is the third level, so its index 2 is stored.
        Assert.Equal(2, r.Int("SelectedLevel2"));
        Assert.False(r.Menu.Panels.LevelSelection.ActiveSelf);
        // Looks at 2.8 and then 3.1 seconds after the press, which pins the load between the two.
        r.Host.Run(2.8f);
        Assert.Equal(SceneNames.MainMenu, r.Scene);
        r.Host.Run(0.3f);
        Assert.Equal(SceneNames.Gameplay, r.Scene);
        Assert.Equal(1, MenuScript.selectedMode);
    }

    [Fact]
    public void Locked_levels_cannot_be_pressed()
    {
        using var r = MenuRun.Direct();
        OpenLevels(r, 0);
        // A new save has level index 0 unlocked and nothing more, so the press on Level2 is not
        // taken.
        Assert.False(r.Host.PressButton("StaticCanvas/LevelSelection/Mode1Levels/Mode1Strip/levelcontent1/Level2"));
        Assert.Equal(SceneNames.MainMenu, r.Scene);
    }
}
