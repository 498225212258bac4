using System.Numerics;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Tests.Scenes;

public class HorizonTests
{
    const float HazeEnd = 400f;

    /// <summary>Points 3 m inside the world's outer edge, every 30 m, with the direction straight out.</summary>
    static IEnumerable<(Vector2 At, Vector2 Out)> EdgeViews()
    {
        var sides = new (int Dx, int Dz)[] { (-1, 0), (1, 0), (0, -1), (0, 1) };
        // The pieces' sides come in lengths of half a piece: walk each length that faces no piece.
        const float step = WorldLayout.EdgeStep;
        foreach (var (_, min, size) in WorldLayout.PieceGrounds())
            for (float x = min.X + step / 2f; x < min.X + size.X; x += step)
                for (float z = min.Y + step / 2f; z < min.Y + size.Y; z += step)
                    foreach (var (dx, dz) in sides)
                    {
                        var outward = new Vector2(dx, dz);
                        var across = new Vector2(x, z) + outward * step;
                        if (WorldLayout.PieceAt(across.X, across.Y) != WorldLayout.NoPiece) continue;
                        var along = new Vector2(-dz, dx);
                        for (float s = -15f; s <= 15f; s += 30f)
                            yield return (new Vector2(x, z) + outward * (step / 2f - 3f) + along * s, outward);
                    }
    }

    [Fact]
    public void Looking_out_from_the_edge_the_land_goes_on_and_the_view_closes_before_the_haze_ends()
    {
        // Every tile stays enabled: the window leaves out the far ones from the camera that draws, not the world.
        using var run = new GameRun(firstScene: SceneNames.Gameplay);
        run.Host.Run(0.3f);
        var ground = new DrawnGround(run.Host.World.Scenes.Active);
        int views = 0, closedViews = 0;
        foreach (var (at, outward) in EdgeViews())
        {
            // A rider's eye, 2.6 m over the ground at the edge.
            float eye = WorldHeights.At(at.X, at.Y) + 2.6f;
            bool closed = false;
            for (float d = 4f; d <= HazeEnd; d += 4f)
            {
                var p = at + outward * d;
                float h = ground.HeightAt(p.X, p.Y);
                Assert.False(float.IsNaN(h), $"from {at} looking {outward}: no ground drawn {d} m out");
                closed |= h >= eye;
            }
            views++;
            if (closed) closedViews++;
        }
        // Straight out at the eye's height, hills, woods or mountains stand in the way almost everywhere; elsewhere
        // the land runs on flat into the haze.
        Assert.True(closedViews >= views * 0.9f, $"the view closes on scenery from {closedViews} of {views} places on the edge");
    }

    [Fact]
    public void A_hidden_piece_leaves_ground_in_its_place_and_its_own_returns_when_shown()
    {
        using var run = new GameRun(firstScene: SceneNames.Gameplay);
        run.Host.Run(0.2f);
        var pieces = run.Host.Get("World").GetComponent<WorldPieces>()!;
        var standIn = run.Host.Get("Terrain3StandIn");
        var middle = WorldLayout.Centre(3);
        float HeightThere() => new DrawnGround(run.Host.World.Scenes.Active).HeightAt(middle.X, middle.Y);

        // Every piece waits hidden until a level shows it: the stand-in is out first.
        Assert.True(standIn.ActiveSelf);
        pieces.Terrain(3).SetActive(true);
        run.Host.Frame();
        Assert.False(standIn.ActiveSelf);
        float own = HeightThere();
        pieces.Terrain(3).SetActive(false);
        run.Host.Frame();
        Assert.True(standIn.ActiveSelf);
        Assert.Equal(own, HeightThere(), 0);
        pieces.Terrain(3).SetActive(true);
        run.Host.Frame();
        Assert.False(standIn.ActiveSelf);
    }
}
