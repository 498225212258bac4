/*
 * Builds four screens of a running level and keeps each root in g.Screens so that it can be shown
 * later. Each block makes a window, fills it from the top and ends with its row of buttons. Every
 * button goes through Click from OutcomeScreensBuilder, which plays the click sound before calling
 * the step on g. The reward lines and the gift picture are stored too, since their content depends
 * on the level or the offer.
 */
using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Game.Level;
using Gallop.Game.Scenes.MenuParts;
using static Gallop.Game.Scenes.LevelParts.OutcomeScreensBuilder;

namespace Gallop.Game.Scenes.LevelParts;

/// <summary>The pause screen (with what the level pays), the respawn offer and fail screen of a time-out, and the free gift offer.</summary>
public static class PauseAndOfferScreensBuilder
{
    public static void Build(gameplay g, Transform canvas)
    {
        var s = g.Screens;
        var icons = LevelIcons.Shared;

        var (pause, pauseWindow) = LevelUi.Screen(canvas, "LevelPausePanel", "PAUSED", new Vector2(1180, 700));
        // w is reused for the window being filled, so each block must point it at its own window
        // before adding anything, or its parts land in the screen before.
        var w = pauseWindow.Transform;
        Ui.Label(w, "Stakes", "THIS LEVEL PAYS", Ui.Top, new Vector2(0, 92), new Vector2(800, 44), MenuTheme.BodySize, MenuTheme.Muted, bold: true);
        // The three lines stand 88 apart (146, 234, 322), the same spacing as on the completion
        // screens.
        s.LevelRewardTxt3 = LevelUi.Reward(w, "LevelRewardTxt3", "LEVEL REWARD", new Vector2(0, 146), icons.Coin);
        s.TimeRewardTxt3 = LevelUi.Reward(w, "TimeRewardTxt3", "TIME BONUS", new Vector2(0, 234), icons.Coin);
        s.TotalRewardTxt3 = LevelUi.Reward(w, "TotalRewardTxt3", "TOTAL", new Vector2(0, 322), icons.Coin, total: true);
        // Resume shares the middle column, x 0, with Restart; the -180 offset gives it a row of
        // its own so the two don't overlap.
        LevelUi.Action(w, "ResumeLevelBtn", "RESUME", 0, ButtonStyle.Play, Click(g, g.ResumeLevelBtn), 420f, -180f);
        LevelUi.Action(w, "PauseHomeBtn", "HOME", -LevelUi.RowSide, ButtonStyle.Blue, Click(g, g.HomeBtn), LevelUi.RowButtonWidth);
        LevelUi.Action(w, "PauseRestartBtn", "RESTART", 0, ButtonStyle.Gold, Click(g, g.RestartLevelBtn), LevelUi.RowButtonWidth);
        LevelUi.AdvertAction(w, "PauseSkipBtn", "SKIP", LevelUi.RowSide, icons.Advert, Click(g, g.SkipLevelBtn), LevelUi.RowButtonWidth);
        s.LevelPausePanel = pause;

        var (respawn, respawnWindow) = LevelUi.Screen(canvas, "LevelRespawnPanel", "TIME'S UP!", new Vector2(1000, 600));
        w = respawnWindow.Transform;
        var clock = Ui.Picture(w, "Clock", icons.Clock, Ui.Top, new Vector2(0, 90), new Vector2(130, 130));
        clock.Color = MenuTheme.Gold;
        LevelUi.Body(w, "Message", "Watch an advert to ride on with the full time again.", new Vector2(0, 236), new Vector2(860, 150));
        LevelUi.Action(w, "RespawnNoBtn", "NO THANKS", -200, ButtonStyle.Grey, Click(g, g.RespawnNoBtn));
        // Accepting is an advert button, declining a plain one; they sit at 200 and -200, even
        // about the middle.
        LevelUi.AdvertAction(w, "RespawnYesBtn", "RIDE ON", 200, icons.Advert, Click(g, g.RespawnYesBtn));
        s.LevelRespawnPanel = respawn;

        var (fail, failWindow) = LevelUi.Screen(canvas, "LevelFailPanel", "LEVEL FAILED", new Vector2(1100, 560));
        w = failWindow.Transform;
        LevelUi.Body(w, "Message", "The time ran out. Try again, or skip this level.", new Vector2(0, 110), new Vector2(900, 150));
        // Home, Restart and Skip call the same steps as on the pause screen, so a change to one of
        // those steps affects both screens.
        LevelUi.Action(w, "FailHomeBtn", "HOME", -LevelUi.RowSide, ButtonStyle.Blue, Click(g, g.HomeBtn), LevelUi.RowButtonWidth);
        LevelUi.Action(w, "FailRestartBtn", "RESTART", 0, ButtonStyle.Gold, Click(g, g.RestartLevelBtn), LevelUi.RowButtonWidth);
        LevelUi.AdvertAction(w, "FailSkipBtn", "SKIP", LevelUi.RowSide, icons.Advert, Click(g, g.SkipLevelBtn), LevelUi.RowButtonWidth);
        s.LevelFailPanel = fail;

        var (gift, giftWindow) = LevelUi.Screen(canvas, "FreeGiftPanel", "FREE GIFT!", new Vector2(1000, 680));
        w = giftWindow.Transform;
        var plate = Ui.Box(w, "ItemPlate", Ui.Top, new Vector2(0, 96), new Vector2(280, 280), MenuTheme.Card, 40f, MenuTheme.CardBottom);
        plate.BorderColor = MenuTheme.Gold;
        plate.BorderWidth = 3f;
        // The gift icon is only the starting picture; the image is kept so that the offered item
        // can replace it. At 230 in a plate of 280 it leaves 25 on each side, clear of the border
        // of 3.
        s.itemImage = Ui.Picture(plate.Transform, "itemImage", icons.Gift, Ui.Center, Vector2.Zero, new Vector2(230, 230));
        LevelUi.Body(w, "Message", "New gear for your horse, yours to keep.", new Vector2(0, 396), new Vector2(860, 80), MenuTheme.BodySize + 2);
        LevelUi.Action(w, "FreeGiftNoBtn", "NO THANKS", -200, ButtonStyle.Grey, Click(g, g.FreeGiftNoBtn));
        LevelUi.AdvertAction(w, "FreeGiftYesBtn", "GET IT", 200, icons.Advert, Click(g, g.FreeGiftYesBtn));
        s.FreeGiftPanel = gift;
    }
}
