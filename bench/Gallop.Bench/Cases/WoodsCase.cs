using System.Numerics;

namespace Gallop.Bench.Cases;

/// <summary>
/// A ride in the woods, the densest stand of trees in the world: a loop round the clearing. The woods are shown
/// in the levels that use them (--level 1:2); in the others a plain stand-in lies there.
/// </summary>
public sealed class WoodsCase : RideCase
{
    static readonly Vector2[] Loop = { new(270, 170), new(300, 200), new(330, 175), new(320, 140), new(280, 145) };

    public override string Name => "woods";
    public override string Description => "a scripted ride through the woods round the clearing (with --level 1:2, which shows them)";
    protected override Vector2[] Route => Loop;
    protected override Vector2? StartAt => new(262, 176);
}
