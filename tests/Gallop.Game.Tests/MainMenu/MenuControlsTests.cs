/*
 * Tests the main menu's controls: the outside links, Escape, quitting, the volume slider and the
 * desktop settings. Most tests open the menu with MenuRun.Direct, press real buttons or keys and
 * read the result from the panels, the platform or the store. Progress and volume live in the
 * preference store, while riding keys and display wishes go to a settings file of their own. Tests
 * that touch the shared key bindings must leave them at their defaults.
 */
using Gallop.Engine.Input;
using Gallop.Engine.Platform;
using Gallop.Engine.Scene;
using Gallop.Game.Menu;

namespace Gallop.Game.Tests.MainMenu;

public class MenuControlsTests
{
    [Fact]
    public void The_outside_links_open_web_pages_only_and_only_online()
    {
        using var r = MenuRun.Direct();
        var m = r.Menu;
        var opened = r.World.Platform.OpenedUrls;
        var links = r.World.Service<OutsideLinks>()!;
        links.StoreDetailsAddress = "https://store.example.org/app?lang=en";
        m.RateusBtn();
        // The address already has a query, so the identifier is joined on with an ampersand and
        // lang=en is kept.
        Assert.Equal("https://store.example.org/app?lang=en&id=" + r.World.Platform.Identifier, opened.Single());

        // Neither address is a web page, so both calls are dropped without an error and the list
        // still holds the one store link.
        links.PrivacyPolicyAddress = "file:///etc/passwd";
        links.DeveloperPageAddress = "javascript:alert(1)";
        m.privacy();
        m.moreGames();
        Assert.Single(opened);

        // The address is now one that would open, so being offline is the reason that nothing is
        // added.
        r.World.Platform.ForcedOffline = true;
        links.PrivacyPolicyAddress = "https://example.org/privacy";
        m.privacy();
        Assert.Single(opened);
    }

    [Fact]
    public void Escape_steps_back_through_the_panels_and_opens_the_quit_prompt_from_the_main_panel()
    {
        using var r = MenuRun.Direct();
        var m = r.Menu;
        Assert.True(r.Host.PressButton("LiveCanvas/mainmenu_panel/HorsesBtn"));
        r.Host.TapKey(Key.Escape);
        Assert.False(r.Shown("LiveCanvas/HorseSelectionPanel"));
        Assert.True(m.Panels.mainmenu_panel.ActiveSelf);

        r.Host.TapKey(Key.Escape);
        Assert.True(m.Panels.PreQuitPanel.ActiveSelf);
        Assert.True(m.Panels.StaticCanvas.ActiveSelf);
        // Escape on the quit prompt goes back to the menu and does not quit. The way back leads
        // through the loading cover, which is gone again within 3.1 seconds.
        r.Host.TapKey(Key.Escape);
        Assert.False(m.Panels.PreQuitPanel.ActiveSelf);
        Assert.True(m.Panels.loadingPanel.ActiveSelf);
        r.Host.TapKey(Key.Escape);          // nothing while the cover is up
        Assert.False(m.Panels.PreQuitPanel.ActiveSelf);
        r.Host.Run(3.1f);
        Assert.True(m.Panels.LiveCanvas.ActiveSelf);
        Assert.False(m.Panels.loadingPanel.ActiveSelf);
    }

    [Fact]
    public void Quitting_from_the_prompt_saves_the_countdown_and_ends_the_game()
    {
        using var r = MenuRun.Direct();
        Assert.True(r.Host.PressButton("LiveCanvas/mainmenu_panel/QuitBtn"));
        // Quitting takes two answers: GoOnBtn leads from the first prompt to the last window, and
        // ExitBtn there ends the game.
        Assert.True(r.Host.PressButton("StaticCanvas/PreQuitPanel/Window/GoOnBtn"));
        Assert.True(r.Host.PressButton("StaticCanvas/QuitPanel/Window/ExitBtn"));
        Assert.True(r.World.Platform.QuitRequested);
        Assert.True(r.Store.HasKey("TirednessTimer"));
    }

