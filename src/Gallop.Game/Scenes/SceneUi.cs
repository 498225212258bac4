using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Scenes;

/// <summary>Short ways for scene builders to add UI elements.</summary>
public static class SceneUi
{
    /// <summary>A new object named <paramref name="name"/> under <paramref name="parent"/> with a UI element of type T.</summary>
    public static T Add<T>(World world, string name, Transform parent) where T : UiElement, new() =>
        world.Create(name, parent).AddComponent<T>();

    /// <summary>As <see cref="Add{T}(World,string,Transform)"/>, anchored at <paramref name="anchor"/> of the parent
    /// (pivot in the element's centre) and moved by <paramref name="position"/>.</summary>
    public static T Add<T>(World world, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
        where T : UiElement, new()
    {
        var e = Add<T>(world, name, parent);
        e.AnchorMin = e.AnchorMax = anchor;
        e.Pivot = new Vector2(0.5f, 0.5f);
        e.Position = position;
        e.Size = size;
        return e;
    }

    public static Text Style(Text text, string content, float fontSize, Color color, bool bold = false)
    {
        text.Content = content;
        text.FontSize = fontSize;
        text.Color = color;
        text.Bold = bold;
        return text;
    }

    /// <summary>A root object with a canvas drawn at <paramref name="sortOrder"/>.</summary>
    public static Canvas Canvas(World world, string name, int sortOrder = 0)
    {
        var c = world.Create(name).AddComponent<Canvas>();
        c.SortOrder = sortOrder;
        return c;
    }

    /// <summary>A rounded button with a centred label (the label object is named "Text").</summary>
    public static Button Button(World world, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size,
                                string label, Color face, Color labelColor)
    {
        var b = Add<Button>(world, name, parent, anchor, position, size);
        var bg = Add<Panel>(world, "Background", b.Transform);
        bg.Stretch();
        bg.Color = face;
        bg.CornerRadius = MathF.Min(size.X, size.Y) / 2f;
        bg.ShadowOffset = 6;
        bg.BorderColor = Color.White.WithAlpha((byte)180);
        bg.BorderWidth = 3;
        var t = Add<Text>(world, "Text", b.Transform);
        t.Stretch(8);
        Style(t, label, size.Y * 0.5f, labelColor, bold: true);
        return b;
    }
}
