using System.Numerics;

namespace Gallop.Bench.Cases;

/// <summary>
/// A ride along the village street past the stable, the warehouse and the square, down the lane to the
/// meadows and back.
/// </summary>
public sealed class FreeRideCase : RideCase
{
    static readonly Vector2[] Loop =
    {
        new(110, 168), new(150, 172), new(100, 169), new(60, 170), new(62, 130), new(52, 90), new(56, 45),
        new(52, 90), new(62, 130), new(60, 168),
    };

    public override string Name => "freeride";
    public override string Description => "the level scene with a scripted rider galloping a fixed loop through the village and down the lane";
    protected override Vector2[] Route => Loop;
}
