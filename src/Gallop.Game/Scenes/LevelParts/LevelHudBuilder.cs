/*
 * Builds the riding display on the canvas and records its pieces in g.Hud, and the race countdown
 * in g.Screens, where the game code reaches them. Build makes the shared top row first, then the
 * timer and counters inside it, then the buttons and hints directly on the canvas, which therefore
 * stay independent of the top row. Nearly everything starts hidden and waits for the level to
 * switch it on. Clicks are routed to methods of the gameplay object, and small looping-free clips
 * supply the pulses. EndButton and Hint also serve LevelActionsBuilder, which gives its own
 * buttons the same look.
 */
using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Level;
using Gallop.Game.Presentation;
using Gallop.Game.Scenes.GameplayParts;
using Gallop.Game.Scenes.MenuParts;
using static Gallop.Game.Scenes.LevelParts.OutcomeScreensBuilder;

namespace Gallop.Game.Scenes.LevelParts;

/// <summary>
/// The level's heads-up display over the riding controls: the level label and pause button, the timer with its bar
/// and the extra-time button, the jump and coin counters, the hurdle race's countdown, the opening's skip button, the
/// end scenes' eat and kick buttons and the tutorial hints. The top row and the map hide while a screen is up.
/// </summary>
public static class LevelHudBuilder
{
    /// <summary>
    /// Needs g.Screens and the riding controls in place, with at least three entries in
    /// hud.minicam. Run it once for each display: it appends to lists and adds listeners to
    /// existing buttons, so a second run would double them. It must also come before
    /// LevelActionsBuilder.Build, which hands HorseEatBtn1 and HorseKickBtn to the action key.
    /// </summary>
    public static void Build(gameplay g, GameplayHud hud, Transform canvas)
    {
        var h = g.Hud;
        var icons = LevelIcons.Shared;
        var top = Ui.Fill(canvas, "HudTop");
        top.GameObject.SetActive(false);
        var map = Ui.Fill(canvas, "MapHolder");
        map.GameObject.SetActive(false);
        // Dropping the world placement makes this entry keep its local layout under the new
        // holder. It is then visible only when both its own object and MapHolder are active, since
        // the loop below switches off each entry too.
        hud.minicam[2].Transform.SetParent(map.Transform, keepWorld: false);
        h.DisableGo.Add(top.GameObject);
        h.DisableGo.Add(map.GameObject);
        h.minicam.AddRange(hud.minicam);
        foreach (var m in hud.minicam) m.SetActive(false);

        var pause = Ui.IconButton(top.Transform, "pauseBtn", icons.Pause, Ui.TopLeft, new Vector2(36, 32), 104, ButtonStyle.Blue,
            Click(g, g.PauseLevelBtn));
        h.pauseBtn = pause.GameObject;
        var plate = Ui.Box(top.Transform, "LevelPlate", Ui.TopLeft, new Vector2(160, 40), new Vector2(330, 88), MenuTheme.PanelTop, 26f, MenuTheme.PanelBottom);
        plate.BorderColor = MenuTheme.PanelBorder;
        plate.BorderWidth = 3f;
        h.LvlNumber = Ui.Label(plate.Transform, "LvlNumber", "", Ui.Center, Vector2.Zero, new Vector2(300, 70), MenuTheme.HeadingSize - 4,
            MenuTheme.Gold, TextAlign.Center, true);

        Timer(g, top.Transform, icons);
        // The text and the animation are written straight into h through out arguments, which
        // works only while those members are fields, not properties.
        h.JumpCounter = Counter(top.Transform, "JumpCounter", icons.Horseshoe, new Vector2(36, 150), out h.Jumpcountertxt, out h.JumpAnim);
        h.CoinCounter = Counter(top.Transform, "CoinCounter", icons.Coin, new Vector2(36, 250), out h.coincountertxt, out h.coinAnim);
        g.Screens.Level5HurdleCounter = Countdown(canvas);

        var skip = Ui.Button(canvas, "skipBtnObj", "SKIP", Ui.BottomRight, new Vector2(-60, -330), new Vector2(240, 96), ButtonStyle.Grey,
            Click(g, g.SkipStartCutScene));
        skip.GameObject.SetActive(false);
        h.skipBtnObj = skip.GameObject;
        // Eat and kick look different but both finish the level through the same call.
        h.HorseEatBtn1 = EndButton(canvas, "HorseEatBtn1", "EAT", ButtonStyle.Play, Click(g, g.LevelCompleted));
        h.HorseKickBtn = EndButton(canvas, "HorseKickBtn", "KICK", ButtonStyle.Red, Click(g, g.LevelCompleted));

        h.HorseRunBtn = hud.HorseRunBtn.GameObject;
        h.HorseRunBtn1 = hud.HorseRunBtn;
        hud.HorseRunBtn.AddListener(g.HideRunHint);
        h.HorseJumpBtn = hud.HorseJumpBtn.GameObject;
        h.HorseJumpBtn1 = hud.HorseJumpBtn;
        hud.HorseJumpBtn.AddListener(g.M3L1);
        h.HorseWalkBtn = hud.Joystick.GameObject;
        // A joystick without a background or knob leaves these entries null, so readers have to
        // allow for that.
        h.joystick1 = hud.Joystick.Background?.GameObject;
        h.joystick2 = hud.Joystick.Knob?.GameObject;
        h.joystick3 = hud.Joystick.Knob;
        Hints(g, canvas, hud);
    }

