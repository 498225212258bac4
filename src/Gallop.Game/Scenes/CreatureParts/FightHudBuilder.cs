/*
 * Builds the widgets of a fight and leaves each one inactive for other code to switch on. Build
 * makes the kick button, hint, bite flash and health bar through the private helpers and stores
 * them in the level's Hud fields, which is how they are reached later. It needs the finished
 * riding display, since it hangs its objects on that display's panel and canvas. CompanionHealth
 * stands apart: its caller passes a canvas and keeps the returned slider.
 */
using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Level;
using Gallop.Game.Scenes.GameplayParts;
using Gallop.Game.Scenes.MenuParts;
using static Gallop.Game.Scenes.LevelParts.OutcomeScreensBuilder;

namespace Gallop.Game.Scenes.CreatureParts;

/// <summary>
/// The fight's part of the heads-up display: the kick button among the riding controls (with the Action key's
/// letter on it), its hint, the red flash of a bite over the whole screen, the player's health bar and the
/// companion's. All hidden until a level shows them.
/// </summary>
public static class FightHudBuilder
{
    /// <summary>
    /// Tints the bite rim, whose texture is plain white and carries only the alpha.
    /// </summary>
    public static readonly Color BiteRed = new(210, 16, 16);

    public static void Build(gameplay g, World world, GameplayHud hud)
    {
        var h = g.Hud;
        // The kick button hangs on the controls panel, so hiding the panel hides it too; the other
        // widgets hang on the canvas and do not follow the panel.
        var controls = hud.ControlsPanel.Transform;
        // Above the run gauge, which runs along the bottom-right at 300 to 340 from the bottom.
        var kick = Ui.Button(controls, "attackBtnObj", "KICK", Ui.BottomRight, new Vector2(-75, -360), new Vector2(180, 180),
            ButtonStyle.Red, Click(g, g.Attack));
        // A radius of 90 is half the button's 180, which makes both layers round. Both names must
        // exist under the button, or this throws.
        foreach (var part in new[] { "Lip", "Face" }) kick.GameObject.Find(part)!.GetComponent<Panel>()!.CornerRadius = 90f;
        // Y grows downward here, so the caption moves up 12 to leave room for the key's letter 42
        // below the centre.
        if (Ui.LabelOf(kick) is { } label) label.Position = new Vector2(0, -12);
        var key = Ui.Label(kick.Transform, ActionKey.KeyLabelName, "", Ui.Center, new Vector2(0, 42), new Vector2(120, 40),
            MenuTheme.SmallSize, MenuTheme.Cream.WithAlpha((byte)210), TextAlign.Center, true);
        // The letter lies over the button and must let presses through to it.
        key.BlocksPointer = false;
        kick.GameObject.SetActive(false);
        h.attackBtnObj = kick.GameObject;

        var canvas = hud.Canvas.Transform;
        // The button spans 360 to 540 from the bottom, so 560 leaves a gap of 20 under the hint.
        h.attackTut = Hint(canvas, "attackTut", "PRESS KICK!", new Vector2(-40, -560));
        h.damageObj = Flash(canvas);
        h.healthBarObj = HealthBar(canvas, out var fill);
        h.healthFill = fill;

        // Registers the button with the world's ActionKey, which also finds the empty letter label
        // by its name.
        ActionKey.Of(world).Buttons.Add(kick.GameObject);
    }

    /// <summary>The companion's health bar under the timer, labelled with what it is.</summary>
    public static Slider CompanionHealth(Transform canvas, string name)
    {
        var box = Ui.Box(canvas, name, Ui.Top, new Vector2(0, 176), new Vector2(420, 64), MenuTheme.PanelTop, 24f, MenuTheme.PanelBottom);
        box.BorderColor = MenuTheme.PanelBorder;
        box.BorderWidth = 3f;
        var t = Ui.Label(box.Transform, "Label", "FRIEND", Ui.Left, new Vector2(18, 0), new Vector2(130, 44), MenuTheme.SmallSize,
            MenuTheme.Cream, TextAlign.Left, true);
        t.BlocksPointer = false;
        var s = Ui.Add<Slider>(box.Transform, "Health", Ui.Right, new Vector2(-20, 0), new Vector2(240, 26));
        // Only displays a value: it takes no input, and its handle is made transparent below.
        s.Interactable = false;
        s.BlocksPointer = false;
        s.FillColor = MenuTheme.Green;
        s.HandleColor = new Color(0, 0, 0, 0);
        s.Value = 1f;
        // The box is hidden, not the slider inside it, so a caller must activate the slider's
        // parent to show the bar.
        box.GameObject.SetActive(false);
        return s;
    }

