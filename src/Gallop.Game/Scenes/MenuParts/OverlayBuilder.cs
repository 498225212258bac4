/*
 * Creates the topmost canvas of the menu and stores its four full-screen covers in the menu's
 * Panels object. The two loading screens share one layout, differ in caption and start hidden, so
 * other code has to activate them. The two fades are left active and each carries a FadeAway
 * component; the second starts from a fully transparent colour and bears the game's logo.
 */
using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>The covers above both canvases: two loading screens and the two fades of a menu entry.</summary>
public static class OverlayBuilder
{
    public const int SortOrder = 40;

    public static void Build(MenuBuild b)
    {
        var panels = b.Menu.Panels;
        var overlay = Ui.Canvas(b.World, "MenuOverlay", SortOrder).Transform;
        panels.loadingPanel = Loading(b, overlay, "loadingPanel", "GETTING YOUR HORSE READY...");
        panels.loadingPanel2 = Loading(b, overlay, "loadingPanel2", "LOADING...");
        panels.FadePanel = Fade(overlay, "FadePanel", Color.Hex("#0b1020"));
        panels.FadePanel1 = Fade(overlay, "FadePanel1", Color.Hex("#0b102000"));
        var title = Ui.Title(panels.FadePanel1.Transform, "Logo", "GALLOP", Vector2.Zero, 1000, 150f, Ui.Center);
        // A middle pivot puts the centre of the logo, not its top edge, on the centre of the
        // screen.
        title.Pivot = new Vector2(0.5f, 0.5f);
    }

    static GameObject Loading(MenuBuild b, Transform overlay, string name, string caption)
    {
        var root = Ui.Fill(overlay, name);
        var bg = Ui.Picture(root.Transform, "Meadow", b.Art.Meadow, Ui.Center, Vector2.Zero, Vector2.Zero);
        // The picture may lose its proportions so that it covers a screen of any shape, and it
        // stops clicks from reaching the menu underneath.
        bg.Stretch(); bg.PreserveAspect = false; bg.BlocksPointer = true;
        var dim = Ui.Box(root.Transform, "Dim", Ui.Center, Vector2.Zero, Vector2.Zero, MenuTheme.Ink.WithAlpha((byte)150), 0);
        dim.Stretch();
        var shoe = Ui.Picture(root.Transform, "Spinner", b.Art.Horseshoe, Ui.Center, new Vector2(0, -40), new Vector2(170, 170));
        var spin = shoe.GameObject.AddComponent<AnimationPlayer>();
        spin.UnscaledTime = true;
        spin.Add(new AnimationClip("spin", 1.2f, (go, t) =>
        {
            // Despite the names, the horseshoe does not turn: it swells and hops. At t = 0.3, k =
            // 1 gives scale 1.08 and y = -62; at t = 0.9, k = -1 gives scale 0.92 and again y =
            // -62, so there are two hops per loop.
            float k = MathF.Sin(t / 1.2f * MathF.PI * 2);
            go.GetComponent<UiElement>()!.Scale = new Vector2(1f + 0.08f * k, 1f + 0.08f * k);
            go.GetComponent<UiElement>()!.Position = new Vector2(0, -40 - 22f * MathF.Abs(k));
        })
        { Loop = true });
        spin.PlayAutomatically = "spin";
        var text = Ui.Label(root.Transform, "Caption", caption, Ui.Center, new Vector2(0, 110), new Vector2(1200, 80),
            MenuTheme.HeadingSize, MenuTheme.Cream, TextAlign.Center, true);
        text.OutlineColor = MenuTheme.Ink;
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    static GameObject Fade(Transform overlay, string name, Color color)
    {
        var p = Ui.Box(overlay, name, Ui.Center, Vector2.Zero, Vector2.Zero, color, 0);
        // Reaches 4 units past the screen on each side, so no bright line shows at the border.
        p.Stretch(-4);
        p.BlocksPointer = true;
        p.GameObject.AddComponent<FadeAway>();
        return p.GameObject;
    }
}
