using Gallop.Engine.Scene;

namespace Gallop.Game.Presentation;

/// <summary>Switches on the components it holds back the first time its object is shown (runners held on the start
/// line until the race is on).</summary>
public sealed class StartWhenShown : Behaviour
{
    public List<Behaviour> Held = new();

    protected override void OnEnabled()
    {
        foreach (var b in Held) if (b.IsAlive) b.Enabled = true;
        Held.Clear();
    }
}
