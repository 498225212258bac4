using System.Numerics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Presentation;

/// <summary>
/// A fixed camera on a standing horse: each time it is shown it takes its place beside <see cref="Target"/>, at
/// <see cref="Offset"/> in the target's own frame (x right, y up, z ahead), and looks at it. An end scene's
/// camera clip may move <see cref="Orbit"/> to swing it slowly round the horse.
/// </summary>
public sealed class EndCamera : Behaviour
{
    public Transform? Target;
    public Vector3 Offset = new(3.5f, 2.2f, 5.5f);
    /// <summary>Extra turn about the target, in degrees.</summary>
    public float Orbit;
    public float LookHeight = 1.2f;

    Vector3 anchor, forward = Vector3.UnitZ;

    protected override void OnEnabled()
    {
        if (Target == null) return;
        anchor = Target.Position;
        var f = Target.Forward;
        forward = new Vector2(f.X, f.Z).LengthSquared() > 1e-6f ? Vector3.Normalize(new Vector3(f.X, 0, f.Z)) : Vector3.UnitZ;
        Place();
    }

    protected override void OnLateFrame() => Place();

    void Place()
    {
        if (Target == null) return;
        float turn = Orbit * MathUtil.Deg2Rad;
        var ahead = Vector3.Transform(forward, Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn));
        var right = Vector3.Cross(Vector3.UnitY, ahead);
        Transform.Position = anchor + right * Offset.X + Vector3.UnitY * Offset.Y + ahead * Offset.Z;
        Transform.LookAt(anchor + new Vector3(0, LookHeight, 0));
    }
}
