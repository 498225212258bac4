using Gallop.Engine.Host;
using Gallop.Game;
using Gallop.Game.Level;

namespace Gallop.Bench.Cases;

/// <summary>
/// A level's end scene: the autopilot plays the level (--level MODE:N, 2:4 by default) headless up to its
/// completion, and the measured frames are the end scene that follows, before the screens after it.
/// </summary>
public sealed class EndSceneCase : GameCase
{
    public override string Name => "endscene";
    public override string Description => "a level's end scene (--level MODE:N, 2:4 by default) after the autopilot has played it";
    protected override string Scene => SceneNames.Gameplay;
    protected override bool Autoplay => true;
    protected override string DefaultLevel => "2:4";

    public override void Start(HeadlessHost host)
    {
        // Ten minutes of game time is far more than any level takes the autopilot.
        if (!host.RunUntil(() => gameplay.instance is { levelcompleted: true }, 600f))
            throw new InvalidOperationException("the autopilot did not complete the level");
    }
}
