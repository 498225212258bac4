using System.Numerics;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Level;

/// <summary>Where a route passes nearest a place: what the clear lanes, the zones' headings and the staged views stand on.</summary>
public class LevelStopsTests
{
    // An L: 10 m north, a repeated point (a leg of no length), then 10 m east.
    static readonly Vector2[] Bend = { new(0, 0), new(0, 10), new(0, 10), new(10, 10) };

    [Theory]
    [InlineData(3f, 4f, 0, 0.4f, 0f, 4f)]      // beside the first leg
    [InlineData(0f, -5f, 0, 0f, 0f, 0f)]      // behind the start: held at its first point
    [InlineData(5f, 13f, 2, 0.5f, 5f, 10f)]   // beside the second leg, past the repeated point
    [InlineData(20f, 10f, 2, 1f, 10f, 10f)]   // past the end: held at its last point
    [InlineData(5f, 5f, 0, 0.5f, 0f, 5f)]     // as near both legs: the first counts
    public void The_nearest_point_is_on_the_nearest_leg(float x, float z, int leg, float t, float atX, float atZ)
    {
        var near = LevelStops.Nearest(Bend, new Vector2(x, z));
        Assert.Equal(leg, near.Leg);
        Assert.Equal(t, near.T, 3);
        Assert.Equal(new Vector2(atX, atZ), near.At);
    }

    [Fact]
    public void The_heading_is_that_of_the_nearest_leg()
    {
        var layout = new LevelLayout { Spawn = Bend[0], Route = Bend.Skip(1).Select(p => new RoutePoint(p)).ToArray() };
        Assert.Equal(0f, LevelStops.NearestOnRoute(layout, new Vector2(1f, 2f)).Heading, 3);
        Assert.Equal(90f, LevelStops.NearestOnRoute(layout, new Vector2(6f, 11f)).Heading, 3);
        Assert.Equal(90f, layout.HeadingNear(new Vector2(6f, 11f)), 3);
    }
}
