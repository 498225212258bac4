/*
 * Tests the countdown after which the horse is tired, and the happy and tired buttons that go with
 * it. The remaining seconds sit in TirednessTimer: the menu reads them on entry, takes one off
 * each second and saves them when it is left or the application quits. Time spent in a level does
 * not count. At zero the tired button takes over, and it stays until an advert starts a new
 * countdown.
 */
namespace Gallop.Game.Tests.MainMenu;

public class TirednessTests
{
    [Fact]
    public void A_new_rider_starts_happy_with_ten_minutes_counting_down_once_a_second()
    {
        using var r = MenuRun.Direct();
        var m = r.Menu;
        Assert.True(m.Tiredness.HappyHorseBtn.ActiveSelf);
        Assert.False(m.Tiredness.TiredHorseBtn.ActiveSelf);
        // This brings the menu to 1.9 seconds, after the first tick but short of the second; one
        // more second brings exactly one more tick.
        r.Host.Run(1.9f - 1.2f);          // the fixture has already run 1.2 s
        Assert.Equal("09:59", m.Tiredness.timerText.Content);
        r.Host.Run(1f);
        Assert.Equal("09:58", m.Tiredness.timerText.Content);
    }

    [Fact]
    public void The_countdown_resumes_at_the_value_saved_when_the_menu_was_left()
    {
        using var r = MenuRun.Direct(new Dictionary<string, object> { ["TirednessTimer"] = 451.5f });
        // 450.5 seconds are 7 minutes and 30.5 seconds; the label drops the fraction.
        Assert.Equal("07:30", r.Menu.Tiredness.timerText.Content);   // one tick after 451.5
        r.World.Scenes.LoadScene(SceneNames.Gameplay);
        r.Host.Run(30f);                                    // time in a level does not count
        // Had the 30 seconds in the level counted, 420.5 would be stored.
        Assert.Equal(450.5f, r.Store.GetFloat("TirednessTimer"));
        Assert.Equal(1, r.Int("TimerActive"));
        r.World.Scenes.LoadScene(SceneNames.MainMenu);
        r.Host.Run(0.1f);
        // A tenth of a second after the return, the label still shows the saved 450.5, with no
        // further second taken off.
        Assert.Equal("07:30", r.Menu.Tiredness.timerText.Content);
    }

    [Fact]
    public void Closing_the_window_with_the_menu_open_saves_the_countdown()
    {
        using var r = MenuRun.Direct(new Dictionary<string, object> { ["TirednessTimer"] = 451.5f });
        r.Host.Run(2f);
        float left = r.Menu.Tiredness.timer;
        // Makes sure the countdown has moved on from its value at entry, so saving a stale value
        // cannot pass.
        Assert.True(left < 451f);
        // The window's close button quits the application, not the menu's own quit button.
        r.World.Platform.Quit();
        // Reads the saved file, not the store in memory, so the value must really have been
        // written.
        Assert.Equal(left, (float)r.OnDisk()["TirednessTimer"]);
        Assert.Equal(1, (int)r.OnDisk()["TimerActive"]);
        // The end of the run then switches the scene off, which saves the same value again.
        foreach (var root in r.World.Scenes.Active.Roots.ToList()) root.SetActive(false);
        Assert.Equal(left, (float)r.OnDisk()["TirednessTimer"]);
    }

    [Fact]
    public void At_zero_the_horse_is_tired_and_stays_tired_at_the_next_entry_until_an_advert_cheers_it()
    {
        using var r = MenuRun.WithAds(new Dictionary<string, object> { ["TirednessTimer"] = 60f });
        var m = r.Menu;
        r.Host.Run(60f, 0.05f);
        Assert.Equal("00:00", m.Tiredness.timerText.Content);
        Assert.True(m.Tiredness.TiredHorseBtn.ActiveSelf);
        Assert.False(m.Tiredness.HappyHorseBtn.ActiveSelf);
        r.ReturnFromLevel();
        // The return from the level brings a new menu, so the variable has to be fetched again.
        m = r.Menu;
        Assert.Equal(0f, r.Store.GetFloat("TirednessTimer"));
        Assert.True(m.Tiredness.TiredHorseBtn.ActiveSelf);

        m.DailyrewardStop();                // this entry opened with the calendar
        Assert.True(r.Host.PressButton("LiveCanvas/TopBar/TiredHorseBtn"));
        Assert.True(m.Tiredness.tiredpanel.ActiveSelf);
        r.Watch(m.TiredHorseAd);
        Assert.True(m.Tiredness.HappyHorseBtn.ActiveSelf);
        Assert.False(m.Tiredness.tiredpanel.ActiveSelf);
        // The advert changes the buttons at once, but the label keeps 00:00 until the next tick,
        // which takes the refilled 600 seconds to 599, shown as 09:59.
        Assert.Equal("00:00", m.Tiredness.timerText.Content);
        Assert.Equal("CONGRATULATIONS! YOUR HORSE IS HAPPY NOW", m.Ack.AckTxt1.Content);
        Assert.True(r.Host.RunUntil(() => m.Tiredness.timerText.Content == "09:59", 1.5f));
    }

    [Fact]
    public void Tapping_the_happy_horse_twice_hides_the_caption_two_seconds_after_the_first_tap()
    {
        using var r = MenuRun.Direct();
        var m = r.Menu;
        m.HappyTextEnable();
        r.Host.Run(1f);
        m.HappyTextEnable();
        // This is 2.05 seconds after the first tap and 1.05 after the second; a second tap that
        // restarted the delay would leave the caption up.
        r.Host.Run(1.05f);
        Assert.False(m.Tiredness.HappyHorseTxt.ActiveSelf);
    }
}
