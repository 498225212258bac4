using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Scenes.GameplayParts;

/// <summary>Keeps the map picture centred on the horse and turns the horse's arrow with its heading, every frame.</summary>
public sealed class MinimapView : Behaviour
{
    public Transform? Horse { get; set; }
    public Image? Picture { get; set; }
    public Image? Arrow { get; set; }
    /// <summary>UI units per world metre.</summary>
    public float Scale { get; set; } = 1f;

    protected override void OnLateFrame()
    {
        if (Horse == null || Picture == null) return;
        var p = Horse.Position;
        // The picture's top-left corner is the map's north-west corner; UI y grows downward.
        Picture.Position = new System.Numerics.Vector2(-p.X * Scale, -(WorldMapPainter.SizeZ - p.Z) * Scale);
        if (Arrow != null)
        {
            var f = Horse.Forward;
            Arrow.Rotation = MathF.Atan2(f.X, f.Z) * MathUtil.Rad2Deg;
        }
    }
}
