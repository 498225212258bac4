/*
 * Checks what playercollision does when its owner is an AI horse: a rival leaps at a take-off zone
 * on some levels only, and a companion takes a coin without adding to the count. Both tests let
 * the horse settle for 0.2 s in a Yard, then create the tagged trigger on top of it, so the
 * contact starts at a known moment without the horse having to move.
 */
using Gallop.Engine.Physics;
using Gallop.Game.Actors;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Actors;

/// <summary>The zones' reactions to the AI horses: the rivals' take-offs, the companions' coins, the zones they cross.</summary>
public class ZonePairTests
{
    /// <summary>
    /// Each row pairs a level with whether its rivals leap. The false rows matter as much, since
    /// there the same zone must leave the rival on the ground.
    /// </summary>
    public static TheoryData<LevelDefinition, bool> TakeOffs() => new()
    {
        { LevelTable.Hurdle(1), true }, { LevelTable.Hurdle(4), true }, { LevelTable.Hurdle(2), false },
        { LevelTable.Level(2, 7), true }, { LevelTable.Level(2, 12), true }, { LevelTable.Level(2, 13), true },
        { LevelTable.Level(2, 18), true }, { LevelTable.Level(2, 3), false }, { LevelTable.Level(0, 8), false },
    };

    [Theory]
    [MemberData(nameof(TakeOffs))]
    public void A_take_off_zone_makes_a_rival_leap_only_on_the_levels_with_jumping_rivals(LevelDefinition level, bool leaps)
    {
        using var y = new Yard(level);
        var rival = y.Horse("Rival", y.At(0, 0));
        rival.Root.Tag = playercollision.TAG_AIhorse;
        rival.Add(new playercollision());
        y.Run.RunGame(0.2);
        var zone = y.Tagged(playercollision.TAG_AIHorseJump, y.At(0, 0.5f), 1f);
        bool on = false;
        float highest = 0f;
        for (int i = 0; i < 30; i++)
        {
            y.Run.Host.Frame();
            // The flag and the height are gathered over all 30 frames, because the flag may go off
            // again and the peak comes later than the take-off.
            on |= rival.Animator.GetBool(GroundFollow.JumpBool);
            highest = MathF.Max(highest, rival.Parts.Root.Transform.LocalPosition.Y);
        }
        Assert.Equal(leaps, on);
        // One comparison serves both cases: over 1.5 m where rivals leap, and no more than that
        // where they do not.
        Assert.Equal(leaps, highest > 1.5f);
        // "jump" goes off again half a second after the take-off.
        zone.SetActive(false);
        // The zone is removed first so that it cannot set off another leap, and 0.6 s is just past
        // the half second.
        y.Run.RunGame(0.6);
        Assert.False(rival.Animator.GetBool(GroundFollow.JumpBool));
    }

    [Fact]
    public void A_companion_running_over_a_coin_takes_it_with_a_sparkle_and_nothing_is_counted()
    {
        using var y = new Yard(LevelTable.Level(0, 9));
        var sparkle = y.World.Create("CoinSparkle");
        sparkle.SetActive(false);
        // Fills in a sparkle only where the scenery has none, so an existing one stays in use.
        y.Run.G.Scenery.CoinPS ??= sparkle;
        var horse = y.Horse("Companion", y.At(0, 0));
        var mouth = y.World.Create("Mouth", horse.Transform);
        mouth.Tag = playercollision.TAG_AIhorseCoin;
        mouth.AddComponent(new SphereCollider { IsTrigger = true, Radius = 1f, Center = new System.Numerics.Vector3(0, 1f, 0) });
        var zone = mouth.AddComponent(new playercollision());
        y.Run.RunGame(0.2);
        // The counter is static and may hold coins from elsewhere, so the test compares it with
        // its value beforehand, not with zero.
        int counted = playercollision.coins_counter;
        var coin = y.Tagged(playercollision.TAG_coin, y.At(0, 0.3f), 0.4f);
        y.Run.RunGame(0.1);
        Assert.False(coin.ActiveSelf);
        Assert.NotNull(zone.coinEffect);
        Assert.Equal(coin.Transform.Position, zone.coinEffect!.Transform.Position);
        Assert.Equal(counted, playercollision.coins_counter);
        // The reference is kept so that the sparkle itself can be asked whether it is alive,
        // whatever the zone's field holds by then.
        var effect = zone.coinEffect;
        y.Run.RunGame(1.1);
        Assert.False(effect.IsAlive);
    }
}
