/*
 * Checks the score ObjectiveSight gives a camera frame for the things visible in it. Each row of
 * Frames places things around one fixed camera and horse, and the test compares the score with the
 * expected one to within 0.001.
 */
using System.Numerics;

namespace Gallop.Desktop.Tests;

public class ObjectiveSightTests
{
    // A camera 2.5 m up looking north over a horse standing 5.5 m ahead of it, as the riding camera does; things are
    // (x, y, z, half their size).
    static readonly Vector3 Eye = new(0f, 2.5f, 0f), Horse = new(0f, 0f, 5.5f);

    /// <summary>
    /// Ground position as (x, z). The thing at (-10, 16) lies about 5.7 m away and counts twice;
    /// the one at (-6, 16), about 8.9 m away, counts once.
    /// </summary>
    static readonly Vector2[] Markers = [new(-14f, 20f)];

    /// <summary>
    /// In the far case the thing is about 41.8 m from the eye, giving (45 - 41.8) / 25, or about
    /// 0.13. In the row case neighbours are 2.5 m apart and the ends 5 m, so grouping must chain
    /// from part to part.
    /// </summary>
    public static TheoryData<string, float[][], bool, float> Frames => new()
    {
        { "off to the side of the horse, at a readable distance", [[6, 1, 16, 0.3f]], true, 1f },
        { "straight ahead, hidden by the horse", [[0, 1, 16, 0.3f]], true, 0f },
        { "a wide thing straight ahead, showing either side of the horse", [[0, 1, 16, 4]], true, 1f },
        { "straight ahead with no horse in front", [[0, 1, 16, 0.3f]], false, 1f },
        { "behind the camera", [[6, 1, -20, 0.3f]], true, 0f },
        { "too near to read", [[2, 1, 4, 0.3f]], true, 0f },
        { "out of the picture's side", [[40, 1, 16, 0.3f]], true, 0f },
        { "far off, counting less", [[12, 1, 40, 0.3f]], true, (45f - new Vector3(12f, -1.5f, 40f).Length()) / 25f },
        { "two parts of one thing count once", [[6, 1, 16, 0.3f], [6.5f, 1.5f, 16.5f, 0.3f]], true, 1f },
        { "two things count twice", [[6, 1, 16, 0.3f], [-6, 1, 16, 0.3f]], true, 2f },
        { "parts in a row make one group", [[6, 1, 16, 0.3f], [8.5f, 1, 16, 0.3f], [11, 1, 16, 0.3f]], true, 1f },
        { "a thing where the level sends the rider counts twice", [[-10, 1, 16, 0.3f]], true, 2f },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void A_frame_scores_the_things_it_shows_where_they_read(string why, float[][] things, bool horse, float expected)
    {
        var points = things.Select(t => new ObjectiveSight.Thing(new Vector3(t[0], t[1], t[2]), t[3]));
        float score = ObjectiveSight.Score(Eye, Vector3.UnitZ, 60f, 16f / 9f, horse ? Horse : null, points, Markers, ObjectiveSight.InPlay);
        Assert.True(MathF.Abs(score - expected) < 1e-3f, $"{why}: scored {score}, expected {expected}");
    }
}
