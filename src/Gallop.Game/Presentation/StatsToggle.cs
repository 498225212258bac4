using Gallop.Engine.Input;
using Gallop.Engine.Scene;

namespace Gallop.Game.Presentation;

/// <summary>F3 shows or hides the render statistics overlay, even while an overlay holds the game's input.</summary>
public sealed class StatsToggle : Behaviour
{
    /// <summary>The object carrying <see cref="CountMyBatch"/>.</summary>
    public GameObject Overlay = null!;

    protected override void OnFrame()
    {
        if (World.Input.GetKeyDownRaw(Key.F3)) Overlay.SetActive(!Overlay.ActiveSelf);
    }
}
