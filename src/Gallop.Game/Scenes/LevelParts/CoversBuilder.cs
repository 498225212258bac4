/*
 * Builds three covers on the given canvas and stores each in g.Screens, so that other code can
 * show them. The loading panel and the black screen start as inactive objects and appear when
 * switched on. The fade works differently: its object stays active but fully transparent, and
 * playing one of its two clips is what changes it.
 */
using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Core;
using Gallop.Game.Level;
using Gallop.Game.Scenes.MenuParts;

namespace Gallop.Game.Scenes.LevelParts;

/// <summary>The full-screen covers above every screen: the loading screen, the black screen of a hurdle course's load and the fade.</summary>
public static class CoversBuilder
{
    /// <summary>
    /// Serves as both the length of the fade clips and the divisor of their ramps, so changing it
    /// keeps the two in step.
    /// </summary>
    public const float FadeSeconds = 1f;

    public static void Build(gameplay g, Transform canvas)
    {
        var s = g.Screens;
        var icons = LevelIcons.Shared;
        var loading = Ui.Backdrop(canvas, "LevelLoadingPanel", MenuTheme.Ink);
        var shoe = Ui.Picture(loading.Transform, "Spinner", icons.Horseshoe, Ui.Center, new Vector2(0, -40), new Vector2(170, 170));
        shoe.Color = MenuTheme.Gold;
        var spin = shoe.GameObject.AddComponent<AnimationPlayer>();
        // Unscaled time keeps the horseshoe turning even while the game's time scale is zero.
        spin.UnscaledTime = true;
        // At 0.6 s the angle is 180 degrees and at 1.2 s it is 360, which looks the same as 0, so
        // the loop has no visible jump.
        spin.Add(new AnimationClip("spin", 1.2f, (go, t) => go.GetComponent<Image>()!.Rotation = t / 1.2f * 360f) { Loop = true });
        spin.PlayAutomatically = "spin";
        var caption = Ui.Label(loading.Transform, "Caption", "LOADING...", Ui.Center, new Vector2(0, 110), new Vector2(1200, 80),
            MenuTheme.HeadingSize, MenuTheme.Cream, TextAlign.Center, true);
        caption.OutlineColor = MenuTheme.Ink;
        loading.GameObject.SetActive(false);
        s.LevelLoadingPanel = loading.GameObject;

        var black = Ui.Backdrop(canvas, "blackScreen", Color.Black);
        black.GameObject.SetActive(false);
        s.blackScreen = black.GameObject;

        var fade = Ui.Box(canvas, "Fade", Ui.Center, Vector2.Zero, Vector2.Zero, Color.Black, 0);
        fade.Stretch(-4);
        fade.Alpha = 0f;
        var player = fade.GameObject.AddComponent<AnimationPlayer>();
        // What fades in is the black, not the scene: alpha climbs from 0 to 1, so 0.25 s in the
        // screen is a quarter dark. FadeOut runs the other way and uncovers the picture.
        player.Add(new AnimationClip(FadeClips.FadeIn, FadeSeconds, (go, t) => go.GetComponent<UiElement>()!.Alpha = Math.Clamp(t / FadeSeconds, 0f, 1f)));
        player.Add(new AnimationClip(FadeClips.FadeOut, FadeSeconds, (go, t) => go.GetComponent<UiElement>()!.Alpha = 1f - Math.Clamp(t / FadeSeconds, 0f, 1f)));
        s.Fade = player;
    }
}
