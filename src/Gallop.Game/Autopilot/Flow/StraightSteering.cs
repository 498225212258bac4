using System.Numerics;

namespace Gallop.Game.Autopilot.Flow;

/// <summary>
/// The simplest rider: heads straight for one point, the stick pushed sideways as far as the heading is off and
/// eased forward for sharp turns. It knows no route; it serves where a level has none to follow.
/// </summary>
public static class StraightSteering
{
    /// <summary>The heading error, in degrees, that gives a full push of the stick sideways.</summary>
    public const float FullSteer = 35f;
    /// <summary>A turn of this many degrees or more is taken slowly.</summary>
    public const float SharpTurn = 55f;

    /// <summary>The stick (sideways, forward) for a horse at <paramref name="position"/> facing <paramref name="forward"/>
    /// (both in the ground plane: x east, y north) to head for <paramref name="target"/>.</summary>
    public static (float Sideways, float Forward) Toward(Vector2 position, Vector2 forward, Vector2 target)
    {
        var to = target - position;
        if (to.LengthSquared() < 1e-4f) return (0f, 0f);
        float want = MathF.Atan2(to.X, to.Y) * 180f / MathF.PI;
        float heading = MathF.Atan2(forward.X, forward.Y) * 180f / MathF.PI;
        float error = want - heading;
        error -= 360f * MathF.Floor((error + 180f) / 360f);
        return (Math.Clamp(error / FullSteer, -1f, 1f), MathF.Abs(error) < SharpTurn ? 1f : 0.2f);
    }
}
