/*
 * Runs companion horses (HorseAl) and a plain follower (HorseFollowAI) frame by frame in a Yard
 * and watches their speed, distance, animator values and health. Targets are either fixed points
 * or the player's own CompanionPoint, with the player ridden by held keys. The rescue test also
 * places objects tagged as wolf attacks and follows the fight through the flags on the shared
 * level object, which both companions' behaviour depends on.
 */
using System.Numerics;
using Gallop.Engine.Input;
using Gallop.Engine.UI;
using Gallop.Game.Actors;
using Gallop.Game.Core;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Actors;

/// <summary>The companion horse and the plain follower, in the real game's level scene.</summary>
public class CompanionTests
{
    static readonly LevelDefinition Rescue = LevelTable.Level(1, 9);

    /// <summary>
    /// The two gaps lie on either side of PlayerGap plus GapTolerance: at 2.1 m the companion stays
    /// put, at 2.3 m it has to close up.
    /// </summary>
    [Theory]
    [InlineData(2.1f, false)]
    [InlineData(2.3f, true)]
    public void A_companion_keeps_its_two_metre_gap_and_walks_only_past_its_tolerance(float gap, bool walks)
    {
        using var y = new Yard(LevelTable.Level(1, 6));
        var from = y.At(0, 0);
        var target = y.Point("Target", y.At(0, gap));
        var ai = new HorseAl { player = target };
        var horse = y.Horse("Companion", from, ai);
        bool walked = false;
        for (int i = 0; i < 40; i++)
        {
            y.Run.Host.Frame();
            // Collected over all frames, since the walk may already be over when the loop ends.
            walked |= horse.Animator.GetBool(HorseAnimation.IsWalking);
        }
        // Measured on the ground plane, so settling in height does not count as walking.
        float moved = Vector2.Distance(new Vector2(from.X, from.Z), new Vector2(horse.Transform.Position.X, horse.Transform.Position.Z));
        Assert.Equal(walks, walked);
        Assert.Equal(walks, moved > 0.05f);
        Assert.True(ai.distanceToPlayer <= HorseAl.PlayerGap + HorseAl.GapTolerance + 0.01f, $"stopped {ai.distanceToPlayer} m away");
    }

    [Fact]
    public void A_companion_speeds_up_to_its_gallop_while_the_player_gallops_and_keeps_it_until_it_arrives()
    {
        using var y = new Yard(LevelTable.Level(1, 6));
        var horse = y.Run.Host.Get("Horse").Transform;
        var ai = new HorseAl { player = horse.Find("CompanionPoint") };
        // Starting 40 m behind leaves a gap long enough to reach full speed before arriving.
        y.Horse("Companion", y.Ground(horse.Position - horse.Forward * 40f), ai);
        var host = y.Run.Host;
        host.HoldKey(Key.W);
        host.HoldKey(Key.LeftShift);
        var seen = new List<float>();
        for (int i = 0; i < 90; i++) { host.Frame(); seen.Add(ai.speed); }
        Assert.Contains(seen, v => v > HorseAl.WalkSpeedCap + 0.1f);
        Assert.Equal(HorseAl.RunSpeedCap, seen.Max(), 0.25f);
        // Speed may pass the cap by at most one RunGain step.
        Assert.True(seen.Max() < HorseAl.RunSpeedCap + HorseAl.RunGain + 0.01f);

        // The gallop ends; the companion keeps its pace while it is still catching up.
        host.ReleaseKey(Key.LeftShift);
        // Zero is allowed because it means the companion has arrived; any speed between zero and
        // the gallop would mean it slowed down too early.
        for (int i = 0; i < 30; i++) { host.Frame(); Assert.True(ai.speed >= HorseAl.RunSpeedCap - 0.01f || ai.speed == 0f); }
        host.ReleaseKey(Key.W);
        Assert.True(host.RunUntil(() => ai.speed == 0f, 20f), "it never caught up");
        Assert.True(ai.distanceToPlayer <= HorseAl.PlayerGap + HorseAl.GapTolerance + 0.01f);
    }

