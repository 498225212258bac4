using Gallop.Engine.Scene;

namespace Gallop.Engine.UI;

/// <summary>The root of a UI layer, covering the window. Higher sort orders draw on top and get the pointer first.</summary>
public sealed class Canvas : UiElement
{
    public int SortOrder { get; set; }

    protected internal override void OnEnabled() => World.Ui.Register(this);
    protected internal override void OnDisabled() => World.Ui.Unregister(this);

    public override UiRect Rect
    {
        get
        {
            var s = World.Screen.UiSize;
            return new UiRect(0, 0, s.X, s.Y);
        }
    }
}
