/*
 * Checks in the running game that a yard level begins pointed at its marker, by comparing
 * directions on the ground plane and then riding there. Each case starts through LevelRun and runs
 * 0.7 s before the horse and camera are measured.
 */
using System.Numerics;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Level;

public class LevelStartFacingTests
{
    // The markers at the two ends of each mode's fan round the yard, and one in its middle.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 5)]
    [InlineData(0, 9)]
    [InlineData(1, 0)]
    [InlineData(1, 9)]
    public void A_level_in_the_yard_starts_with_the_horse_and_the_camera_facing_its_marker(int mode, int index)
    {
        var level = LevelTable.Level(mode, index);
        using var r = LevelRun.Start(level);
        r.Host.Run(0.7f);
        var marker = level.Layout.Marker!.Value;
        var horse = r.Host.Get("Horse").Transform;
        var toMarker = Vector2.Normalize(marker - new Vector2(horse.Position.X, horse.Position.Z));
        var camera = r.G.Cameras.freeLookRig!.Transform.Forward;
        Assert.True(Degrees(new Vector2(horse.Forward.X, horse.Forward.Z), toMarker) < 3f, $"{level}: the horse faces {horse.Forward}");
        Assert.True(Degrees(new Vector2(camera.X, camera.Z), toMarker) < 20f, $"{level}: the camera looks along {camera}");
        // Riding straight on reaches it.
        r.RideToMarker();
    }

    /// <summary>
    /// Only a is normalized here, so b must already have length 1. The clamp keeps a rounding error
    /// just above 1 from making Acos return NaN.
    /// </summary>
    static float Degrees(Vector2 a, Vector2 b) =>
        MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(a), b), -1f, 1f)) * 180f / MathF.PI;
}
