/*
 * Tests two small components that track a player, each in a bare headless world without a game
 * scene. One keeps a camera at a fixed offset above its target, the other turns an object towards
 * its target at a limited speed.
 */
using System.Numerics;
using Gallop.Engine.Host;
using Gallop.Engine.Scene;
using Gallop.Game.Presentation;

namespace Gallop.Game.Tests.Presentation;

public class FollowAndFacingTests
{
    [Fact]
    public void CameraFollow_hangs_above_the_player_looking_down_and_keeps_up()
    {
        using var host = new HeadlessHost();
        var player = host.World.Create("Player");
        player.Transform.Position = new Vector3(5, 1, 5);
        var cam = host.World.Create("Cam").AddComponent(new CameraFollow { player = player.Transform });
        host.Frame();
        // With the player at (5, 1, 5) the offset is about 7.4 up and 0.62 along z.
        Assert.True(Vector3.Distance(new Vector3(5, 8.400696f, 5.6200008f), cam.Transform.Position) < 1e-4f);
        // A dot product above 0.999 means within about 2.6 degrees of straight down.
        Assert.True(Vector3.Dot(cam.Transform.Forward, -Vector3.UnitY) > 0.999f);
        player.Transform.Position += new Vector3(10, 0, 0);
        host.Frame();
        Assert.Equal(15f, cam.Transform.Position.X, 4);
    }

    [Fact]
    public void Facing_turns_at_360_a_second_and_holds_when_the_player_is_overhead()
    {
        using var host = new HeadlessHost();
        var player = host.World.Create("Player");
        player.Transform.Position = new Vector3(10, 0, 0);   // due east: a 90° turn from facing north
        var watcher = host.World.Create("Watcher").AddComponent(new lookatplayer { player = player.Transform });
        // 360 degrees a second for 0.125 s allows 45 degrees, half of the turn.
        host.Frame(0.125f);                                   // 45° of turning allowed
        Assert.Equal(45f, MathUtil.ToEuler(watcher.Transform.Rotation).Y, 0);
        // Half a second would allow 180 degrees where 45 remain, so the turn must stop at the
        // target.
        host.Frame(0.5f);
        Assert.True(Vector3.Dot(watcher.Transform.Forward, Vector3.UnitX) > 0.999f);

        // Straight overhead there is no horizontal direction to face, so the rotation must stay
        // exactly as it was.
        player.Transform.Position = watcher.Transform.Position + new Vector3(0, 20, 0);
        var held = watcher.Transform.Rotation;
        host.Frame(0.5f);
        Assert.Equal(held, watcher.Transform.Rotation);
    }
}
