using Gallop.Engine.Physics;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Locomotion;

/// <summary>
/// Marks a trigger as water and says where its surface is. A trigger tagged "Water" without this component
/// is water too, with its surface at the top of its bounds.
/// </summary>
public sealed class WaterVolume : Behaviour
{
    /// <summary>World height of the surface; NaN means the top of the trigger's bounds.</summary>
    public float SurfaceHeight { get; set; } = float.NaN;

    public const string WaterTag = "Water";

    /// <summary>The surface height of <paramref name="c"/> if it is water, else NaN.</summary>
    public static float SurfaceOf(Collider c)
    {
        if (!c.IsTrigger) return float.NaN;
        var v = c.GameObject.GetComponent<WaterVolume>();
        if (v != null && v.IsActiveAndEnabled) return float.IsNaN(v.SurfaceHeight) ? c.Bounds.Max.Y : v.SurfaceHeight;
        return c.GameObject.CompareTag(WaterTag) ? c.Bounds.Max.Y : float.NaN;
    }
}
