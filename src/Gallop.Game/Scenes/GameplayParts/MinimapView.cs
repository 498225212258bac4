using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Scenes.GameplayParts;

/// <summary>
/// Keeps the map picture centred on the horse and turns the horse's arrow with its heading, every frame. The
/// heading moves in physics steps, which at a low frame rate come two or three to a frame; the arrow eases after
/// it (the shorter way round) so a short turn sweeps instead of jumping.
/// </summary>
public sealed class MinimapView : Behaviour
{
    /// <summary>How quickly the arrow catches up with the heading, per second (about 80 ms to close most of a gap).</summary>
    public const float ArrowFollowRate = 12f;

    public Transform? Horse { get; set; }
    public Image? Picture { get; set; }
    public Image? Arrow { get; set; }
    /// <summary>UI units per world metre.</summary>
    public float Scale { get; set; } = 1f;

    bool arrowPlaced;

    /// <summary>The horse's heading in degrees clockwise from north, as the map shows it (-180..180).</summary>
    public float Heading
    {
        get
        {
            var f = Horse?.Forward ?? System.Numerics.Vector3.UnitZ;
            return MathF.Atan2(f.X, f.Z) * MathUtil.Rad2Deg;
        }
    }

    protected override void OnEnabled() => arrowPlaced = false;

    protected override void OnLateFrame()
    {
        if (Horse == null) return;
        if (Picture != null)
        {
            var p = Horse.Position;
            // The picture's top-left corner is the map's north-west corner; UI y grows downward.
            Picture.Position = new System.Numerics.Vector2(-p.X * Scale, -(WorldMapPainter.SizeZ - p.Z) * Scale);
        }
        if (Arrow == null) return;
        float heading = Heading;
        if (!arrowPlaced) { Arrow.Rotation = heading; arrowPlaced = true; return; }
        // Real time: the arrow settles even while the game is held right after a turn.
        float k = 1f - MathF.Exp(-ArrowFollowRate * World.Time.UnscaledDeltaTime);
        Arrow.Rotation = MathUtil.Wrap180(Arrow.Rotation + MathUtil.Wrap180(heading - Arrow.Rotation) * k);
    }
}
