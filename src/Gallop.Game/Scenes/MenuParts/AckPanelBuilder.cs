/*
 * Builds one hidden acknowledgement window under the given canvas, wires its OK button to the
 * menu's AckClose and returns the parts that change from one message to the next.
 */
using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>The acknowledgement panel, built once on each canvas: a picture, the message and an OK button.</summary>
public static class AckPanelBuilder
{
    /// <summary>
    /// The suffix only ends the names of the children, so "2" gives AckImg2, AckTxt2 and
    /// AckDetail2. The caller has to store the returned parts, as nothing here writes them to the
    /// menu.
    /// </summary>
    public static (GameObject Panel, Text Text, Image Picture, Text Detail) Build(MenuBuild b, Transform canvas, string name, string suffix)
    {
        var root = Ui.Fill(canvas, name);
        Ui.Backdrop(root.Transform, "Backdrop");
        var w = Ui.Window(root.Transform, "Window", new Vector2(1000, 700)).Transform;
        var img = Ui.Picture(w, "AckImg" + suffix, b.Art.AckSprites[0], Ui.Top, new Vector2(0, 70), new Vector2(300, 300));
        var text = Ui.Label(w, "AckTxt" + suffix, "", Ui.Top, new Vector2(0, 390), new Vector2(900, 150), MenuTheme.HeadingSize,
            MenuTheme.Cream, TextAlign.Center, true);
        text.OutlineColor = MenuTheme.Ink;
        var detail = Ui.Label(w, "AckDetail" + suffix, "", Ui.Top, new Vector2(0, 320), new Vector2(700, 60), 48f,
            MenuTheme.Gold, TextAlign.Center, true);
        detail.OutlineColor = MenuTheme.Ink;
        // The detail line starts hidden, so showing one takes switching its object on as well as
        // setting its text.
        detail.GameObject.SetActive(false);
        Ui.Button(w, "OkBtn", "OK", Ui.Bottom, new Vector2(0, -40), new Vector2(320, 100), ButtonStyle.Play,
            b.Tap(b.Menu.AckClose));
        root.GameObject.SetActive(false);
        return (root.GameObject, text, img, detail);
    }
}
