using System.Numerics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Locomotion;

/// <summary>
/// Moves the horse's feet point through the world: slides along obstacles, steps up small ledges, snaps down
/// small drops, refuses slopes steeper than the limit, falls and lands. Used by <see cref="HorseController"/>.
/// </summary>
internal sealed class HorseMotor
{
    readonly HorseController horse;
    readonly List<ContactInfo> contacts = new();

    public HorseMotor(HorseController horse) => this.horse = horse;

    PhysicsWorld Physics => horse.World.Physics;

    /// <summary>The highest surface under the horse's footprint, below <paramref name="fromY"/>. With
    /// <paramref name="standable"/> a hoof on a bank steeper than the slope limit does not lift the horse,
    /// unless nothing else is underfoot.</summary>
    public bool ProbeGround(Vector3 feet, float fromY, out float height, out Vector3 normal, out Collider? collider, bool standable = false)
    {
        height = float.MinValue; normal = Vector3.UnitY; collider = null;
        float r = horse.BodyRadius * 0.6f;
        float minUp = MathF.Cos(horse.MaxSlopeAngle * MathUtil.Deg2Rad);
        var fwd = horse.Transform.Forward; fwd.Y = 0;
        fwd = fwd.LengthSquared() > 1e-6f ? Vector3.Normalize(fwd) : Vector3.UnitZ;
        var right = new Vector3(fwd.Z, 0, -fwd.X);
        bool any = false, anyFlat = false;
        for (int i = 0; i < 5; i++)
        {
            var p = i switch { 0 => feet, 1 => feet + fwd * r, 2 => feet - fwd * r, 3 => feet + right * r, _ => feet - right * r };
            if (!Physics.TryGroundHeight(p.X, p.Z, out var hit, fromY, horse.GroundMask, horse.Body)) continue;
            bool flat = hit.Normal.Y >= minUp;
            if (standable && anyFlat && !flat) continue;
            bool better = hit.Point.Y > height || (standable && flat && !anyFlat);
            if (!better) continue;
            height = hit.Point.Y; normal = hit.Normal; collider = hit.Collider; any = true; anyFlat |= flat;
        }
        return any;
    }

    /// <summary>Terrain that rises above <paramref name="fromY"/> at (x, z): a wall of ground.</summary>
    bool TerrainAbove(Vector3 p, float fromY)
    {
        var all = Physics.HeightFields;
        for (int i = 0; i < all.Count; i++)
            if (all[i] is var f && !f.IsTrigger && (horse.GroundMask & (1 << f.GameObject.Layer)) != 0 &&
                f.Covers(p.X, p.Z) && f.SampleHeight(p.X, p.Z) > fromY) return true;
        return false;
    }

    /// <summary>Moves horizontally by <paramref name="move"/>, stepping up ledges no higher than the step height
    /// (for a swimmer: banks that rise just above the water); returns where the feet end up.
    /// <paramref name="touched"/> says whether an obstacle pushed back on the way.</summary>
    public Vector3 MoveHorizontal(Vector3 feet, Vector3 move, bool grounded, out bool touched)
    {
        touched = false;
        float len = move.Length();
        if (len < 1e-6f) return Depenetrate(feet, out touched);
        int n = Math.Clamp((int)MathF.Ceiling(len / (horse.BodyRadius * 0.5f)), 1, 12);
        var sub = move / n;
        var pos = feet;
        for (int i = 0; i < n; i++)
        {
            var step = sub;
            float ledge = float.NaN;
            if (grounded)
            {
                var cand = pos + step;
                float top = pos.Y + horse.StepHeight;
                if (horse.IsSwimming && float.IsFinite(horse.WaterSurface)) top = MathF.Max(top, horse.WaterSurface + 0.3f);
                if (TerrainAbove(cand, top)) continue;   // a bank too high to step onto
                if (ProbeGround(cand, top, out float gy, out var gn, out _))
                {
                    float slope = MathF.Acos(Math.Clamp(gn.Y, -1f, 1f)) * 180f / MathF.PI;
                    if (slope > horse.MaxSlopeAngle && gy > pos.Y + 0.01f)
                    {
                        // Too steep: keep only the part of the step along the slope's contour.
                        var down = new Vector3(gn.X, 0, gn.Z);
                        if (down.LengthSquared() > 1e-8f)
                        {
                            down = Vector3.Normalize(down);
                            float up = -Vector3.Dot(step, down);
                            if (up > 0) step += down * up;
                        }
                    }
                    else if (gy > pos.Y) ledge = gy;
                }
                // The chest meets a ledge before the hooves are over it: look just past the body's front.
                var ahead = cand + Vector3.Normalize(step) * (horse.BodyRadius + 0.05f);
                if (float.IsNaN(ledge) && Physics.TryGroundHeight(ahead.X, ahead.Z, out var edge, top, horse.GroundMask, horse.Body) &&
                    edge.Point.Y > pos.Y + 0.01f && edge.Normal.Y >= MathF.Cos(horse.MaxSlopeAngle * MathUtil.Deg2Rad))
                    ledge = edge.Point.Y;
            }
            pos += step;
            if (!float.IsNaN(ledge)) pos.Y = ledge;   // up onto the kerb, track piece or bank before the walls push
            pos = Depenetrate(pos, out bool hit);
            touched |= hit;
        }
        return pos;
    }

    /// <summary>Pushes the body out of obstacles sideways; contacts from below (standing on a top) are left to the ground.</summary>
    public Vector3 Depenetrate(Vector3 feet, out bool touched)
    {
        touched = false;
        for (int iter = 0; iter < 4; iter++)
        {
            contacts.Clear();
            horse.BodyAt(feet, out var a, out var b, out float r);
            Physics.CapsulePenetrations(a, b, r, contacts, horse.ObstacleMask, horse.Body);
            var push = Vector3.Zero;
            foreach (var c in contacts)
            {
                if (c.Collider is HeightFieldCollider) continue;
                if (c.Normal.Y > 0.65f) continue;
                var h = new Vector3(c.Normal.X, 0, c.Normal.Z);
                if (h.LengthSquared() < 1e-8f) continue;
                h = Vector3.Normalize(h);
                float d = c.Depth + 0.001f;
                // Push along each wall by at least what the previous pushes did not already cover.
                float done = Vector3.Dot(push, h);
                if (done < d) push += h * (d - done);
            }
            if (push.LengthSquared() < 1e-10f) break;
            touched = true;
            feet += push;
        }
        return feet;
    }
}
