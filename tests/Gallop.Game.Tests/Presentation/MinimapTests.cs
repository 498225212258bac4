using System.Numerics;
using Gallop.Engine.Host;
using Gallop.Engine.Storage;
using Gallop.Engine.UI;
using Gallop.Game.Presentation;
using Gallop.Game.Scenes.GameplayParts;

namespace Gallop.Game.Tests.Presentation;

public class MinimapTests
{
    static (HeadlessHost host, Minimap map, Engine.Scene.GameObject dest) Fixture(Vector3 offset)
    {
        // The map picks its level's destination from the mode and the stored level: the first of the first mode here.
        var host = new HeadlessHost();
        PreferenceStore.Current = new PreferenceStore();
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

    public static TheoryData<float, float> Turns => new()
    {
        // heading before and after a short turn, degrees clockwise from north
        { 0f, 30f },
        { 170f, -170f },    // across south: 20 degrees the short way, not 340 the long way
        { -20f, 15f },
    };

    [Theory, MemberData(nameof(Turns))]
    public void The_horse_arrow_sweeps_after_a_short_turn_the_shorter_way(float from, float to)
    {
        var host = new HeadlessHost();
        var horse = host.World.Create("Horse");
        var arrow = host.World.Create("Arrow").AddComponent(new Image());
        var picture = host.World.Create("Picture").AddComponent(new Image());
        host.World.Create("Map").AddComponent(new MinimapView { Horse = horse.Transform, Arrow = arrow, Picture = picture });
        void Face(float deg) => horse.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, deg * MathF.PI / 180f);
        static float Gap(float a, float b) => MathF.Abs(Engine.Scene.MathUtil.Wrap180(b - a));

        Face(from);
        host.Frame();
        Assert.Equal(0f, Gap(arrow.Rotation, from), 2);
        // A slow window: the turn lands in one frame of 50 ms, several physics steps at once.
        Face(to);
        float gap = Gap(from, to), left = gap;
        for (int i = 0; i < 12; i++)
        {
            host.Frame(0.05f);
            float now = Gap(arrow.Rotation, to);
            if (i == 0) Assert.InRange(now, gap * 0.2f, gap * 0.8f);
            Assert.True(now <= left + 1e-3f, $"frame {i}: the arrow turned back ({arrow.Rotation})");
            // It stays on the short arc between the two headings.
            Assert.Equal(gap, Gap(from, arrow.Rotation) + now, 2);
            left = now;
        }
        Assert.True(left < 0.5f, $"the arrow is still {left} degrees off after 0.6 s");
    }

    [Fact]
    public void The_heading_arrow_has_one_leading_point_and_a_notch_behind()
    {
        var t = MapIcons.Arrow;
        bool Solid(float u, float v) => t[(int)(u * t.Width), (int)(v * t.Height)].A > 0;
        // The point leads at the top, alone; behind it the middle is cut away between two wings.
        Assert.True(Solid(0.5f, 0.12f));
        Assert.False(Solid(0.3f, 0.12f) || Solid(0.7f, 0.12f));
        Assert.False(Solid(0.5f, 0.88f));
        Assert.True(Solid(0.2f, 0.88f) && Solid(0.8f, 0.88f));
        // Slim: at half its length it is less than half as wide as the picture.
        Assert.False(Solid(0.25f, 0.5f) || Solid(0.75f, 0.5f));
    }
}
