/*
 * Drives a horse through a small physics world and checks its gaits, steering, collisions, jumps,
 * swimming and buttons. A test builds a Riding, adds boxes or a height field, then calls Ride with
 * a stick vector and a time in seconds. Checks that must hold throughout go in Ride's callback,
 * since a look at the end alone would miss a head that dipped into a fence and came out again.
 * Distances are in metres, +Z is forward at yaw 0 and +X is to the right.
 */
using System.Numerics;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Tests.Locomotion;

/// <summary>
/// Sharing one xUnit collection keeps these classes from running in parallel, which matters because
/// KeyBindings.Current is static and tests replace it.
/// </summary>
[Collection("Locomotion")]
public class HorseControllerTests
{
    [Fact]
    public void FullStick_BuildsUpThroughTheGaits_AndTheRunFlagHolds155()
    {
        using var r = new Riding();
        var seen = new List<Gait>();
        // A gait is added only when it differs from the last one, so the list holds the changes in
        // order and not one entry per call.
        r.Ride(new Vector2(0, 1), 5f, () => { if (seen.Count == 0 || seen[^1] != r.Horse.Gait) seen.Add(r.Horse.Gait); });
        // Leading Stand entries are skipped and one is put back, so it makes no difference whether
        // the callback saw the horse before it moved off.
        Assert.Equal(new[] { Gait.Stand, Gait.Walk, Gait.Trot, Gait.Canter }, seen.SkipWhile(g => g == Gait.Stand).Prepend(Gait.Stand));
        Assert.Equal(r.Horse.CanterSpeed, r.Horse.Speed, 2);
        Assert.Equal(1f, r.Horse.SpeedMultiplier);

        r.Horse.HorseRunningBtn(true);
        r.Ride(new Vector2(0, 1), 3f, () => Assert.Equal(HorseController.RunMultiplier, r.Horse.SpeedMultiplier));
        Assert.Equal(Gait.Gallop, r.Horse.Gait);
        Assert.Equal(r.Horse.CanterSpeed * 1.55f, r.Horse.Speed, 2);

        // Letting go of the run button gives the speed back gradually: momentum, not a jolt.
        r.Horse.HorseRunningBtn(false);
        r.Ride(new Vector2(0, 1), 0.2f);
        Assert.Equal(1f, r.Horse.SpeedMultiplier);
        // The multiplier falls back to 1 at once but the speed lags behind it: 0.2 s later it is
        // still more than 1 m/s above a canter.
        Assert.True(r.Horse.Speed > r.Horse.CanterSpeed + 1f);
        r.Ride(Vector2.Zero, 3f);
        Assert.Equal(Gait.Stand, r.Horse.Gait);
        Assert.Equal(0, r.Animator.GetInteger("State"));
    }

    [Fact]
    public void Stick_TurnsTheHorse_AndTheAnimatorSaysItMoves()
    {
        using var r = new Riding();
        r.Ride(new Vector2(1, 1), 1f);
        Assert.True(r.Feet.X > 0.3f, "a right-forward stick bears right");
        Assert.Equal(1, r.Animator.GetInteger("State"));
        // The game's own states (kick, pick, eat) are not overwritten by the controller.
        r.Animator.SetInteger("State", 13);
        r.Ride(new Vector2(0, 1), 0.5f);
        Assert.Equal(13, r.Animator.GetInteger("State"));
    }