    static void Timer(gameplay g, Transform top, LevelIcons icons)
    {
        var h = g.Hud;
        var box = Ui.Box(top, "timertxt", Ui.Top, new Vector2(0, 30), new Vector2(330, 96), MenuTheme.PanelTop, 28f, MenuTheme.PanelBottom);
        box.BorderColor = MenuTheme.PanelBorder;
        box.BorderWidth = 3f;
        var clock = Ui.Picture(box.Transform, "Clock", icons.Clock, Ui.Left, new Vector2(22, 0), new Vector2(58, 58));
        clock.Color = MenuTheme.Gold;
        var text = Ui.Label(box.Transform, "TimeText", "00 : 00", Ui.Right, new Vector2(-24, 0), new Vector2(220, 80),
            MenuTheme.HeadingSize + 8, MenuTheme.Cream, TextAlign.Center, true);
        text.ShrinkToFit = false;
        box.GameObject.SetActive(false);
        h.timertxt = box.GameObject;

        // The bar is a sibling of the timer box, not its child, so the two are shown and hidden
        // separately. It starts at 136, ten units under the box, which ends at 30 + 96 = 126.
        var bar = Ui.Box(top, "timerbar", Ui.Top, new Vector2(0, 136), new Vector2(330, 24), MenuTheme.Ink.WithAlpha((byte)170), 12f);
        // The fill leaves a margin of 4 on each side: 330 - 8 = 322 wide and 24 - 8 = 16 high.
        var fill = Ui.Picture(bar.Transform, "Fill", null, Ui.Left, new Vector2(4, 0), new Vector2(322, 16));
        fill.Color = MenuTheme.Gold;
        fill.CornerRadius = 8f;
        bar.GameObject.SetActive(false);
        h.timerbar = bar.GameObject;

        var warn = text.GameObject.AddComponent<AnimationPlayer>();
        warn.Add(new AnimationClip("ten_sec_left", 10f, (go, t) =>
        {
            var label = go.GetComponent<Text>()!;
            // The sine makes one beat a second: at t = 0.25 the beat is 1, giving red text at
            // scale 1.12, and at t = 0.75 it is 0, giving white text at normal size.
            float beat = 0.5f + 0.5f * MathF.Sin(t * MathF.PI * 2f);
            label.Scale = new Vector2(1f + 0.12f * beat);
            label.Color = Color.Lerp(Color.White, MenuTheme.Red, beat);
        }));
        // The clock runs on its own object, so hiding the heads-up display never stops it.
        var timerObject = top.GameObject.World.Create("timer", top.Parent);
        var timer = timerObject.AddComponent(new Actors.Timer { timeText = text, timerFillImage = fill, ten_sec_left = warn });
        // The limits are added in the order of LevelTable.Levels(0), so a position in missiontime
        // matches the level's position in that table.
        timer.missiontime.AddRange(LevelTable.Levels(0).Select(l => l.TimeLimit));
        // The clock starts disabled, so building the display does not start the countdown.
        timer.Enabled = false;
        h.timer = timer;

        // Being a child of the timer box, the button hides with it, although its offset places it
        // beyond the box's right edge.
        var extra = Ui.Button(box.Transform, "ExtraTime", "+10 s", Ui.Right, new Vector2(230, 0), new Vector2(200, 80), ButtonStyle.Purple,
            Click(g, g.ExtraTimeAd));
        var mark = Ui.Picture(extra.Transform, "AdvertMark", icons.Advert, Ui.Left, new Vector2(12, 0), new Vector2(44, 44));
        mark.BlocksPointer = false;
        // Moves the caption right to make room for the advert mark on the left of the button.
        if (Ui.LabelOf(extra) is { } label) label.Position = new Vector2(22, 0);
        h.ExtraTime = extra.GameObject;
        var pop = extra.GameObject.AddComponent<AnimationPlayer>();
        pop.Add(new AnimationClip("extraTime", 0.6f, (go, t) =>
        {
            // Half a sine wave: k rises from 0 to 1 at 0.3 s and returns to 0 at 0.6 s, so the
            // button swells to 1.25 and ends at its normal size.
            float k = MathF.Sin(Math.Clamp(t / 0.6f, 0f, 1f) * MathF.PI);
            go.GetComponent<UiElement>()!.Scale = new Vector2(1f + 0.25f * k);
        }));
        h.extraTimeAnim = pop;
    }