    [Fact]
    public void In_the_rescue_the_wolves_wear_the_companion_down_a_tenth_every_three_seconds_of_game_time_until_it_dies()
    {
        using var y = new Yard(Rescue);
        var g = y.Run.G;
        var health = new Slider { Value = 1f };
        y.World.Create("Health").AddComponent(health);
        var ai = new HorseAl { player = y.Point("Target", y.At(0, 1f)), HorseHealth = health };
        var companion = y.Horse("Companion", y.At(0, 0), ai);
        var other = new HorseAl { player = y.Point("Target2", y.At(20, 1f)) };
        y.Horse("Other", y.At(20, 0), other);
        // Each companion gets its own attack object, 20 m apart, so both are in the fight, but
        // only the first has a health slider to wear down.
        y.Tagged(TriggerTags.HorseAttack, y.At(20, 0));
        y.Tagged(TriggerTags.HorseAttack, y.At(0, 0));

        var ticks = new List<(double At, float Health)>();
        float last = 1f;
        double start = -1;
        // Runs frames for a span of game time or until the companion is disabled, noting each drop
        // in health. Times count from the first drop, so that one is at 0. It must not be called
        // with the time scale at zero: game time would stand still and the loop would not end.
        void Watch(double seconds)
        {
            double until = y.World.Time.Time + seconds;
            while (y.World.Time.Time < until && ai.Enabled)
            {
                y.Run.Host.Frame();
                if (health.Value < last - 1e-4f)
                {
                    if (start < 0) start = y.World.Time.Time;
                    ticks.Add((y.World.Time.Time - start, health.Value));
                    last = health.Value;
                }
            }
        }
        Watch(10);
        Assert.True(g.isWolf, "the fight flag is up while the wolves' bites touch it");
        Assert.True(other.isAttack, "the other companion is fighting too");

        // Held game time holds the wear.
        y.World.Time.TimeScale = 0f;
        int before = ticks.Count;
        // Run counts its own seconds, so it gets through 5 s while game time is held.
        y.Run.Host.Run(5f);
        Assert.Equal(before, ticks.Count);
        y.World.Time.TimeScale = 1f;

        Watch(30);
        Assert.Equal(10, ticks.Count);
        for (int i = 1; i < ticks.Count; i++)
            Assert.True(ticks[i].At - ticks[i - 1].At >= HorseAl.DamageSeconds - 0.02, $"ticks {i - 1} and {i} came {ticks[i].At - ticks[i - 1].At:0.00} s apart");
        // Ten drops of a tenth empty the slider. The first is at 0, so the last comes after 9 * 3
        // = 27 s of game time, with the held 5 s left out.
        Assert.Equal(27.0, ticks[^1].At, 0.1);
        Assert.Equal(0f, health.Value);
        Assert.False(ai.Enabled);
        Assert.True(g.isDead);
        Assert.True(companion.Poses.IsLyingDead);

        // The fight is over for every companion: the other ends its fight and goes back to following, even with a
        // wolf's bite still at it.
        other.wolf = y.Point("Wolf", y.At(20, 6));
        y.Run.Host.Run(0.2f);
        Assert.True(other.isOnce);
        Assert.False(g.isWolf);
        // Its follow target is back to the player, not the wolf assigned just above.
        Assert.Same(other.player, other.tempFollow);
        Assert.Equal(HorseAl.PlayerGap, other.stoppingDistance);
    }

    [Fact]
    public void A_follower_eases_to_a_stop_and_stands_when_the_stick_is_let_go()
    {
        using var y = new Yard(LevelTable.Level(1, 6));
        var g = y.Run.G;
        var target = y.Point("Target", y.At(0, 30f));
        var ai = new HorseFollowAI { player = target, smoothness = 3f };
        var horse = y.Horse("Follower", y.At(0, 0), ai);
        g.IsWalkAllow = true;
        y.Run.RunGame(1.5);
        Assert.True(ai.speed > 4.5f, $"walking at {ai.speed}");
        Assert.True(horse.Animator.GetBool(HorseAnimation.IsWalking));

        g.IsWalkAllow = false;
        float at = ai.speed;
        y.Run.RunGame(0.2);
        // The upper bound shows it is slowing and the lower one that it has not stopped dead. The
        // animator is already idle while the horse still glides.
        Assert.InRange(ai.speed, 0.05f, at - 0.5f);
        Assert.True(horse.Animator.GetBool(HorseAnimation.IsIdle));
        Assert.False(horse.Animator.GetBool(HorseAnimation.IsWalking));
        y.Run.RunGame(3);
        // The speed fades toward zero, so the check uses a small limit instead of exact zero.
        Assert.True(ai.speed < 0.01f, $"still at {ai.speed}");
    }
}