    [Fact]
    public void The_volume_slider_writes_MusicVol_at_once_and_every_menu_sound_follows()
    {
        using var r = MenuRun.Direct();
        var m = r.Menu;
        Assert.True(r.Host.PressButton("LiveCanvas/TopBar/SettingsBtn"));
        m.Sound.MusicSlider.Value = 0.25f;
        // No frame runs between moving the slider and reading the store, so the write has to
        // happen inside the slider's change itself.
        Assert.Equal(0.25f, r.Store.GetFloat("MusicVol"));
        Assert.All(new[] { m.Sound.ClickSound, m.Sound.WooshSound, m.Sound.SpinRewardSound, m.Sound.BgMusic }, s => Assert.Equal(0.25f, s.Volume));
        Assert.True(m.Sound.BgMusic.IsPlaying);
    }

    [Fact]
    public void Riding_keys_and_display_wishes_live_in_their_own_file_and_come_back_at_the_next_run()
    {
        // Declared outside the using block because the file is read after the first game has been
        // disposed.
        string folder;
        using (var r = MenuRun.Direct())
            try
            {
                folder = r.World.Platform.DataDirectory;
                Assert.True(r.Host.PressButton("LiveCanvas/TopBar/SettingsBtn"));
                Assert.True(r.Host.PressButton("StaticCanvas/SettingPanel/Window/RidingKeys/JumpKeyBtn"));
                r.Host.TapKey(Key.J);
                Assert.Equal(Key.J, KeyBindings.Current.Main(KeyBindings.Jump));
                Assert.True(r.Host.PressButton("StaticCanvas/SettingPanel/Window/RidingKeys/RunKeyBtn"));
                // While a key is awaited, Escape goes to the wait and not to the panel. Run
                // therefore keeps LeftShift, and the settings panel does not close on the same
                // press.
                r.Host.TapKey(Key.Escape);      // cancels the wait, the settings stay open
                Assert.True(r.Menu.Panels.SettingPanel.ActiveSelf);
                Assert.Equal(Key.LeftShift, KeyBindings.Current.Main(KeyBindings.Run));
                Assert.True(r.Host.PressButton("StaticCanvas/SettingPanel/Window/General/FullscreenBtn"));
                Assert.True(DisplayOptions.Of(r.World).Fullscreen);
                Assert.True(r.Host.PressButton("StaticCanvas/SettingPanel/Window/General/TextLargerBtn"));
                // The scale starts at its upper end, so a larger text leaves it at 1 and the
                // smaller step then brings 0.9.
                Assert.Equal(1f, r.World.Screen.UserUiScale, 3);      // the full layout is the largest
                Assert.True(r.Host.PressButton("StaticCanvas/SettingPanel/Window/General/TextSmallerBtn"));
                Assert.Equal(0.9f, r.World.Screen.UserUiScale, 3);
                // The preference store holds no such key, which shows that display wishes stay out
                // of the saved progress.
                Assert.False(r.Store.HasKey("Fullscreen"));
            }
            finally { KeyBindings.Current.ResetToDefaults(); }
        // The bindings in memory are back at their defaults by now, so the J found below can come
        // from nowhere but the file.
        var again = DesktopSettingsFile.Read(Path.Combine(folder, DesktopSettingsFile.FileName), new Log());
        Assert.True(again.Fullscreen);
        Assert.Equal(0.9f, again.UiScale, 3);
        Assert.Equal(Key.J, again.Keys[KeyBindings.Jump][0]);
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("{\"UiScale\": 9, \"Keys\": {\"Jump\": [\"NoSuchKey\"], \"Fly\": [\"F\"]}}")]
    public void A_damaged_settings_file_gives_sound_defaults(string text)
    {
        _ = new World();   // the key bindings in use belong to a world
        var folder = GameRun.NewFolder();
        var path = Path.Combine(folder, DesktopSettingsFile.FileName);
        File.WriteAllText(path, text);
        var s = DesktopSettingsFile.Read(path, new Log());
        // Apply carries the keys that were read over to KeyBindings.Current, which the assert on
        // Jump looks at.
        s.Apply();
        // The first text is no JSON at all. In the second a scale of 9 lies outside the range,
        // Jump lists a key that does not exist, and Fly is no known action. Each must end with a
        // scale in range and Jump on Space.
        Assert.InRange(s.UiScale, DesktopSettings.MinUiScale, DesktopSettings.MaxUiScale);
        Assert.Equal(Key.Space, KeyBindings.Current.Main(KeyBindings.Jump));
        Directory.Delete(folder, true);
    }
}
