using System.Numerics;

namespace Gallop.Engine.UI;

/// <summary>Reports pointer down, drag and up on its rectangle (hold buttons, joysticks, the camera drag area).</summary>
public sealed class PressHandler : UiElement
{
    public PressHandler() => BlocksPointer = true;

    public event Action<Vector2>? Down;
    /// <summary>Position and movement since the last frame, in UI units.</summary>
    public event Action<Vector2, Vector2>? Dragged;
    public event Action<Vector2>? Up;

    public bool IsHeld { get; private set; }

    internal void RaiseDown(Vector2 p) { IsHeld = true; Down?.Invoke(p); }
    internal void RaiseDrag(Vector2 p, Vector2 d) => Dragged?.Invoke(p, d);
    internal void RaiseUp(Vector2 p) { IsHeld = false; Up?.Invoke(p); }

    protected internal override void OnDisabled()
    {
        if (IsHeld) RaiseUp(Vector2.Zero);
    }
}