    /// <summary>
    /// Makes a hidden icon-and-number box and hands back the parts that change: the number through
    /// text, and through pulse a player whose "count" clip swells the box to 1.15 at 0.2 s and
    /// back.
    /// </summary>
    static GameObject Counter(Transform top, string name, Texture icon, Vector2 at, out Text text, out AnimationPlayer pulse)
    {
        var box = Ui.Box(top, name, Ui.TopLeft, at, new Vector2(230, 84), MenuTheme.PanelTop, 26f, MenuTheme.PanelBottom);
        box.BorderColor = MenuTheme.PanelBorder;
        box.BorderWidth = 3f;
        var pic = Ui.Picture(box.Transform, "Icon", icon, Ui.Left, new Vector2(16, 0), new Vector2(60, 60));
        // White leaves the coin picture in its own colours, while other icons are tinted gold. The
        // test compares with the shared coin texture, so pass that one and not another copy.
        pic.Color = icon == LevelIcons.Shared.Coin ? Color.White : MenuTheme.Gold;
        text = Ui.Label(box.Transform, name + "Text", "0", Ui.Right, new Vector2(-20, 0), new Vector2(130, 70), MenuTheme.HeadingSize,
            MenuTheme.Cream, TextAlign.Center, true);
        pulse = box.GameObject.AddComponent<AnimationPlayer>();
        pulse.Add(new AnimationClip("count", 0.4f, (go, t) =>
            go.GetComponent<UiElement>()!.Scale = new Vector2(1f + 0.15f * MathF.Sin(Math.Clamp(t / 0.4f, 0f, 1f) * MathF.PI))));
        box.GameObject.SetActive(false);
        return box.GameObject;
    }

    // The hurdle race's countdown, big under the timer, above the rider's head.
    static GameObject Countdown(Transform canvas)
    {
        var box = Ui.Box(canvas, "Level5HurdleCounter", Ui.Top, new Vector2(0, 172), new Vector2(180, 128), MenuTheme.PanelTop, 32f, MenuTheme.PanelBottom);
        box.BorderColor = MenuTheme.PanelBorder;
        box.BorderWidth = 4f;
        // Shows the full count before the race starts; RaceCountdown receives the label below. The
        // invariant culture keeps the number's format independent of the player's system settings.
        var number = Ui.Label(box.Transform, "Number", RaceCountdown.Seconds.ToString(System.Globalization.CultureInfo.InvariantCulture),
            Ui.Center, Vector2.Zero, new Vector2(160, 112), MenuTheme.HeadingSize * 2f, MenuTheme.Gold, TextAlign.Center, true);
        number.OutlineColor = MenuTheme.Ink;
        box.GameObject.AddComponent(new RaceCountdown { Number = number });
        box.GameObject.SetActive(false);
        return box.GameObject;
    }

