using Gallop.Game;

namespace Gallop.Bench.Cases;

/// <summary>
/// A level played by the game's own autopilot, from its start through the ride to the screens after it (its end
/// scene included): the level given with --level, the first of the first mode otherwise. The same play every run.
/// </summary>
public sealed class LevelCase : GameCase
{
    public override string Name => "autoplay";
    public override string Description => "a level (--level MODE:N, 1:1 by default) played by the autopilot, end scene included";
    protected override string Scene => SceneNames.Gameplay;
    protected override bool Autoplay => true;
    protected override string DefaultLevel => "1:1";
}
