/*
 * Checks the hoofbeats and zone events that HorseFootsteps raises while a horse is ridden over a
 * test field. Rider adds the component to the horse and gathers its events in lists, which the
 * tests read after riding for a set time. Beats may be cleared between rides, so that a count
 * covers one gait alone.
 */
using System.Numerics;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Tests.Locomotion;

[Collection("Locomotion")]
public class FootstepTests
{
    sealed class Rider : IDisposable
    {
        public readonly Riding R = new();
        public readonly HorseFootsteps Steps;
        public readonly List<HoofBeat> Beats = new();
        public readonly List<string> Zones = new();

        public Rider()
        {
            var horse = R.Horse.GameObject;
            Steps = horse.AddComponent(new HorseFootsteps());
            Steps.Footfall += b => Beats.Add(b);
            Steps.ZoneEntered += (tag, zone) => Zones.Add("in " + tag);
            Steps.ZoneLeft += (tag, zone) => Zones.Add("out " + tag);
            // The handlers are attached before this frame runs, so events raised from the first
            // frame on are recorded.
            R.Host.Frame();
        }

        /// <summary>
        /// Centring the box at half its height stands it on the ground at y 0, and its 6 m width
        /// lies across the horse's path at x 0.
        /// </summary>
        public GameObject Zone(string tag, float z, float length = 2f, float height = 2f) =>
            R.Box(tag + "Zone", new Vector3(0, height / 2, z), new Vector3(6, height, length), Layers.Trigger, trigger: true, tag: tag);

        public void Dispose() => R.Dispose();
    }

    [Fact]
    public void Hoofbeats_FollowTheGait_AndTheGround()
    {
        using var h = new Rider();
        h.R.Host.Find("Field")!.GetComponent<BoxCollider>()!.Surface = SurfaceKind.Stone;
        h.R.Ride(new Vector2(0, 0.3f), 2f);
        Assert.Equal(Gait.Walk, h.R.Horse.Gait);
        // Drops the beats made while the horse was getting up to speed, so the next two seconds
        // hold steady walking.
        h.Beats.Clear();
        h.R.Ride(new Vector2(0, 0.3f), 2f);
        int walking = h.Beats.Count;
        h.R.Horse.HorseRunningBtn(true);
        h.R.Ride(new Vector2(0, 1), 3f);
        Assert.Equal(Gait.Gallop, h.R.Horse.Gait);
        h.Beats.Clear();
        h.R.Ride(new Vector2(0, 1), 2f);
        Assert.InRange(walking, 6, 10);                    // a walk of 1.8 m/s: about a stride, four beats, a second
        Assert.True(h.Beats.Count > walking * 1.5, $"{h.Beats.Count} beats galloping, {walking} walking");
        Assert.All(h.Beats, b => Assert.Equal(SurfaceKind.Stone, b.Surface));
        Assert.True(h.Beats.Average(b => b.Strength) > 0.5f, "a gallop is louder");
        Assert.Contains(h.Steps.Source!.PendingOneShots, s => s.Clip.Name.StartsWith("HoofStone", StringComparison.Ordinal));
        Assert.Equal(1, h.Steps.Neighs);                   // it broke into a gallop from a stand
    }

    [Fact]
    public void Zones_ThatTheBodyCrosses_AreReportedWithTheirTags_AndASensorsAreNot()
    {
        using var h = new Rider();
        // A pick sensor reaching out to the right of the horse, as the game's are.
        var sensor = h.R.World.Create("PickSensor", h.R.Horse.Transform);
        // The sensor rides 4 m to the side, exactly in line with SideCoin, so it sweeps through
        // the coin while the body passes well clear.
        sensor.Transform.LocalPosition = new Vector3(4f, 1f, 0);
        sensor.AddComponent(new SphereCollider { Radius = 0.6f, IsTrigger = true });
        h.R.Box("Pond", new Vector3(0, 0.3f, 8), new Vector3(3, 0.6f, 2), Layers.Water, trigger: true, tag: "Water");
        h.R.Box("SideCoin", new Vector3(4f, 1f, 14), new Vector3(1, 1, 1), Layers.Trigger, trigger: true, tag: "coin");
        h.Zone("Mud", 20f);
        h.R.Ride(new Vector2(0, 1), 5f);
        // The mud ends at z 21, so past 24 the body has had room to leave it and "out Mud" is due.
        Assert.True(h.R.Feet.Z > 24f);
        Assert.Equal(new[] { "in Water", "out Water", "in Mud", "out Mud" }, h.Zones);   // not the coin beside the path
    }
}
