using System.Numerics;

namespace Gallop.Bench.Cases;

/// <summary>A free ride in the woods, the densest stand of trees in the world: a loop round the clearing.</summary>
public sealed class WoodsCase : RideCase
{
    static readonly Vector2[] Loop = { new(270, 170), new(300, 200), new(330, 175), new(320, 140), new(280, 145) };

    public override string Name => "woods";
    public override string Description => "the free ride through the woods, round the clearing among the trees";
    protected override Vector2[] Route => Loop;
    protected override Vector2? Start => new(262, 176);
    protected override bool WholeWorld => true;
}
