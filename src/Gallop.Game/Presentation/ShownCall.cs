using Gallop.Engine.Scene;

namespace Gallop.Game.Presentation;

/// <summary>Calls <see cref="OnShown"/> each time its object is shown (a screen telling its level it opened).</summary>
public sealed class ShownCall : Behaviour
{
    public Action? OnShown;

    protected override void OnEnabled() => OnShown?.Invoke();
}
