using Gallop.Engine.Physics;

namespace Gallop.Engine.Locomotion;

/// <summary>The water volumes a body is inside, from its trigger contacts.</summary>
internal sealed class WaterTracker
{
    readonly List<Collider> inside = new();

    public void Enter(Collider c)
    {
        if (!float.IsNaN(WaterVolume.SurfaceOf(c)) && !inside.Contains(c)) inside.Add(c);
    }

    public void Exit(Collider c) => inside.Remove(c);

    public void Clear() => inside.Clear();

    /// <summary>The highest water surface the body is in, or NaN.</summary>
    public float Surface()
    {
        float best = float.NaN;
        for (int i = inside.Count - 1; i >= 0; i--)
        {
            var c = inside[i];
            if (!c.IsActiveAndEnabled) { inside.RemoveAt(i); continue; }
            float s = WaterVolume.SurfaceOf(c);
            if (!float.IsNaN(s) && (float.IsNaN(best) || s > best)) best = s;
        }
        return best;
    }
}
