using System.Numerics;
using Gallop.Engine.Host;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Engine.UI;
using Gallop.Game.Presentation;

namespace Gallop.Game.Tests.Presentation;

public class MinimapTests
{
    static (HeadlessHost host, Minimap map, Engine.Scene.GameObject dest) Fixture(Vector3 offset)
    {
        // The map picks its level's destination from the mode and the stored level: the first of the first mode here.
        StaticState.ResetAll();
        PreferenceStore.Current = new PreferenceStore();
        var host = new HeadlessHost();
        var player = host.World.Create("Player");
        player.Transform.Position = new Vector3(10, 2, -5);
        var dest = host.World.Create("Destination");
        dest.Transform.Position = player.Transform.Position + offset;
        var icon = host.World.Create("Icon").AddComponent(new Image());
        var map = host.World.Create("Map").AddComponent(new Minimap { player = player.Transform, destinationIcon = icon });
        map.LevelDestination.Add(dest.Transform);
        host.Frame();
        return (host, map, dest);
    }

    public static TheoryData<Vector3, Vector2> Cases => new()
    {
        { new Vector3(0, 0, 50), new Vector2(0, 50) },          // 50 m north: halfway up
        { new Vector3(50, 0, 0), new Vector2(50, 0) },          // 50 m east: halfway right
        { new Vector3(0, 0, -150), new Vector2(0, -100) },      // beyond range: on the rim
        { new Vector3(0, 80, 0), Vector2.Zero },                // straight above: the centre
        { new Vector3(10, 100, 0), new Vector2(100, 0) },       // the height counts: far, so on the eastern rim
        { new Vector3(-30, 0, 40), new Vector2(-30, 40) },      // 50 m north-west
    };

    [Theory, MemberData(nameof(Cases))]
    public void The_marker_points_at_the_destination_scaled_and_pinned_to_the_rim(Vector3 offset, Vector2 expected)
    {
        var (_, map, _) = Fixture(offset);
        Assert.Equal(expected.X, map.MarkerPosition.X, 3);
        Assert.Equal(expected.Y, map.MarkerPosition.Y, 3);
        // The UI's y grows downward, so north is a negative UI offset.
        Assert.Equal(expected.X, map.destinationIcon!.Position.X, 3);
        Assert.Equal(-expected.Y, map.destinationIcon.Position.Y, 3);
    }

    [Fact]
    public void A_new_destination_shows_within_half_a_second()
    {
        var (host, map, _) = Fixture(new Vector3(0, 0, 50));
        var other = host.World.Create("Other");
        other.Transform.Position = map.player!.Position + new Vector3(40, 0, 0);
        map.destination = other.Transform;
        Assert.Equal(50f, map.MarkerPosition.Y, 3);
        host.Run(0.5f);
        Assert.Equal(40f, map.MarkerPosition.X, 3);
        Assert.Equal(0f, map.MarkerPosition.Y, 3);
    }
}
