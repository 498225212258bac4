using Gallop.Engine.Host;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Tests.Scene;

public class WorldSeedTests
{
    [Fact]
    public void Worlds_made_as_the_window_makes_them_draw_differently_and_a_given_seed_replays()
    {
        // The first draw of each launch (the wheel's first sector is such a draw) must not be fixed.
        var firstDraws = Enumerable.Range(0, 20).Select(_ => new World().Random.Next(0, 6)).ToHashSet();
        Assert.True(firstDraws.Count > 1, "every launch drew the same first number");

        static int[] Draws(World w) => Enumerable.Range(0, 8).Select(_ => w.Random.Next(1000)).ToArray();
        var seeded = new World(77);
        Assert.Equal(77, seeded.Seed);
        Assert.Equal(Draws(new World(77)), Draws(seeded));
        // A test host replays exactly unless it is given a world of its own.
        Assert.Equal(Draws(new World(HeadlessHost.DefaultSeed)), Draws(new HeadlessHost().World));
    }
}
