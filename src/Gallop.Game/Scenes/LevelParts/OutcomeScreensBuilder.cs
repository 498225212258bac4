using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Level;
using Gallop.Game.Scenes.MenuParts;

namespace Gallop.Game.Scenes.LevelParts;

/// <summary>
/// The screens after a level: the reward screen with the double-up, the completion screen with the path toward
/// the next hurdle course, the first mode's way on into the second, and the hurdle offers after a completion and
/// after a skip.
/// </summary>
public static class OutcomeScreensBuilder
{
    public static void Build(gameplay g, Transform canvas)
    {
        var s = g.Screens;
        var icons = LevelIcons.Shared;

        var (pre, preWindow) = LevelUi.Screen(canvas, "PreCompletePanel", "LEVEL COMPLETE", new Vector2(1000, 700));
        var w = preWindow.Transform;
        Stars(w, icons.Star);
        s.LevelRewardTxt1 = LevelUi.Reward(w, "LevelRewardTxt1", "LEVEL REWARD", new Vector2(0, 230), icons.Coin);
        s.TimeRewardTxt1 = LevelUi.Reward(w, "TimeRewardTxt1", "TIME BONUS", new Vector2(0, 318), icons.Coin);
        s.TotalRewardTxt1 = LevelUi.Reward(w, "TotalRewardTxt1", "TOTAL", new Vector2(0, 406), icons.Coin, total: true);
        s.DoubleUprewardBtn = LevelUi.AdvertAction(w, "DoubleUprewardBtn", "DOUBLE UP", -200, icons.Advert, Click(g, g.DoubleUpreward));
        var next = LevelUi.Action(w, "PreCompContinueBtn", "CONTINUE", 200, ButtonStyle.Play, Click(g, g.PreCompContinue));
        // The double-up goes once its advert has paid; continue then takes the middle of the row.
        next.GameObject.AddComponent(new Presentation.CentredWhenAlone { Partner = s.DoubleUprewardBtn.GameObject, Beside = 200 });
        s.PreCompletePanel = pre;
        // The completion screens tell the level when they open (the training level sends its horses home).
        pre.AddComponent(new Presentation.ShownCall { OnShown = g.OnCompletePanelOn });

        var (done, doneWindow) = LevelUi.Screen(canvas, "LevelCompletePanel", "WELL DONE!", new Vector2(1100, 720));
        w = doneWindow.Transform;
        s.LevelRewardTxt2 = LevelUi.Reward(w, "LevelRewardTxt2", "LEVEL REWARD", new Vector2(0, 100), icons.Coin);
        s.TimeRewardTxt2 = LevelUi.Reward(w, "TimeRewardTxt2", "TIME BONUS", new Vector2(0, 188), icons.Coin);
        s.TotalRewardTxt2 = LevelUi.Reward(w, "TotalRewardTxt2", "TOTAL", new Vector2(0, 276), icons.Coin, total: true);
        (s.lvlProgress, s.lvlProgressAnim) = Progress(w, icons.Horseshoe);
        // Champion mode has no hurdle courses and shows no strip: the window closes up its band there.
        doneWindow.GameObject.AddComponent(new Presentation.ClosesUpWhenHidden { Part = s.lvlProgress, Band = StripBand });
        LevelUi.Action(w, "HomeBtnofComplete", "HOME", -LevelUi.RowSide, ButtonStyle.Blue, Click(g, g.HomeBtnofComplete), LevelUi.RowButtonWidth);
        LevelUi.Action(w, "CompleteRestartBtn", "RESTART", 0, ButtonStyle.Gold, Click(g, g.RestartLevelBtn), LevelUi.RowButtonWidth);
        LevelUi.Action(w, "NextLevelBtn", "NEXT", LevelUi.RowSide, ButtonStyle.Play, Click(g, g.NextLevelBtn), LevelUi.RowButtonWidth);
        s.LevelCompletePanel = done;

        var (mode1, mode1Window) = LevelUi.Screen(canvas, "Mode1CompletePanel", "ADVENTURE MODE", new Vector2(1000, 560));
        LevelUi.Body(mode1Window.Transform, "Message", "You finished every mission of the first mode. Adventure mode is open!",
            new Vector2(0, 110), new Vector2(860, 220));
        LevelUi.Action(mode1Window.Transform, "Mode2ContinueBtn", "PLAY ADVENTURE", 0, ButtonStyle.Play, Click(g, g.Mode2Continue), 460f);
        s.Mode1CompletePanel = mode1;

        s.choicePanel = Offer(g, canvas, "choicePanel", "HurdlePlayBtn", "HurdleNotNowBtn", g.CrossChoicePanel);
        s.choicePanel1 = Offer(g, canvas, "choicePanel1", "HurdlePlayBtn1", "HurdleNotNowBtn1", g.SkipNormalFlow);
    }

