/*
 * Sets one animator value on a horse or wolf in a Yard, lets the game run, and checks the activity
 * the rig chose and then the body's actual posture. The same value can mean different poses by
 * kind: IsAttack makes a horse strike and a wolf bite.
 */
using Gallop.Game.Actors;
using Gallop.Game.Core;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Actors;

/// <summary>The animator values the levels and movers write put the animals in their poses.</summary>
public class AnimalPoseTests
{
    [Theory]
    [InlineData("horse", AnimalAnimator.IsDead, HorseActivity.Fall)]
    [InlineData("wolf", AnimalAnimator.Death, HorseActivity.Fall)]
    [InlineData("horse", HorseAnimation.IsAttack, HorseActivity.Strike)]
    [InlineData("wolf", HorseAnimation.IsAttack, HorseActivity.Bite)]
    [InlineData("horse", AnimalAnimator.Celebrate, HorseActivity.Celebrate)]
    [InlineData("horse", AnimalAnimator.Eat, HorseActivity.Eat)]
    [InlineData("horse", AnimalAnimator.IsEat, HorseActivity.Eat)]
    [InlineData("horse", AnimalAnimator.HeadShake, HorseActivity.HeadShake)]
    [InlineData("horse", GroundFollow.JumpBool, HorseActivity.Jump)]
    [InlineData("wolf", HorseAnimation.IsWalking, HorseActivity.Ground)]
    public void An_animator_value_poses_the_animal(string kind, string value, HorseActivity pose)
    {
        using var y = new Yard(LevelTable.Level(1, 6));
        var a = kind == "wolf" ? y.Wolf("Wolf", y.At(0, 0)) : y.Horse("Horse", y.At(0, 0));
        y.Run.RunGame(0.5);
        // Death and HeadShake are triggers, set once; the other values are bools that stay true
        // for the rest of the test.
        if (value is AnimalAnimator.Death or AnimalAnimator.HeadShake) a.Animator.SetTrigger(value);
        else a.Animator.SetBool(value, true);
        y.Run.RunGame(0.3);
        var rig = a.Parts.Rig;
        Assert.Equal(pose, rig.Activity);
        // Rearing and jumping pass through a peak, so their highest values over the 72 frames are
        // kept. The final frame alone could catch the animal on its way down.
        float rearing = 0f, lifted = 0f;
        for (int i = 0; i < 72; i++)
        {
            y.Run.Host.Frame();
            rearing = MathF.Max(rearing, rig.Current.BodyPitch);
            lifted = MathF.Max(lifted, a.Parts.Root.Transform.LocalPosition.Y);
        }
        // The pose after the last frame, used for postures that are held: lying, grazing and
        // crouching. Ground and HeadShake have no posture check in the switch.
        var p = rig.Current;
        switch (pose)
        {
            case HorseActivity.Fall: Assert.True(p.BodyRoll > 70f && p.BodyLift < -0.6f, "lying on its side"); break;
            case HorseActivity.Celebrate or HorseActivity.Strike: Assert.True(rearing > 20f, "up on its hind legs"); break;
            case HorseActivity.Jump: Assert.True(lifted > 1.5f, "off the ground"); break;
            case HorseActivity.Eat: Assert.True(p.NeckPitch < -60f, "head down in the grass"); break;
            case HorseActivity.Bite: Assert.True(p.BodyLift < -0.05f, "crouched to spring"); break;
        }
        // A trigger plays once: the shake ends and the animal stands again; death stays.
        if (value == AnimalAnimator.HeadShake) Assert.Equal(HorseActivity.Ground, rig.Activity);
        if (value == AnimalAnimator.Death) Assert.Equal(HorseActivity.Fall, rig.Activity);
    }
}
