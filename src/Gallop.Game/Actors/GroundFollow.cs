using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Actors;

/// <summary>
/// Keeps an animal that the game moves by its transform on the ground it crosses: after its mover has moved it,
/// the object's height is put on the ground under it (or, where the water is deeper than <see cref="SwimDepth"/>,
/// that far under the surface) and its heading levelled, so it never floats or sinks on the hills. When its
/// animator's bool "jump" turns on, the animal leaps: its model rises over the object (which stays on the ground,
/// where its movers measure their way) with the player horse's own height and timing, high enough to clear a
/// course's hurdle. Add it after the movers, so that it runs after them.
/// </summary>
public sealed class GroundFollow : Behaviour
{
    public const string JumpBool = "jump";

    /// <summary>What the animal stands on: the terrain (fences, roofs and hurdle tops are not ground).</summary>
    public int GroundMask = Layers.Mask(Layers.Ground);
    /// <summary>How far above its hooves the ground is looked for, so it can walk up a steep bank in one step.</summary>
    public float ClimbHeight = 3f;
    /// <summary>Deeper water than this floats the animal, with its hooves this far under the surface.</summary>
    public float SwimDepth = 1.1f;
    public bool Swims = true;
    /// <summary>Height of the top of a leap and the gravity that brings it down (the ridden horse's own).</summary>
    public float JumpApex = 1.75f, Gravity = 22f;
    public Animator? Animator;
    /// <summary>The model that leaps (a child of the object).</summary>
    public Transform? Model;

    float hopTime = -1f, hopHeight, hopSpeed;
    bool jumpWas;
    float groundY = float.NaN;
    // The terrain piece last stood on, read directly while the animal is over it (no ray, no refresh of the world's
    // shapes), and the water surface last found, looked for again only after a metre's move.
    HeightFieldCollider? field;
    Vector3 waterAt = new(float.NaN);
    float surface = float.NaN;

    public bool IsSwimming { get; private set; }
    public bool IsHopping => hopTime >= 0f;
    /// <summary>The height of the hooves over the ground or water line they follow (the leap's height).</summary>
    public float Lift => hopHeight;
    /// <summary>How fast the leap rises (negative on the way down), metres per second.</summary>
    public float LiftSpeed => hopSpeed;
    /// <summary>Seconds from take-off to landing on level ground.</summary>
    public float HopSeconds => 2f * MathF.Sqrt(2f * JumpApex / Gravity);

    protected override void OnEnabled()
    {
        groundY = float.NaN;
        field = null;
        waterAt = new Vector3(float.NaN);
    }

    protected override void OnPhysicsStep() => Settle();

    protected override void OnLateFrame()
    {
        float dt = World.Time.DeltaTime;
        if (dt > 0f) Hop(dt);
        Settle();
    }

    void Hop(float dt)
    {
        bool jump = Animator != null && Animator.GetBool(JumpBool);
        if (jump && !jumpWas && !IsHopping && !IsSwimming) hopTime = 0f;
        jumpWas = jump;
        if (!IsHopping) return;
        hopTime += dt;
        float up = MathF.Sqrt(2f * Gravity * JumpApex);
        hopHeight = up * hopTime - 0.5f * Gravity * hopTime * hopTime;
        hopSpeed = up - Gravity * hopTime;
        if (hopHeight <= 0f) { hopHeight = 0f; hopSpeed = 0f; hopTime = -1f; }
        if (Model != null) Model.LocalPosition = new Vector3(0, hopHeight, 0);
    }

    /// <summary>Puts the object on its ground now and levels it.</summary>
    public void Settle()
    {
        var t = Transform;
        var p = t.Position;
        var physics = World.Physics;
        float from = (float.IsNaN(groundY) ? p.Y : MathF.Max(groundY, p.Y)) + ClimbHeight;
        if (field is { IsActiveAndEnabled: true } piece && piece.Covers(p.X, p.Z)) groundY = piece.SampleHeight(p.X, p.Z);
        else if (physics.TryGroundHeight(p.X, p.Z, out var hit, from, GroundMask) ||
                 physics.TryGroundHeight(p.X, p.Z, out hit, 10000f, GroundMask))
        {
            groundY = hit.Point.Y;
            field = hit.Collider as HeightFieldCollider;
        }
        else return;   // nothing shown under it: leave it be
        float y = groundY;
        IsSwimming = false;
        if (Swims)
        {
            if (float.IsNaN(waterAt.X) || Vector3.DistanceSquared(waterAt, p) > 1f)
            {
                surface = Surface(p, from);
                waterAt = p;
            }
            if (!float.IsNaN(surface) && surface - groundY > SwimDepth)
            {
                y = surface - SwimDepth;
                IsSwimming = true;
            }
        }
        t.Position = new Vector3(p.X, y, p.Z);
        var f = t.Forward;
        if (MathF.Abs(f.Y) > 1e-4f && f.X * f.X + f.Z * f.Z > 1e-8f)
            t.Rotation = MathUtil.LookRotation(new Vector3(f.X, 0, f.Z), Vector3.UnitY);
    }

    float Surface(Vector3 p, float from)
    {
        var down = new Vector3(p.X, from + 20f, p.Z);
        if (!World.Physics.Raycast(down, -Vector3.UnitY, out var hit, 60f, Layers.Mask(Layers.Water), QueryTriggers.Collide))
            return float.NaN;
        return WaterVolume.SurfaceOf(hit.Collider);
    }
}
