/*
 * Advances a ridden horse by one time step, with the working state kept on the HorseController.
 * The order in Step matters: the water check sets the swimming state that Steer and Vertical read,
 * Steer sets Speed, and the horizontal move comes before Vertical so that the ground is probed at
 * the new place. The position is gathered in a local and written near the end, so events raised
 * from Vertical fire before the transform moves.
 */
using System.Numerics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Locomotion;

/// <summary>One physics step of a ridden horse: water, steering and momentum, the move, then the vertical.</summary>
internal sealed class HorseStep
{
    const float FallLimit = 60f;
    readonly HorseController h;
    readonly HorseMotor motor;

    public HorseStep(HorseController horse)
    {
        h = horse;
        motor = new HorseMotor(horse);
    }

    public void Step(float dt)
    {
        var t = h.Transform;
        var body = h.Body;
        var feet = t.Position;
        h.yaw = MathUtil.ToEuler(t.Rotation).Y;   // the game may have placed or turned the horse
        bool locked = h.Locked;

        UpdateWater(feet);
        Steer(dt, locked, out float turn);
        if (turn != 0f)
        {
            h.yaw = MathUtil.Wrap360(h.yaw + turn * dt);
            t.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, h.yaw * MathUtil.Deg2Rad);
        }

        var fwd = new Vector3(MathF.Sin(h.yaw * MathUtil.Deg2Rad), 0, MathF.Cos(h.yaw * MathUtil.Deg2Rad));
        var before = feet;
        var move = body.Constrain(fwd * h.Speed * dt);
        bool touched = false;
        if (!locked)
        {
            feet = motor.MoveHorizontal(feet, move, h.IsGrounded || h.IsSwimming, out touched);
            feet = body.ConstrainMove(before, feet);
        }
        var moved = feet - before; moved.Y = 0;
        float covered = moved.Length(), wanted = move.Length();
        h.Moved += covered;
        // Head-on into a wall the horse stops; a glancing contact slides on at speed.
        if (wanted > 1e-5f && covered < wanted * 0.35f) h.Speed = MathF.Sign(h.Speed) * covered / dt;
        // Pressing on against it the horse is blocked, though the wall's push leaves it a millimetre to gain at a time.
        h.IsBlocked = touched && wanted > 1e-5f && covered < wanted * 0.35f + 0.0015f;

        if (!locked) feet = Vertical(feet, dt);
        if (body.IsFrozen(RigidbodyConstraints.FreezePositionY)) { feet.Y = before.Y; h.VerticalSpeed = 0; }
        // Cleared even when locked or airborne, so a queued jump does not outlast this step.
        h.jumpQueued = false;