    /// <summary>A big round button where the jump button sits (the riding controls are away while it shows), with the
    /// action key written under its label: the action key presses it.</summary>
    internal static GameObject EndButton(Transform canvas, string name, string label, ButtonStyle style, Action onClick)
    {
        var b = Ui.Button(canvas, name, label, Ui.BottomRight, new Vector2(-60, -60), new Vector2(230, 230), style, onClick);
        // A radius of 115 is half the 230 size, which turns the square button into a circle. Both
        // parts are looked up by name, so renaming either one in Ui.Button would make this line
        // throw.
        foreach (var part in new[] { "Lip", "Face" }) b.GameObject.Find(part)!.GetComponent<Panel>()!.CornerRadius = 115f;
        var key = Ui.Label(b.Transform, ActionKey.KeyLabelName, "", Ui.Bottom, new Vector2(0, -34), new Vector2(160, 40), MenuTheme.BodySize - 6,
            MenuTheme.Cream, TextAlign.Center, true);
        // Lets a press on the key label reach the button beneath it.
        key.BlocksPointer = false;
        b.GameObject.SetActive(false);
        return b.GameObject;
    }

    // Hints of the first-run tutorial and of the bonus mission: a note over the control it is about.
    static void Hints(gameplay g, Transform canvas, GameplayHud hud)
    {
        var h = g.Hud;
        h.jumpTut = Hint(canvas, "jumpTut", "PRESS JUMP!", Ui.BottomRight, new Vector2(-40, -300));
        h.RunTut = Hint(canvas, "runTut", "HOLD RUN TO GALLOP", Ui.BottomRight, new Vector2(-250, -250), 380f);
        var stick = Hint(canvas, "joystickTut", "PUSH THE STICK UP TO RIDE", Ui.BottomLeft, new Vector2(40, -430), 520f);
        // The OK button belongs to the stick hint, so it appears and disappears with it.
        var ok = Ui.Button(stick.Transform, "JoystickTutOk", "OK", Ui.Right, new Vector2(-12, 0), new Vector2(110, 70), ButtonStyle.Play,
            Click(g, g.Level10));
        _ = ok;
        h.joystickTut = stick;
        // The stick's own first-run hint, shown while the tutorial holds the other controls back.
        var walk = Ui.Label(hud.Joystick.Transform, "JoystickHint", "RIDE", Ui.Top, new Vector2(0, -56), new Vector2(300, 56),
            MenuTheme.HeadingSize, MenuTheme.Gold, TextAlign.Center, true);
        walk.OutlineColor = MenuTheme.Ink;
        walk.BlocksPointer = false;
        walk.GameObject.SetActive(false);
    }

    /// <summary>
    /// Makes a hidden gold note and returns its box. The text gets the width less 20 on each side,
    /// so the default 300 leaves 260; longer wording needs a larger width.
    /// </summary>
    internal static GameObject Hint(Transform canvas, string name, string text, System.Numerics.Vector2 anchor, Vector2 at, float width = 300f)
    {
        var box = Ui.Box(canvas, name, anchor, at, new Vector2(width, 90), MenuTheme.Gold, 26f, MenuTheme.GoldDark);
        box.BorderColor = MenuTheme.Cream;
        box.BorderWidth = 3f;
        box.ShadowOffset = 8f;
        var t = Ui.Label(box.Transform, "Text", text, Ui.Left, new Vector2(20, 0), new Vector2(width - 40, 70), MenuTheme.BodySize,
            MenuTheme.Ink, TextAlign.Left, true);
        t.BlocksPointer = false;
        box.GameObject.SetActive(false);
        return box.GameObject;
    }
}
