using Gallop.Engine.Graphics;

namespace Gallop.Game.Rewards.Art;

/// <summary>The wheel's pictures, drawn once per run and shared by every menu visit.</summary>
public sealed class RewardArt
{
    static readonly Lazy<RewardArt> SharedArt = new(() => new RewardArt());

    RewardArt()
    {
        WheelFace = WheelArt.Face();
        WheelHighlight = WheelArt.Highlight();
        WheelPointer = WheelArt.Pointer();
    }

    public static RewardArt Shared => SharedArt.Value;

    public Texture WheelFace { get; }
    public Texture WheelHighlight { get; }
    public Texture WheelPointer { get; }
}
