using Gallop.Engine.Graphics;

namespace Gallop.Engine.UI;

/// <summary>A clickable element. Click actions run in order; a button that is not interactable ignores the pointer.</summary>
public sealed class Button : UiElement
{
    readonly List<Action> onClick = new();

    public Button() => BlocksPointer = true;

    public bool Interactable { get; set; } = true;
    public IReadOnlyList<Action> OnClick => onClick;
    public void AddListener(Action a) => onClick.Add(a);
    public void RemoveAllListeners() => onClick.Clear();

    /// <summary>Pointer is over the button (for the hover look).</summary>
    public bool Hovered { get; internal set; }
    /// <summary>Pointer went down on the button and is still held.</summary>
    public bool Pressed { get; internal set; }

    public Color HoverTint { get; set; } = new(235, 235, 235);
    public Color PressedTint { get; set; } = new(200, 200, 200);
    public Color DisabledTint { get; set; } = new(150, 150, 150, 200);

    /// <summary>Runs the click actions, as a pointer click would, when the button is active and interactable.</summary>
    public bool Click()
    {
        if (!Interactable || !IsActiveAndEnabled) return false;
        for (int i = 0; i < onClick.Count; i++)
        {
            try { onClick[i](); }
            catch (Exception ex) { World.ComponentFailed(this, "click " + GameObject.Name, ex); }
        }
        return true;
    }

    /// <summary>The tint the renderer applies to this button's pictures now.</summary>
    public Color CurrentTint => !Interactable ? DisabledTint : Pressed ? PressedTint : Hovered ? HoverTint : Color.White;
}
