/*
 * Rides the horse with held keys in a started level and checks how it turns on the spot and how it
 * stops at a fence. Ride prepares each test: it accepts the mission, sets the horse down at a
 * chosen place and heading, and lets it settle. The tests then step the host frame by frame, so
 * that gaits and positions in between are seen as well as the result.
 */
using System.Numerics;
using Gallop.Engine.Input;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;
using Gallop.Game.Scenes.GameplayParts;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Tests.Scenes;

/// <summary>The player's horse in the level scene, ridden with the keys as a player rides it.</summary>
public class RiddenHorseTests
{
    /// <summary>
    /// Yaw is in degrees: 0 faces along +z and 90 along +x. The caller must dispose the returned
    /// run.
    /// </summary>
    static (Level.LevelRun Run, HorseController Horse) Ride(Vector2 at, float yaw)
    {
        // A course of the third mode under way (no tutorial, no mission marker) on the jumping field, the horse put where
        // the test rides.
        var run = Level.LevelRun.Start(Gallop.Game.Level.LevelTable.Level(2, 2));
        run.ReachObjective();
        Assert.True(run.Host.PressButton(run.AcceptButton));
        var horse = run.Host.Get("Horse").GetComponent<HorseController>()!;
        // The y of 0 is a placeholder; OnGround supplies the height.
        horse.Transform.Position = GameplayHorse.OnGround(new Vector3(at.X, 0, at.Y));
        horse.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathUtil.Deg2Rad);
        run.Host.Run(0.2f);
        return (run, horse);
    }

    static float Yaw(HorseController h) => MathUtil.ToEuler(h.Transform.Rotation).Y;

    [Theory]
    [InlineData(Key.A, -1f)]
    [InlineData(Key.D, 1f)]
    public void A_turning_key_alone_turns_a_standing_horse_round_on_the_spot_at_a_walk(Key key, float side)
    {
        // On the open sand of the arena, clear of its jumps.
        var (run, horse) = Ride(new Vector2(WorldLayout.Arena1.X - 16f, WorldLayout.Arena0.Y + 22f), 90f);
        using var _ = run;
        var start = horse.Transform.Position;
        run.Host.HoldKey(key);
        var gaits = new HashSet<Gait>();
        for (int i = 0; i < 60; i++) { run.Host.Frame(); gaits.Add(horse.Gait); }
        // The side makes both directions positive: D ending at 210 and A ending at -30 both give
        // 120. More than half a turn would wrap to a negative number and fail the range.
        float turned = MathUtil.Wrap180(Yaw(horse) - 90f) * side;
        Assert.InRange(turned, 90f, 180f);
        Assert.True(Vector3.Distance(start, horse.Transform.Position) < 1.6f, $"walked off to {horse.Transform.Position}");
        Assert.Contains(Gait.Walk, gaits);
        Assert.DoesNotContain(Gait.Trot, gaits);
        Assert.Empty(run.Host.World.ComponentErrors);
    }

    [Fact]
    public void Galloping_into_the_paddock_fence_stops_the_head_at_it_and_spends_no_stamina_standing_there()
    {
        // Inside the arena, facing its north fence.
        float fence = WorldLayout.Arena1.Y;
        var (run, horse) = Ride(new Vector2(WorldLayout.Arena1.X - 16f, fence - 6f), 0f);
        using var _ = run;
        var stamina = run.Host.Get<HorseStamina>("StaminaBar");
        run.Host.HoldKey(Key.W);
        run.Host.HoldKey(Key.LeftShift);
        // Adding the reach to z holds only because the horse faces +z.
        float Muzzle() => horse.Transform.Position.Z + horse.BodyReachAhead;
        for (int i = 0; i < 150; i++)
        {
            run.Host.Frame();
            // Checked on every frame, so passing into the fence for a moment fails too. The limit
            // is 0.13 m before the fence line.
            Assert.True(Muzzle() < fence - 0.15f + 0.02f, $"the muzzle at z {Muzzle()} is in the fence");
        }
        Assert.True(Muzzle() > fence - 0.5f, $"stopped short at z {Muzzle()}");
        Assert.True(horse.IsBlocked);
        // Read once the horse is already blocked, so what the run-up cost does not count.
        float held = stamina.Stamina;
        run.Host.Run(3f);
        // The keys are still held and the horse still counts as running, yet its stamina must not
        // drop.
        Assert.True(horse.running);
        Assert.Equal(held, stamina.Stamina, 3);
        Assert.Empty(run.Host.World.ComponentErrors);
    }
}
