using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Scenes.MenuParts;

namespace Gallop.Game.Scenes;

/// <summary>
/// The one way scene builders make UI in code: canvases, groups, panels, texts, pictures and buttons. Placed
/// elements are anchored at a point of their parent with their pivot on that same point (see
/// <see cref="UiElement.Place"/>); styled ones take the menu's look unless told otherwise.
/// </summary>
public static class Ui
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 0f);
    public static readonly Vector2 TopRight = new(1f, 0f);
    public static readonly Vector2 Top = new(0.5f, 0f);
    public static readonly Vector2 Bottom = new(0.5f, 1f);
    public static readonly Vector2 BottomLeft = new(0f, 1f);
    public static readonly Vector2 BottomRight = new(1f, 1f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);

    /// <summary>A root object with a canvas drawn at <paramref name="sortOrder"/>.</summary>
    public static Canvas Canvas(World world, string name, int sortOrder = 0)
    {
        var go = world.Create(name);
        var c = go.AddComponent<Canvas>();
        c.SortOrder = sortOrder;
        return c;
    }

    /// <summary>A new object named <paramref name="name"/> under <paramref name="parent"/> with a UI element of type T.</summary>
    public static T Add<T>(Transform parent, string name) where T : UiElement, new() =>
        parent.GameObject.World.Create(name, parent).AddComponent<T>();

    /// <summary>As <see cref="Add{T}(Transform,string)"/>, placed at <paramref name="anchor"/> of the parent.</summary>
    public static T Add<T>(Transform parent, string name, Vector2 anchor, Vector2 pos, Vector2 size) where T : UiElement, new()
    {
        var e = Add<T>(parent, name);
        e.Place(anchor, pos, size);
        return e;
    }

    /// <summary>An empty element, for grouping and placing.</summary>
    public static UiElement Group(Transform parent, string name, Vector2 anchor, Vector2 pos, Vector2 size) =>
        Add<UiElement>(parent, name, anchor, pos, size);

    /// <summary>An empty element filling its parent.</summary>
    public static UiElement Fill(Transform parent, string name, float inset = 0)
    {
        var e = Add<UiElement>(parent, name);
        e.Stretch(inset);
        return e;
    }

    public static Panel Box(Transform parent, string name, Vector2 anchor, Vector2 pos, Vector2 size, Color color,
        float radius = MenuTheme.Radius, Color? bottom = null)
    {
        var p = Add<Panel>(parent, name, anchor, pos, size);
        p.Color = color;
        p.GradientBottom = bottom;
        p.CornerRadius = radius;
        return p;
    }

    /// <summary>A framed window: gradient body, gold border and shadow. It catches the pointer.</summary>
    public static Panel Window(Transform parent, string name, Vector2 size, Vector2? pos = null)
    {
        var p = Box(parent, name, Center, pos ?? Vector2.Zero, size, MenuTheme.PanelTop, 36f, MenuTheme.PanelBottom);
        p.BorderColor = MenuTheme.PanelBorder;
        p.BorderWidth = 4f;
        p.ShadowOffset = 14f;
        p.BlocksPointer = true;
        return p;
    }

    /// <summary>A full-screen dimmer that catches the pointer, so nothing behind a pop-up can be pressed.</summary>
    public static Panel Backdrop(Transform parent, string name, Color? color = null)
    {
        var p = Add<Panel>(parent, name);
        p.Stretch(-4);
        p.Color = color ?? MenuTheme.Dim;
        p.BlocksPointer = true;
        return p;
    }

    public static Text Label(Transform parent, string name, string content, Vector2 anchor, Vector2 pos, Vector2 size,
        float fontSize = MenuTheme.BodySize, Color? color = null, TextAlign align = TextAlign.Center, bool bold = false)
    {
        var t = Add<Text>(parent, name, anchor, pos, size);
        t.Content = content;
        t.FontSize = fontSize;
        t.Color = color ?? MenuTheme.Cream;
        t.Align = align;
        t.Bold = bold;
        return t;
    }

    /// <summary>A bold title with a dark outline.</summary>
    public static Text Title(Transform parent, string name, string content, Vector2 pos, float width = 1000f,
        float size = MenuTheme.TitleSize, Vector2? anchor = null)
    {
        var t = Label(parent, name, content, anchor ?? Top, pos, new Vector2(width, size * 1.35f), size, MenuTheme.Gold,
            TextAlign.Center, true);
        t.OutlineColor = MenuTheme.Ink;
        return t;
    }

    public static Image Picture(Transform parent, string name, Texture? texture, Vector2 anchor, Vector2 pos, Vector2 size)
    {
        var i = Add<Image>(parent, name, anchor, pos, size);
        i.Texture = texture;
        i.PreserveAspect = true;
        return i;
    }

    /// <summary>
    /// A button: a gradient face with a darker lip, a label, hover and pressed looks. The click actions run in
    /// order; the sound of a press is the caller's first action.
    /// </summary>
    public static Button Button(Transform parent, string name, string label, Vector2 anchor, Vector2 pos, Vector2 size,
        ButtonStyle style, params Action[] onClick)
    {
        var b = Add<Button>(parent, name, anchor, pos, size);
        var go = b.GameObject;
        float r = MathF.Min(size.Y * 0.32f, 30f);
        var lip = Box(go.Transform, "Lip", Center, new Vector2(0, 6), size, style.Bottom.Scale(0.75f), r);
        lip.Stretch();
        lip.Position = new Vector2(0, 6);
        var face = Box(go.Transform, "Face", Center, Vector2.Zero, size, style.Top, r, style.Bottom);
        face.Stretch();
        face.BorderColor = Color.White.WithAlpha((byte)70);
        face.BorderWidth = 2f;
        if (label.Length > 0)
        {
            var t = Label(go.Transform, "Label", label, Center, Vector2.Zero, size, MathF.Min(size.Y * 0.42f, 40f),
                style.Text, TextAlign.Center, true);
            t.Stretch(8);
            t.FontSize = MathF.Min(size.Y * 0.42f, 40f);
        }
        go.AddComponent<ButtonMotion>();
        foreach (var a in onClick) b.AddListener(a);
        return b;
    }

    /// <summary>A round icon button (close, arrows, settings) with a picture instead of a label.</summary>
    public static Button IconButton(Transform parent, string name, Texture icon, Vector2 anchor, Vector2 pos, float diameter,
        ButtonStyle style, params Action[] onClick)
    {
        var b = Button(parent, name, "", anchor, pos, new Vector2(diameter, diameter), style, onClick);
        foreach (var part in new[] { "Lip", "Face" })
            b.GameObject.Find(part)!.GetComponent<Panel>()!.CornerRadius = diameter / 2f;
        var img = Picture(b.Transform, "Icon", icon, Center, Vector2.Zero, new Vector2(diameter * 0.62f, diameter * 0.62f));
        img.BlocksPointer = false;
        return b;
    }

    /// <summary>Shows or hides an object (the scene's direct panel switches).</summary>
    public static Action Show(GameObject go, bool shown = true) => () => go.SetActive(shown);

    /// <summary>Makes the label of a button.</summary>
    public static Text? LabelOf(Button b) => b.GameObject.Find("Label")?.GetComponent<Text>();
}