        if (feet != before) t.Position = feet;
        body.Velocity = fwd * h.Speed + Vector3.UnitY * h.VerticalSpeed;
        float s = MathF.Abs(h.Speed);
        h.Gait = s < 0.2f ? Gait.Stand : s < 2.4f ? Gait.Walk : s < 4.6f ? Gait.Trot : s < 7.4f ? Gait.Canter : Gait.Gallop;
    }

    void UpdateWater(Vector3 feet)
    {
        float surface = h.water.Surface();
        h.WaterSurface = surface;
        if (float.IsNaN(surface)) { if (h.IsSwimming) h.SetSwimming(false); return; }
        float ground = motor.ProbeGround(feet, feet.Y + h.StepHeight, out float gy, out _, out _) ? gy : surface - 100f;
        float depth = surface - ground;
        // With SwimDepth 1.4, swimming starts above a depth of 1.4 and ends below 1.2; the gap
        // stops flicker at the edge. The feet test keeps a horse still above the surface from
        // swimming.
        if (!h.IsSwimming && depth > h.SwimDepth && feet.Y < surface) h.SetSwimming(true);
        else if (h.IsSwimming && depth < h.SwimDepth - 0.2f) h.SetSwimming(false);
    }

    void Steer(float dt, bool locked, out float turn)
    {
        turn = 0f;
        var input = h.Joystick != null && Component.Alive(h.Joystick) ? h.Joystick.Axis : h.MoveInput;
        if (!float.IsFinite(input.X) || !float.IsFinite(input.Y)) input = Vector2.Zero;
        float mag = input.Length();
        if (mag > 1f) { input /= mag; mag = 1f; }
        float top = h.CanterSpeed * h.SpeedMultiplier * (h.IsSwimming ? h.SwimSpeedFactor : 1f);
        float maxTurn = MathUtil.Lerp(h.TurnRateSlow, h.TurnRateFast, h.NormalizedSpeed);
        float target = 0f;
        if (mag > 0.01f && !locked)
        {
            if (h.Steering == SteeringMode.CameraRelative && h.CameraTransform != null && GameObject.Alive(h.CameraTransform.GameObject))
                CameraSteer(input, mag, top, maxTurn, out target, out turn);
            else
            {
                float f = input.Y / mag;
                turn = input.X / mag * maxTurn * MathF.Min(1f, mag * 2f);
                // f is the forward share of the direction. At full deflection f = 0 gives 0.3 of
                // top, f = 0.25 gives 0.65, and 0.5 or more gives all of it.
                if (f >= 0f) target = mag * top * (f >= 0.5f ? 1f : MathUtil.Lerp(0.3f, 1f, f / 0.5f));
                else target = h.Speed > 0.3f ? 0f : f * mag * h.BackSpeed;
            }
        }
        if (!h.IsGrounded && !h.IsSwimming) { turn *= 0.35f; target = h.Speed; }   // no grip in the air
        // Acceleration applies only when gaining speed in the same direction or from a standstill;
        // slowing and reversing use Braking.
        bool faster = MathF.Abs(target) > MathF.Abs(h.Speed) && (h.Speed == 0f || MathF.Sign(target) == MathF.Sign(h.Speed));
        h.Speed = MathUtil.MoveTowards(h.Speed, target, (faster ? h.Acceleration : h.Braking) * dt);
        if (locked) { h.Speed = 0f; turn = 0f; }
        h.TurnRate = turn;
    }

    void CameraSteer(Vector2 input, float mag, float top, float maxTurn, out float target, out float turn)
    {
        var cam = h.CameraTransform!;
        var cf = cam.Forward; cf.Y = 0;
        cf = cf.LengthSquared() > 1e-6f ? Vector3.Normalize(cf) : Vector3.UnitZ;
        var cr = new Vector3(cf.Z, 0, -cf.X);
        var want = cf * input.Y + cr * input.X;
        float desired = MathF.Atan2(want.X, want.Z) * MathUtil.Rad2Deg;
        float diff = MathUtil.Wrap180(desired - h.yaw);
        // 10 degrees off asks for 40 degrees per second, within maxTurn, so the turn eases out as
        // the horse lines up.
        turn = Math.Clamp(diff * 4f, -maxTurn, maxTurn);
        // 60 degrees off gives half speed; the 0.25 floor keeps the horse riding forwards through
        // the turn even when the stick points behind it.
        float align = MathF.Max(0.25f, MathF.Cos(diff * MathUtil.Deg2Rad));
        target = mag * top * align;
    }

    Vector3 Vertical(Vector3 feet, float dt)
    {
        if (h.IsSwimming)
        {
            float targetY = h.WaterSurface - h.SwimDepth;
            if (motor.ProbeGround(feet, feet.Y + h.StepHeight, out float bed, out _, out _) && bed > targetY) targetY = bed;
            feet.Y = MathUtil.MoveTowards(feet.Y, targetY, 2.5f * dt);
            h.VerticalSpeed = 0; h.IsGrounded = false; h.GroundCollider = null;
            return feet;
        }
        if (h.jumpQueued && h.IsGrounded && !h.Body.IsFrozen(RigidbodyConstraints.FreezePositionY))
        {
            // Launch speed that just reaches the apex, from v squared = 2gh: Gravity 10 and height
            // 1.25 give 5.
            h.VerticalSpeed = MathF.Sqrt(2f * h.Gravity * h.JumpApexHeight);
            h.IsJumping = true; h.IsGrounded = false; h.GroundCollider = null;
            feet.Y += h.VerticalSpeed * dt;
            h.RaiseJumped();
            return feet;
        }
        if (h.IsGrounded)
        {
            // The feet follow the ground while the drop is within SnapDistance; past that the
            // horse falls in this same step, starting from zero vertical speed.
            if (motor.ProbeGround(feet, feet.Y + h.StepHeight, out float gy, out _, out var gc, standable: true) && feet.Y - gy <= h.SnapDistance)
            {
                feet.Y = gy; h.GroundCollider = gc; h.VerticalSpeed = 0; h.lastSafe = feet;
                return feet;
            }
            h.IsGrounded = false; h.GroundCollider = null; h.VerticalSpeed = 0;
        }
        h.VerticalSpeed -= h.Gravity * dt;
        float newY = feet.Y + h.VerticalSpeed * dt;
        // Ground is sought only when not rising, or a jump could be caught at take-off. Feet at
        // 0.3 falling at 20 with dt 0.02 would reach -0.1, so ground at 0 catches them.
        if (h.VerticalSpeed <= 0f && motor.ProbeGround(feet, feet.Y + h.StepHeight, out float land, out _, out var lc, standable: true) && newY <= land)
        {
            // A horse put down on the ground finds it quietly; a jump or a real drop lands.
            bool landing = h.IsJumping || h.VerticalSpeed < -3f;
            feet.Y = land;
            h.IsGrounded = true; h.IsJumping = false; h.VerticalSpeed = 0; h.GroundCollider = lc; h.lastSafe = feet;
            if (landing) h.RaiseLanded();
            return feet;
        }
        feet.Y = newY;
        if (feet.Y < h.lastSafe.Y - FallLimit)
        {
            // Fell off the world: put the horse back where it last stood.
            feet = h.lastSafe; h.VerticalSpeed = 0; h.Speed = 0; h.IsJumping = false;
        }
        return feet;
    }
}
