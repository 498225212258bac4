/*
 * Keeps a value within Min and Max and reports changes to its listeners. DragTo turns a pointer
 * position into a value and assigns it through Value, so dragging notifies just as code does,
 * while SetValueWithoutNotify skips the listeners.
 */
using Gallop.Engine.Graphics;

namespace Gallop.Engine.UI;

/// <summary>A horizontal slider between <see cref="Min"/> and <see cref="Max"/>, dragged with the pointer.</summary>
public sealed class Slider : UiElement
{
    float value;
    readonly List<Action<float>> onChanged = new();

    public Slider() => BlocksPointer = true;

    public float Min { get; set; }
    public float Max { get; set; } = 1f;
    public Color TrackColor { get; set; } = new(40, 40, 50, 200);
    public Color FillColor { get; set; } = new(250, 190, 60);
    public Color HandleColor { get; set; } = Color.White;
    public bool Interactable { get; set; } = true;

    public float Value
    {
        get => value;
        set
        {
            var v = Math.Clamp(value, Min, Max);
            // An unchanged value runs no actions, so a listener that writes the same value back
            // does not recurse.
            if (v == this.value) return;
            this.value = v;
            foreach (var a in onChanged)
            {
                try { a(v); }
                catch (Exception ex) { World.ComponentFailed(this, "slider " + GameObject.Name, ex); }
            }
        }
    }

    /// <summary>Sets the value without running the change actions (loading a saved value).</summary>
    public void SetValueWithoutNotify(float v) => value = Math.Clamp(v, Min, Max);

    public float Normalized => Max > Min ? (value - Min) / (Max - Min) : 0f;
    public void AddListener(Action<float> a) => onChanged.Add(a);

    internal void DragTo(float uiX)
    {
        var r = Rect;
        if (r.Width <= 0) return;
        // With X 100, width 200, Min 0 and Max 10, a pointer at 150 gives 0.25 and so 2.5; past
        // either end it stays at Min or Max.
        Value = Min + Math.Clamp((uiX - r.X) / r.Width, 0f, 1f) * (Max - Min);
    }
}