    static GameObject Hint(Transform canvas, string name, string text, Vector2 at)
    {
        var box = Ui.Box(canvas, name, Ui.BottomRight, at, new Vector2(330, 90), MenuTheme.Gold, 26f, MenuTheme.GoldDark);
        box.BorderColor = MenuTheme.Cream;
        box.BorderWidth = 3f;
        box.ShadowOffset = 8f;
        var t = Ui.Label(box.Transform, "Text", text, Ui.Left, new Vector2(20, 0), new Vector2(290, 70), MenuTheme.BodySize,
            MenuTheme.Ink, TextAlign.Left, true);
        t.BlocksPointer = false;
        box.BlocksPointer = false;
        box.GameObject.SetActive(false);
        return box.GameObject;
    }

    // A red rim round the picture for the moment of a bite; the middle stays clear and every touch goes through.
    static GameObject Flash(Transform canvas)
    {
        var flash = Ui.Fill(canvas, "damageObj");
        var rim = Ui.Picture(flash.Transform, "Rim", Rim.Value, Ui.Center, Vector2.Zero, Vector2.Zero);
        // Replaces the zero size given above, so the rim covers the whole flash area.
        rim.Stretch();
        rim.Color = BiteRed;
        rim.BlocksPointer = false;
        flash.BlocksPointer = false;
        flash.GameObject.SetActive(false);
        return flash.GameObject;
    }

    /// <summary>
    /// Painted on first use and shared by later flashes. The middle of a side scores 0.5 * 1.6 =
    /// 0.8, barely past the 0.72 where the rim begins, while a corner scores about 1.13, past 1.08,
    /// so the red is strongest in the corners.
    /// </summary>
    static readonly Lazy<Texture> Rim = new(() => TextureGen.FromFunc("bite rim", 160, 90, (u, v) =>
    {
        float edge = MathF.Max(MathF.Abs(u - 0.5f) * 2f, MathF.Abs(v - 0.5f) * 2f);
        float round = MathF.Sqrt((u - 0.5f) * (u - 0.5f) + (v - 0.5f) * (v - 0.5f)) * 1.6f;
        float a = TextureGen.Smooth(0.72f, 1.08f, MathF.Max(edge * 0.8f, round));
        return new Color(255, 255, 255, (byte)(a * 150f));
    }));

    static GameObject HealthBar(Transform canvas, out Image fill)
    {
        var box = Ui.Box(canvas, "healthBarObj", Ui.TopLeft, new Vector2(36, 150), new Vector2(330, 64), MenuTheme.PanelTop, 24f, MenuTheme.PanelBottom);
        box.BorderColor = MenuTheme.PanelBorder;
        box.BorderWidth = 3f;
        var heart = Ui.Picture(box.Transform, "Heart", MenuIcons.Heart(), Ui.Left, new Vector2(14, 0), new Vector2(44, 44));
        heart.Color = MenuTheme.Red;
        var track = Ui.Box(box.Transform, "Track", Ui.Right, new Vector2(-18, 0), new Vector2(240, 26), MenuTheme.Ink, 13f);
        // As wide as the track and held at its left, so lowering FillAmount from 1 empties the bar
        // toward the left; 0.5 shows 120 of the 240.
        fill = Ui.Picture(track.Transform, "healthFill", null, Ui.Left, Vector2.Zero, new Vector2(240, 26));
        fill.Color = MenuTheme.Red;
        fill.CornerRadius = 13f;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 1f;
        box.GameObject.SetActive(false);
        return box.GameObject;
    }
}
