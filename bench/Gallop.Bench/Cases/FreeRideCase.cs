using Gallop.Engine.Host;
using Gallop.Engine.Input;
using Gallop.Game;

namespace Gallop.Bench.Cases;

/// <summary>
/// The free ride with a scripted rider: forward, with the run key held in bursts the stamina allows, bending left
/// in a loop round the village street, the stable, the warehouse and the square (the busiest part of the world).
/// </summary>
public sealed class FreeRideCase : GameCase
{
    public override string Name => "freeride";
    public override string Description => "the level scene's free ride, galloping a fixed loop through the village";
    protected override string Scene => SceneNames.Gameplay;

    public override void BeforeFrame(HeadlessHost host, int frame)
    {
        var input = host.World.Input;
        input.SetKey(Key.W, true);
        // 8 s running, 4 s cantering.
        input.SetKey(Key.LeftShift, frame % 720 < 480);
        // A left bend for one second in every four keeps the loop inside the village.
        input.SetKey(Key.A, frame % 240 >= 180);
    }
}
