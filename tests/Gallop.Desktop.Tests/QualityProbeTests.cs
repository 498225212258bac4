using Gallop.Desktop.Rendering;
using Gallop.Engine.Scene;

namespace Gallop.Desktop.Tests;

public sealed class QualityProbeTests
{
    [Fact]
    public void Building_the_probe_leaves_the_games_world_the_running_one()
    {
        // The game measures the machine in the middle of its own frame: a level's controller set up later in that
        // frame must be found in the game's world.
        var game = new World(1);
        _ = new QualityProbe();
        Assert.Same(game, World.Current);
    }
}