    /// <summary>Where the horse's muzzle is: its body's tip along the heading.</summary>
    static Vector3 Muzzle(Riding r)
    {
        // Yaw 0 gives the direction (0, 0, 1) and yaw 90 gives (1, 0, 0), hence sine for X and
        // cosine for Z.
        float yaw = MathUtil.ToEuler(r.Horse.Transform.Rotation).Y * MathUtil.Deg2Rad;
        return r.Feet + new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw)) * r.Horse.BodyReachAhead;
    }

    [Theory]
    [InlineData(0f, false, 3f)]      // head-on into a wall: stops at it
    [InlineData(35f, true, 3f)]      // at an angle: slides along it
    [InlineData(0f, false, 1.2f)]    // a rail of the race track, lower than the head
    [InlineData(35f, true, 1.2f)]
    public void Wall_StopsTheHorse_WithoutStickingToIt_AndNoPartGoesThrough(float yaw, bool slides, float height)
    {
        using var r = new Riding();
        // The fence is 0.4 thick around z 10, so its near face is at 9.8, the limit the muzzle is
        // held to below with 0.01 of tolerance.
        r.Box("Fence", new Vector3(0, height / 2, 10), new Vector3(60, height, 0.4f), Layers.Obstacle);
        r.Face(yaw);
        r.Horse.HorseRunningBtn(true);
        r.Ride(new Vector2(0, 1), 6f, () => Assert.True(Muzzle(r).Z < 9.8f + 0.01f, $"the muzzle at {Muzzle(r).Z} went into the fence"));
        Assert.True(Muzzle(r).Z > 9.5f, "the horse reached the fence");
        if (slides)
        {
            Assert.True(r.Feet.X > 8f, $"slid along the fence to x {r.Feet.X}");
            // Measured again over one more second, so that a slide which had come to rest after
            // the first six would fail.
            float x = r.Feet.X;
            r.Ride(new Vector2(0, 1), 1f);
            Assert.True(r.Feet.X - x > 1f, "and keeps sliding");
            Assert.False(r.Horse.IsBlocked);
        }
        else
        {
            // Head-on there is no sideways part to the push, so the horse must not drift along the
            // fence either.
            Assert.InRange(r.Feet.X, -0.05f, 0.05f);
            Assert.True(MathF.Abs(r.Horse.Speed) < 0.5f);
            Assert.True(r.Horse.IsBlocked);
            // Turning away frees the horse at once.
            r.Face(180f);
            r.Ride(new Vector2(0, 1), 1f);
            Assert.True(r.Feet.Z < 6f);
            Assert.False(r.Horse.IsBlocked);
        }
    }

    /// <summary>
    /// Steering right and left are mirror images in a square corner, so both signs must free the
    /// horse alike.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void FenceCorner_TheHorseTurnsOutOfItAtOnce_WithItsHeadOnItsSide(float steer)
    {
        using var r = new Riding();
        // A paddock's corner at (10, 10), the horse inside, riding into it.
        r.Box("FenceNorth", new Vector3(0, 0.675f, 10.15f), new Vector3(20, 1.35f, 0.3f), Layers.Obstacle);
        // Both fences are 0.3 thick and centred at 10.15, which puts their inner faces exactly at
        // 10.
        r.Box("FenceEast", new Vector3(10.15f, 0.675f, 0), new Vector3(0.3f, 1.35f, 20), Layers.Obstacle);
        r.Horse.Transform.Position = new Vector3(3, 0, 3);
        // From (3, 3) a yaw of 45 degrees points straight at the corner, so neither fence offers a
        // way to slide out.
        r.Face(45f);
        void Inside()
        {
            var m = Muzzle(r);
            Assert.True(m.X < 10.01f && m.Z < 10.01f, $"the muzzle at {m} went into the fence");
        }
        r.Ride(new Vector2(0, 1), 4f, Inside);
        Assert.True(Vector3.Distance(r.Feet, new Vector3(10, 0, 10)) < 2.5f, $"wedged in the corner at {r.Feet}");
        Assert.True(r.Horse.IsBlocked);
        var wedged = r.Feet;
        // The stick stays forward while it steers, so the horse has to come free by turning, not
        // by backing off.
        r.Ride(new Vector2(steer, 1), 0.3f, Inside);
        Assert.True(r.Horse.Speed > 0.5f, $"still stuck after turning for 0.3 s: {r.Horse.Speed} m/s");
        r.Ride(new Vector2(steer, 1), 1.7f, Inside);
        Assert.True(Vector3.Distance(r.Feet, wedged) > 3f, $"left the corner only to {r.Feet}");
    }

    [Fact]
    public void TurningBesideARail_PushesTheHorseOff_RatherThanSwingTheHeadThroughIt()
    {
        using var r = new Riding();
        // The rail is 0.25 thick, so its near face is at x 1.875, only 0.675 from the horse's
        // middle line.
        r.Box("Rail", new Vector3(2f, 0.6f, 0), new Vector3(0.25f, 1.2f, 40), Layers.Obstacle);
        r.Horse.Transform.Position = new Vector3(1.2f, 0, 0);   // alongside, an arm's length off
        r.Ride(new Vector2(1, 0), 1.5f, () => Assert.True(Muzzle(r).X < 2f - 0.125f + 0.01f, $"the muzzle at {Muzzle(r)} went into the rail"));
        // A yaw of 90 faces the rail squarely. Getting beyond it means the head came past the
        // rail, which takes room that the horse has to make by moving away.
        Assert.True(MathUtil.ToEuler(r.Horse.Transform.Rotation).Y > 90f, "the horse turned round");
    }

    [Fact]
    public void Ground_IsFollowedUpAndDownASlope_AndASteepBankIsRefused()
    {
        using var r = new Riding(flatGround: false);
        // Rows along +Z: flat for 10 m, then a 15 degree ramp for 20 m, then a 60 degree bank.
        const int cols = 5, rows = 41;
        // Heights are stored row by row, with the row running along Z and the column along X.
        var h = new float[cols * rows];
        for (int row = 0; row < rows; row++)
        {
            float z = row * 1f;
            // The pieces meet without a step: z 20 gives 10 × tan 15° = 2.68, z 30 gives 5.36 and
            // z 31 gives 5.36 + 1.73 = 7.09.
            float y = z < 10 ? 0 : z < 30 ? (z - 10) * MathF.Tan(15 * MathUtil.Deg2Rad) : 20 * MathF.Tan(15 * MathUtil.Deg2Rad) + (z - 30) * MathF.Tan(60 * MathUtil.Deg2Rad);
            for (int c = 0; c < cols; c++) h[row * cols + c] = y;
        }
        var field = r.World.Create("Hill");
        field.Layer = Layers.Ground;
        // Five columns one metre apart from x -2 reach x 2, which centres the strip under the
        // horse.
        var hf = new HeightFieldCollider { CellSize = 1f, Origin = new Vector3(-2, 0, 0) };
        hf.SetHeights(cols, rows, h);
        field.AddComponent(hf);
        r.Horse.Transform.Position = new Vector3(0, 0.2f, 2);
        float topOfRamp = 20 * MathF.Tan(15 * MathUtil.Deg2Rad);
        r.Ride(new Vector2(0, 1), 8f, () =>
        {
            // The hooves stand a little apart, so on a slope the feet point sits up to a hand above the middle.
            if (r.Horse.IsGrounded) Assert.InRange(r.Feet.Y - hf.SampleHeight(r.Feet.X, r.Feet.Z), -0.02f, 0.15f);
        });
        Assert.InRange(r.Feet.Z, 29f, 31f);                 // stopped at the foot of the bank
        Assert.InRange(r.Feet.Y, topOfRamp - 0.3f, topOfRamp + 0.5f);
        Assert.True(r.Horse.IsGrounded);
        // And back down without taking off.
        r.Face(180f);
        // Checked all the way down: a horse that held its height while the ramp fell away would
        // lose the ground.
        r.Ride(new Vector2(0, 1), 5f, () => Assert.True(r.Horse.IsGrounded));
        Assert.True(r.Feet.Z < 10f);
        Assert.Equal(0f, r.Feet.Y, 2);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Hurdle_IsClearedByAJump_NotByWalkingIntoIt(bool jump, bool clears)
    {
        using var r = new Riding();
        // Centred at half its height, the hurdle stands on the ground, and at 0.3 thick its near
        // face is at z 11.85.
        r.Box("Hurdle", new Vector3(0, HorseController.CourseHurdleHeight / 2, 12), new Vector3(4, HorseController.CourseHurdleHeight, 0.3f), Layers.Obstacle);
        int jumps = 0, landings = 0;
        r.Horse.Jumped += () => jumps++;
        r.Horse.Landed += () => landings++;
        bool asked = false;
        r.Ride(new Vector2(0, 1), 6f, () =>
        {
            // Jump returns whether it was accepted, so a refused request is tried again on the
            // next call and an accepted one is not repeated.
            if (jump && !asked && r.Feet.Z > 12 - 2.6f) asked = r.Horse.Jump();
        });
        Assert.Equal(clears, r.Feet.Z > 13f);
        // Without a jump the feet must stay short of z 11.41, and the jump and landing counts
        // below don't apply.
        if (!clears) { Assert.True(r.Feet.Z < 12f - 0.15f - 0.44f); return; }
        Assert.Equal(1, jumps);
        Assert.Equal(1, landings);
        Assert.True(r.Horse.IsGrounded);
        Assert.Equal(0f, r.Feet.Y, 2);
    }

    [Fact]
    public void Jump_IsRefusedInTheAir()
    {
        using var r = new Riding();
        // A short ride with the stick at rest lets the horse settle on the ground before it is
        // asked to jump.
        r.Ride(Vector2.Zero, 0.2f);
        Assert.True(r.Horse.Jump());
        r.Ride(Vector2.Zero, 0.2f);
        Assert.True(r.Horse.IsJumping);
        Assert.False(r.Horse.Jump());
        r.Ride(Vector2.Zero, 1.5f);
        Assert.False(r.Horse.IsJumping);
        Assert.Equal(0f, r.Feet.Y, 2);
    }

    [Fact]
    public void DeepWater_SwitchesToTheWaterState_AndBack()
    {
        using var r = new Riding(flatGround: false);
        r.Box("Bank", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 20), Layers.Ground);
        // The bank's top is at y 0 and ends at z 10, where the bed drops to y -2. The water fills
        // that gap up to y 0, so the horse rides off an edge into 2 m of water.
        r.Box("LakeBed", new Vector3(0, -2.5f, 30), new Vector3(40, 1, 40), Layers.Ground);
        r.Box("Lake", new Vector3(0, -1f, 30), new Vector3(40, 2, 40), Layers.Water, trigger: true, tag: "Water");
        r.Horse.Transform.Position = new Vector3(0, 0, 0);
        r.Ride(new Vector2(0, 1), 4f);
        Assert.True(r.Horse.IsSwimming, $"{r.Feet} {r.Horse.WaterSurface} {r.Horse.IsGrounded}");
        Assert.Equal(3, r.Horse.StateId);
        Assert.Equal(3, r.Animator.GetInteger("State"));
        Assert.True(r.Horse.Speed < r.Horse.CanterSpeed * 0.6f, "swimming is slower");

        // The level forces the plain state (and back) by id.
        r.Horse.SetState(0);
        Assert.Equal(0, r.Horse.StateId);
        r.Horse.SetState(3);
        Assert.Equal(3, r.Horse.StateId);

        r.Face(180f);
        r.Ride(new Vector2(0, 1), 6f);
        // Before z 9 the horse is back on the bank, clear of the water's edge at 10.
        Assert.True(r.Feet.Z < 9f);
        Assert.False(r.Horse.IsSwimming);
        Assert.Equal(0, r.Horse.StateId);
        Assert.Equal(1, r.Animator.GetInteger("State"));
    }

    public static TheoryData<string, RigidbodyConstraints, bool, bool, bool> Holds => new()
    {
        // label, constraints, kinematic, moves along Z, moves along X
        { "free", RigidbodyConstraints.FreezeRotation, false, true, true },
        { "frozen on all axes", RigidbodyConstraints.FreezeAll, false, false, false },
        { "kinematic", RigidbodyConstraints.FreezeRotation, true, false, false },
        { "X frozen", RigidbodyConstraints.FreezeRotation | RigidbodyConstraints.FreezePositionX, false, true, false },
    };

    [Theory]
    [MemberData(nameof(Holds))]
    public void BodyConstraints_HoldTheHorse(string label, RigidbodyConstraints constraints, bool kinematic, bool movesZ, bool movesX)
    {
        using var r = new Riding();
        // Heading 45 degrees makes a free horse gain on X and Z alike, so holding one axis shows
        // up apart from the other.
        r.Face(45f);
        r.Horse.Body.Constraints = constraints;
        r.Horse.Body.IsKinematic = kinematic;
        r.Ride(new Vector2(0, 1), 2f);
        // The comparison binds tighter than ==, so this reads movesZ == (r.Feet.Z > 1).
        Assert.True(movesZ == r.Feet.Z > 1f, label + " z " + r.Feet.Z);
        Assert.True(movesX == r.Feet.X > 1f, label + " x " + r.Feet.X);
        Assert.Equal(0f, r.Feet.Y, 2);
    }

    [Fact]
    public void RunAndJumpButtons_AreReported_BeforeTheyAct()
    {
        using var r = new Riding();
        var calls = new List<string>();
        // The handlers log the state at the moment of the event: the run flag already has its new
        // value, while the jump has not begun.
        r.Horse.RunButtonUsed += v => calls.Add($"run {v} flag {r.Horse.running}");
        r.Horse.JumpButtonUsed += () => calls.Add($"jump, jumping {r.Horse.IsJumping}");
        r.Horse.Jumped += () => calls.Add("jumped");
        r.Ride(Vector2.Zero, 0.2f);
        r.Horse.HorseRunningBtn(true);
        r.Horse.HorseRunningBtn(false);
        Assert.True(r.Horse.JumpFromInput());
        r.Ride(Vector2.Zero, 0.1f);
        Assert.Equal(new[] { "run True flag True", "run False flag False", "jump, jumping False", "jumped" }, calls);
        r.Ride(Vector2.Zero, 1.5f);
        Assert.True(r.Horse.Jump());                      // a jump the level asks for is not the player's button
        // No frame has run since Jump was called, so "jumped" isn't due yet; a fifth entry would
        // mean that a button event was raised.
        Assert.Equal(4, calls.Count);
    }

    [Fact]
    public void SwitchedOffMidGallop_TheHorseStopsAndStandsOnTheGround()
    {
        using var r = new Riding();
        r.Ride(new Vector2(0, 1), 3f);
        r.Horse.Enabled = false;
        // The resting place is taken at the switch-off, and the stick is then held forward for two
        // seconds to show that it no longer moves the horse.
        float z = r.Feet.Z;
        r.Ride(new Vector2(0, 1), 2f);
        Assert.Equal(z, r.Feet.Z, 1);
        Assert.Equal(0f, r.Feet.Y, 1);
        r.Horse.Enabled = true;
        Assert.Equal(0f, r.Horse.Speed);                   // no lurch on the way back: it builds up again
        r.Ride(new Vector2(0, 1), 1f);
        Assert.True(r.Feet.Z > z + 1f);
    }

    [Fact]
    public void RidingControls_TheBoundKeysRideAndJump()
    {
        using var r = new Riding();
        // Current is static and may still carry another test's rebinding, so the defaults are put
        // back before W and Space are relied on.
        Gallop.Engine.Input.KeyBindings.Current = new Gallop.Engine.Input.KeyBindings();
        var canvas = r.World.Create("Canvas").AddComponent(new Gallop.Engine.UI.Canvas());
        var (stick, _, _) = RidingControls.Build(r.World, canvas.Transform, r.Horse);
        Assert.Same(stick, r.Horse.Joystick);
        int jumps = 0;
        r.Horse.Jumped += () => jumps++;
        r.Host.HoldKey(Gallop.Engine.Input.Key.W);
        r.Host.Run(1f);
        Assert.True(r.Feet.Z > 1f);
        r.Host.TapKey(Gallop.Engine.Input.Key.Space);
        // A tenth of a second is enough for the jump to start and too short for it to end, so
        // IsJumping can still be seen.
        r.Host.Run(0.1f);
        Assert.Equal(1, jumps);
        Assert.True(r.Horse.IsJumping);
    }

    [Fact]
    public void CameraRelative_StickForwardRidesWhereTheCameraLooks()
    {
        using var r = new Riding();
        var cam = r.World.Create("Camera");
        cam.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 90 * MathUtil.Deg2Rad);   // looking along +X
        r.Horse.Steering = SteeringMode.CameraRelative;
        r.Horse.CameraTransform = cam.Transform;
        r.Ride(new Vector2(0, 1), 4f);
        Assert.True(r.Feet.X > 10f, $"{r.Feet}");
        // The horse sets off facing +Z and has to turn a quarter circle, so up to 3 m of drift
        // along Z is allowed.
        Assert.InRange(MathF.Abs(r.Feet.Z), 0f, 3f);
        // Wrapping the difference lets a yaw given as -268 count as 2 degrees away from 90, not
        // 358.
        Assert.InRange(MathUtil.Wrap180(MathUtil.ToEuler(r.Horse.Transform.Rotation).Y - 90f), -3f, 3f);
    }
}
