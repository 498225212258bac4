using System.Numerics;

namespace Gallop.Bench.Cases;

/// <summary>
/// The free ride: the world's pieces shown (the level scene opens with them hidden, as every level shows its own),
/// the horse put in the village street and ridden along it past the square, down the lane to the meadows and back.
/// </summary>
public sealed class FreeRideCase : RideCase
{
    static readonly Vector2[] Loop =
    {
        new(170, 168), new(120, 170), new(114, 140), new(100, 108), new(88, 76), new(84, 44),
        new(88, 76), new(100, 108), new(114, 140), new(120, 170),
    };

    public override string Name => "freeride";
    public override string Description => "the level scene's free ride, galloping a fixed loop through the village and down the lane";
    protected override Vector2[] Route => Loop;
    protected override Vector2? Start => Loop[^1];
    protected override bool WholeWorld => true;
}
