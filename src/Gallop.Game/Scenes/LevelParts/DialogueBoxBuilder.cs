using System.Numerics;
using Gallop.Engine.UI;
using Gallop.Engine.Scene;
using Gallop.Game.Presentation;
using Gallop.Game.Scenes.MenuParts;

namespace Gallop.Game.Scenes.LevelParts;

/// <summary>
/// The cutscenes' dialogue box, in the menu's look: a framed strip along the bottom of the screen, the speaker's name
/// on a gold tag across its top edge and the line below it, typed from the left. Hidden until a cutscene talks.
/// </summary>
public static class DialogueBoxBuilder
{
    public static readonly Vector2 Size = new(1360, 230);

    public static DialogueBox Build(Transform canvas)
    {
        var box = Ui.Box(canvas, "dialoguePanel", Ui.Bottom, new Vector2(0, -56), Size, MenuTheme.PanelTop, 30f, MenuTheme.PanelBottom);
        box.BorderColor = MenuTheme.PanelBorder;
        box.BorderWidth = 3f;
        box.ShadowOffset = 10f;

        var tag = Ui.Box(box.Transform, "NameTag", Ui.TopLeft, new Vector2(48, -34), new Vector2(360, 68), MenuTheme.Gold, 22f, MenuTheme.GoldDark);
        tag.BorderColor = MenuTheme.Cream.WithAlpha((byte)160);
        tag.BorderWidth = 2f;
        tag.ShadowOffset = 6f;
        var name = Ui.Label(tag.Transform, "name", "", Ui.Center, Vector2.Zero, new Vector2(330, 56), MenuTheme.BodySize, MenuTheme.Ink,
            TextAlign.Center, true);
        name.Stretch(10);

        var line = Ui.Label(box.Transform, "uiText", "", Ui.TopLeft, new Vector2(56, 56), new Vector2(Size.X - 112, Size.Y - 84),
            MenuTheme.HeadingSize - 6, MenuTheme.Cream, TextAlign.Left);
        line.VerticalAlign = TextVerticalAlign.Top;
        line.Wrap = true;
        // Typed text grows; a shrinking font would make it jump as each character lands.
        line.ShrinkToFit = false;
        line.OutlineColor = MenuTheme.Ink.WithAlpha((byte)150);

        box.GameObject.SetActive(false);
        return new DialogueBox(box.GameObject, name, line);
    }
}
