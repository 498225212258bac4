/*
 * Tests what the main menu does on entering it, at launch and on the way back from a level: the
 * four-day calendar, the jump to the mode selection and the repair of unlock keys. The last tests
 * cover the acknowledgement panels. Saved keys are seeded before the game starts, because the menu
 * acts on them as it opens, and ReturnFromLevel supplies the second entry.
 */
using Gallop.Game.Level;

namespace Gallop.Game.Tests.MainMenu;

public class MenuEntryTests
{
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void The_four_day_calendar_pops_up_from_the_second_entry_of_a_run_only(int claimedDays, bool popsUp)
    {
        using var r = MenuRun.Direct(new Dictionary<string, object> { ["rewardClaimedDaysNew"] = claimedDays });
        Assert.False(r.Menu.CalendarPopup.DailyrewardNewPanel.ActiveSelf);
        // MenuRun seeds this key with 0 at launch. The first entry shows no calendar but raises
        // the key to 1, which lets the next entry show it.
        Assert.Equal(1, r.Int("DailyRewardnew"));

        r.ReturnFromLevel();
        // With 3 days claimed one is still open, so the calendar shows. With 4 there is nothing
        // left to claim.
        Assert.Equal(popsUp, r.Menu.CalendarPopup.DailyrewardNewPanel.ActiveSelf);
        r.Host.Run(7f);
        Assert.False(r.Menu.CalendarPopup.DailyrewardNewPanel.ActiveSelf);
    }

    [Fact]
    public void A_click_beside_the_calendar_that_popped_up_closes_it_and_gives_the_menu_back()
    {
        using var r = MenuRun.Direct(new Dictionary<string, object> { ["rewardClaimedDaysNew"] = 1 });
        r.ReturnFromLevel();
        var popup = r.Menu.CalendarPopup.DailyrewardNewPanel;
        Assert.True(popup.ActiveSelf);
        Assert.False(r.Host.PressButton("LiveCanvas/mainmenu_panel/HorsesBtn"), "the menu under the calendar took a press");
        var window = popup.Find("Window")!.GetComponent<Engine.UI.Panel>()!.Rect;
        // A point halfway between the screen's left edge and the window, at the window's middle
        // height. A window starting at x = 600 would give x = 300.
        var beside = new System.Numerics.Vector2(window.X / 2f, window.Y + window.Height / 2f);
        // A drag that ends where it began, in no time, is a plain click.
        r.Host.Drag(beside, beside, 0f);
        Assert.False(popup.ActiveSelf);
        // Closing the calendar claims nothing, so the count of days is unchanged.
        Assert.Equal(1, r.Int("rewardClaimedDaysNew"));
        Assert.True(r.Host.PressButton("LiveCanvas/mainmenu_panel/HorsesBtn"));
        // The closed pop-up's timer is gone with it: nothing comes back or closes later.
        r.Host.Run(7.5f);
        Assert.False(popup.ActiveSelf);
    }

    [Fact]
    public void Back_from_the_second_modes_last_level_the_mode_selection_is_open_and_the_calendar_skipped()
    {
        using var r = MenuRun.Direct();
        // The second mode's last level was continued on its reward screen; then the level scene leaves for the menu.
        r.World.Scenes.LoadScene(SceneNames.Gameplay);
        r.Host.Run(0.3f);
        // The flag is set in the level scene and outlives the scene change. The menu reads it once
        // and clears it, so a later entry opens normally.
        SharedLevelState.openModeSelection = true;
        r.World.Scenes.LoadScene(SceneNames.MainMenu);
        r.Host.Frame();
        r.Settle();
        Assert.True(r.Menu.Panels.StaticCanvas.ActiveSelf);
        Assert.True(r.Menu.Panels.ModeSelection.ActiveSelf);
        Assert.False(r.Menu.Panels.LiveCanvas.ActiveSelf);
        Assert.False(r.Menu.CalendarPopup.DailyrewardNewPanel.ActiveSelf);
        Assert.False(SharedLevelState.openModeSelection);
    }

    [Theory]
    [InlineData("UnlockLevel", "SelectedLevel", 10, 9)]
    [InlineData("UnlockLevel2", "SelectedLevel2", 10, 9)]
    [InlineData("UnlockLevel3", "SelectedLevel3", 20, 19)]
    [InlineData("UnlockLevel3", "SelectedLevel3", 19, 19)]
    public void A_finished_modes_unlock_key_is_pulled_back_to_its_last_level(string unlock, string selected, int saved, int after)
    {
        using var r = MenuRun.Direct(new Dictionary<string, object> { [unlock] = saved, [selected] = 4 });
        Assert.Equal(after, r.Int(unlock));
        // A saved 10 is one past the last index 9, so the unlock key and the selected level both
        // become 9. A saved 19 in the third mode is already its last level, and the selection
        // stays at 4.
        Assert.Equal(saved == after ? 4 : after, r.Int(selected));
    }

    [Fact]
    public void Two_acknowledgements_a_second_apart_show_the_second_and_close_three_seconds_after_the_first()
    {
        using var r = MenuRun.Direct();
        var m = r.Menu;
        m.AckOpen("FIRST", 0);
        r.Host.Run(1f);
        // The second message replaces text and picture but does not restart the timer. The checks
        // fall 2.9 and 3.1 seconds after the first one opened, and a restarted timer would keep
        // the panel up until 4.
        m.AckOpen("SECOND", 2);
        Assert.Equal("SECOND", m.Ack.AckTxt1.Content);
        Assert.Same(m.Ack.AckSprites[2], m.Ack.AckImg1.Texture);
        r.Host.Run(1.9f);
        Assert.True(m.Ack.AckPanel1.ActiveSelf);
        r.Host.Run(0.2f);
        Assert.False(m.Ack.AckPanel1.ActiveSelf);
    }

    [Theory]
    [InlineData(5, 400f)]
    [InlineData(6, 400f)]
    [InlineData(0, 300f)]
    public void On_the_static_canvas_the_wide_pictures_show_wider(int picture, float width)
    {
        using var r = MenuRun.Direct();
        // With the static canvas in front, AckOpen uses the second panel and its picture, not the
        // first.
        r.Menu.StaticEnable();
        r.Menu.AckOpen("MESSAGE", picture);
        Assert.True(r.Menu.Ack.AckPanel2.ActiveSelf);
        Assert.Equal(width, r.Menu.Ack.AckImg2.Size.X);
        r.Menu.AckClose();
        // Closing puts the width back to 300, so a wide picture does not stretch the next ordinary
        // one.
        Assert.Equal(300f, r.Menu.Ack.AckImg2.Size.X);
    }
}
