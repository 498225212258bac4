using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Menu;
using Gallop.Game.Scenes;
using Gallop.Game.Scenes.MenuParts;

namespace Gallop.Game.Rewards.Panels;

/// <summary>The two calendar windows of the menu: the five-day calendar and the four-day one with its countdown.</summary>
public static class CalendarPanels
{
    public static DailyRewMnger BuildFiveDay(GameObject panel, Transform content, MenuScript menu, MenuArt art)
    {
        var calendar = CalendarPanelBuilder.Build<DailyRewMnger>(panel, content, menu, art);
        var (line, time) = Line(content, "NextFreeDay", "NEXT FREE DAY IN", art);
        var countdown = content.GameObject.AddComponent<CalendarCountdown>();
        countdown.Calendar = calendar;
        countdown.Line = line;
        countdown.TimeText = time;
        countdown.WritesTime = true;
        Hint(content, "Claim a reward every day, or watch an advert to claim the next one right away!");
        return calendar;
    }

    /// <summary>The four-day calendar; its countdown (<see cref="DailyTimerManager"/>) lives on a root object of
    /// the scene, so it keeps counting while the window or the canvas is hidden.</summary>
    public static DailyRewardnew BuildFourDay(GameObject panel, Transform content, MenuScript menu, MenuArt art)
    {
        var calendar = CalendarPanelBuilder.Build<DailyRewardnew>(panel, content, menu, art);
        var (line, time) = Line(content, "NextFreeGift", "NEXT FREE GIFT IN", art);
        var timer = panel.World.Create("DailyRewardTimer").AddComponent<DailyTimerManager>();
        timer.timerText = time;
        calendar.DayClaimed += _ => timer.RewardClaimed();
        var countdown = content.GameObject.AddComponent<CalendarCountdown>();
        countdown.Calendar = calendar;
        countdown.Line = line;
        Hint(content, "Four welcome gifts: one a day, or all of them now with an advert each!");
        return calendar;
    }

    /// <summary>A hidden line with the clock, a caption and the time left, along the bottom of the window's content
    /// unless placed elsewhere.</summary>
    public static (GameObject Line, Text Time) Line(Transform content, string name, string caption, MenuArt art,
        Vector2? anchor = null, Vector2? at = null, float width = 640f)
    {
        var line = Ui.Box(content, name, anchor ?? Ui.Bottom, at ?? new Vector2(0, -54), new Vector2(width, 60),
            MenuTheme.Ink.WithAlpha((byte)200), 30f);
        line.BorderColor = MenuTheme.PanelBorder.WithAlpha((byte)140);
        line.BorderWidth = 2f;
        var clock = Ui.Picture(line.Transform, "Icon", art.Calendar, Ui.Left, new Vector2(18, 0), new Vector2(44, 44));
        clock.BlocksPointer = false;
        Ui.Label(line.Transform, "Caption", caption, Ui.Left, new Vector2(76, 0), new Vector2(width - 246, 50), MenuTheme.SmallSize,
            MenuTheme.Muted, TextAlign.Left, true);
        var time = Ui.Label(line.Transform, "Time", "", Ui.Right, new Vector2(-24, 0), new Vector2(200, 54), MenuTheme.BodySize,
            MenuTheme.Gold, TextAlign.Right, true);
        line.GameObject.SetActive(false);
        return (line.GameObject, time);
    }

    static void Hint(Transform content, string text) =>
        Ui.Label(content, "Hint", text, Ui.Bottom, new Vector2(0, -8), new Vector2(1200, 40), MenuTheme.SmallSize * 0.9f,
            MenuTheme.Muted);
}
