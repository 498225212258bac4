/*
 * Puts single wolves on open ground in a Yard and checks how kicks, death and biting work. The
 * Wolf helper wires an AttackThorughAI to an animal, a health slider and a target point. The tests
 * then switch tagged trigger balls on and off to stand for a kick or for a body to bite, and run
 * the game in short steps. The wolf's own health is its slider, while bites show in the HUD's
 * healthFill.
 */
using System.Numerics;
using Gallop.Engine.UI;
using Gallop.Game.Actors;
using Gallop.Game.Core;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Actors;

/// <summary>The wolves, in the real game's level scene.</summary>
public class WolfTests
{
    /// <summary>
    /// The AI is made first because y.Wolf adds it while building the animal; the animator, body
    /// and volume exist only afterwards and are filled in before the next frame runs. With the
    /// default speed of 0 the wolf stays where it is put.
    /// </summary>
    static (AttackThorughAI Ai, Animal Animal, Slider Health) Wolf(Yard y, string name, Vector3 at, Vector3 target, float speed = 0f)
    {
        var health = new Slider { Value = 1f };
        y.World.Create(name + "Health").AddComponent(health);
        var ai = new AttackThorughAI { player = y.Point(name + "Target", target), speed = speed, healthBar = health };
        var wolf = y.Wolf(name, at, ai);
        ai.animator = wolf.Animator;
        ai.rigidbody = wolf.Body;
        ai.colliders.Add(wolf.Volume);
        return (ai, wolf, health);
    }

    /// <summary>
    /// A counted kick takes half the health. Kicks 1.0 s apart fall within the cool-down, so 1 goes
    /// to 0.5 and the wolf lives; 1.4 s apart both count and 1 goes to 0.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 0.5f, false)]
    [InlineData(1.4f, 0f, true)]
    public void Two_kicks_within_the_cool_down_count_once_and_the_second_counted_kick_kills(float apart, float left, bool dead)
    {
        using var y = new Yard(LevelTable.Level(1, 6));
        var (ai, wolf, health) = Wolf(y, "Wolf", y.At(0, 0), y.At(0, 10));
        var kick = y.Tagged(TriggerTags.HorseAttack, y.At(0, 0), 1f);
        // Switched off before the first frame, or the ball would land a kick ahead of the timed
        // ones.
        kick.SetActive(false);
        y.Run.Host.Frame();
        // The ball is on for 0.1 s and off for the rest of the wait, so the second kick starts
        // exactly "apart" seconds after the first. The closing 0.3 s gives the result time to
        // show.
        foreach (float wait in new[] { apart, 0.3f })
        {
            kick.SetActive(true);
            y.Run.RunGame(0.1);
            kick.SetActive(false);
            y.Run.RunGame(wait - 0.1f);
        }
        Assert.Equal(left, health.Value, 3);
        Assert.Equal(dead, ai.isDead);
        Assert.Equal(dead ? 1 : 0, y.Run.G.enemyCount);
        Assert.Equal(dead, wolf.Animator.GetBool(AttackThorughAI.IsDeadS));
        Assert.Equal(!dead, wolf.Volume.Enabled);
    }

    [Fact]
    public void A_dead_wolf_lies_still_and_its_volume_no_longer_reacts()
    {
        using var y = new Yard(LevelTable.Level(1, 6));
        var (ai, wolf, health) = Wolf(y, "Wolf", y.At(0, 0), y.At(0, 20), speed: 4f);
        // Half health lets a single kick kill.
        health.Value = 0.5f;
        var kick = y.Tagged(TriggerTags.HorseAttack, y.At(0, 0), 1f);
        y.Run.RunGame(0.2);
        Assert.True(ai.isDead);
        kick.SetActive(false);
        var at = wolf.Transform.Position;
        // A body to bite is laid right on the dead wolf: if its volume still reacted, healthFill
        // would drop below 1.
        y.Tagged(AttackThorughAI.AnimallTag, at);
        y.Run.RunGame(2);
        Assert.Equal(at, wolf.Transform.Position);
        // The wolf was placed facing +z with its target straight ahead, so any turn at all shows
        // as a rotation other than identity.
        Assert.Equal(Quaternion.Identity, wolf.Transform.Rotation);
        Assert.False(ai.isWalking);
        Assert.Equal(1f, y.Run.G.Hud.healthFill!.FillAmount);
        Assert.True(wolf.Poses.IsLyingDead);
        Assert.False(health.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Both levels show an attack, but only level 6 loses health; on level 9 the attack button
    /// appears instead.
    /// </summary>
    [Theory]
    [InlineData(6, true)]
    [InlineData(9, false)]
    public void An_attacking_wolf_bites_the_health_bar_at_most_every_0_8_s_and_never_fails_the_level(int level, bool bites)
    {
        using var y = new Yard(LevelTable.Level(1, level));
        var g = y.Run.G;
        var fill = g.Hud.healthFill!;
        // The wolf's mark is inside its volume while its target stays out of its reach, so it attacks where it stands.
        var (ai, _, _) = Wolf(y, "Wolf", y.At(0, 0), y.At(0, 6));
        var mark = y.Tagged(AttackThorughAI.AnimallTag, y.At(0, 1.2f));
        y.Run.Host.Frame();
        Assert.True(ai.isAttack);
        Assert.True(g.Hud.attackTut!.ActiveSelf, "the first attack shows the kick's hint");
        Assert.Equal(level == 9, g.Hud.attackBtnObj!.ActiveSelf);

        var readings = new List<float> { fill.FillAmount };
        for (int i = 0; i < 600; i++) { y.Run.Host.Frame(); readings.Add(fill.FillAmount); }
        for (int i = 1; i < readings.Count; i++) Assert.True(readings[i] <= readings[i - 1], "the health bar never fills again");
        // Pairs each reading with the next and counts the falls, so a bite counts once however
        // long the bar then stays level.
        int drops = readings.Zip(readings.Skip(1), (a, b) => b < a).Count(d => d);
        // The first bite is already in readings[0], so the falls counted come at 0.8, 1.6 and so
        // on to 9.6 s, which makes twelve; the range allows one more for frame timing.
        if (bites)
        {
            // Ten seconds: a bite on the first frame of the attack and every 0.8 s after.
            Assert.InRange(drops, 12, 13);
            Assert.Equal(readings[0] - drops * AttackThorughAI.BiteFill, fill.FillAmount, 3);
            Assert.Equal(1f - AttackThorughAI.BiteFill, readings[0], 3);
        }
        else Assert.Equal(0, drops);
        Assert.False(g.Screens.LevelFailPanel!.ActiveInHierarchy);
        Assert.False(g.levelcompleted);

        // With the mark gone the attack must end within one frame and take the button with it.
        mark.SetActive(false);
        y.Run.Host.Frame();
        Assert.False(ai.isAttack);
        Assert.False(g.Hud.attackBtnObj.ActiveSelf);
    }
}