    /// <summary>The height the completion screen gives the strip toward the next hurdle course.</summary>
    const float StripBand = 150;

    /// <summary>Plays the click, then does <paramref name="step"/>.</summary>
    public static Action Click(gameplay g, Action step) => () => { g.PlayClickSound(); step(); };

    static void Stars(Transform window, Texture star)
    {
        for (int i = -1; i <= 1; i++)
        {
            var pic = Ui.Picture(window, "Star", star, Ui.Top, new Vector2(i * 130, i == 0 ? 80 : 104), new Vector2(i == 0 ? 130 : 100, i == 0 ? 130 : 100));
            pic.Color = MenuTheme.Gold;
        }
    }

    // Three steps toward the next hurdle course; the clip of the level just finished fills its step.
    static (GameObject, AnimationPlayer) Progress(Transform window, Texture shoe)
    {
        var strip = Ui.Group(window, "lvlProgress", Ui.Top, new Vector2(0, 390), new Vector2(860, 90));
        Ui.Label(strip.Transform, "Caption", "NEXT HURDLE COURSE", Ui.TopLeft, new Vector2(0, -4), new Vector2(600, 36),
            MenuTheme.SmallSize, MenuTheme.Muted, TextAlign.Left, true);
        var fills = new Image[3];
        for (int i = 0; i < 3; i++)
        {
            var back = Ui.Box(strip.Transform, "Step" + (i + 1), Ui.BottomLeft, new Vector2(i * 250, 0), new Vector2(230, 34),
                MenuTheme.Ink.WithAlpha((byte)160), 17f);
            fills[i] = Ui.Picture(back.Transform, "Fill", null, Ui.Left, Vector2.Zero, new Vector2(230, 34));
            fills[i].Color = MenuTheme.Green;
            fills[i].CornerRadius = 17f;
            fills[i].FillAmount = 0f;
        }
        var goal = Ui.Picture(strip.Transform, "Goal", shoe, Ui.BottomRight, new Vector2(0, 14), new Vector2(80, 80));
        goal.Color = MenuTheme.Gold;
        var anim = strip.GameObject.AddComponent<AnimationPlayer>();
        for (int step = 0; step < 3; step++)
        {
            int k = step;
            anim.Add(new AnimationClip(Level.LevelCatalog.ProgressClip(k), 1f, (_, t) =>
            {
                for (int i = 0; i < 3; i++) fills[i].FillAmount = i < k ? 1f : i == k ? Math.Clamp(t, 0f, 1f) : 0f;
            }));
        }
        strip.GameObject.SetActive(false);
        return (strip.GameObject, anim);
    }

    static GameObject Offer(gameplay g, Transform canvas, string name, string play, string notNow, Action decline)
    {
        var icons = LevelIcons.Shared;
        var (layer, window) = LevelUi.Screen(canvas, name, "HURDLE COURSE", new Vector2(1000, 600));
        var w = window.Transform;
        var shoe = Ui.Picture(w, "Shoe", icons.Horseshoe, Ui.Top, new Vector2(0, 90), new Vector2(140, 140));
        shoe.Color = MenuTheme.Gold;
        LevelUi.Body(w, "Message", "A hurdle course is open. Jump it now and earn more coins!", new Vector2(0, 240), new Vector2(860, 150));
        LevelUi.Action(w, notNow, "NOT NOW", -200, ButtonStyle.Grey, Click(g, decline));
        LevelUi.Action(w, play, "PLAY", 200, ButtonStyle.Play, Click(g, g.ContinueHurdleLevel1));
        return layer;
    }
}
