using System.Numerics;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Engine.UI;

namespace Gallop.Engine.Tests.Locomotion;

[Collection("Locomotion")]
public class FootstepTests
{
    sealed class Rider
    {
        public readonly Riding R = new();
        public readonly FakeLevel Level = new();
        public readonly HorseFootsteps Steps;
        public readonly HorseStepTrigger Rules;
        public readonly List<HoofBeat> Beats = new();

        public Rider(int mode = 0, bool hurdle = false, int level1 = 0, int level3 = 0)
        {
            PreferenceStore.Current.SetInt("SelectedLevel", level1);
            PreferenceStore.Current.SetInt("SelectedLevel3", level3);
            Level.SelectedMode = mode;
            Level.PlayHurdleLevel = hurdle;
            R.World.AddService<ILocomotionGame>(Level);
            var horse = R.Horse.GameObject;
            Steps = horse.AddComponent(new HorseFootsteps());
            Rules = horse.AddComponent(new HorseStepTrigger());
            Steps.Footfall += b => Beats.Add(b);
            R.Host.Frame();
        }

        public GameObject Zone(string tag, float z, float length = 2f, float height = 2f) =>
            R.Box(tag + "Zone", new Vector3(0, height / 2, z), new Vector3(6, height, length), Layers.Trigger, trigger: true, tag: tag);
    }

    [Fact]
    public void Hoofbeats_FollowTheGait_AndTheGround()
    {
        var h = new Rider();
        h.R.Host.Find("Field")!.GetComponent<BoxCollider>()!.Surface = SurfaceKind.Stone;
        h.R.Ride(new Vector2(0, 0.3f), 2f);
        Assert.Equal(Gait.Walk, h.R.Horse.Gait);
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
        Assert.Contains(h.Steps.Source!.PendingOneShots, s => s.Clip.Name.StartsWith("HoofStone"));
        Assert.Equal(1, h.Steps.Neighs);                   // it broke into a gallop from a stand
    }

    [Fact]
    public void Water_SilencesTheHooves_UntilLeft_ButTheFinishMarkerStays()
    {
        var h = new Rider();
        h.Zone("Water", 8f, height: 0.6f);               // a shallow ford: the horse wades
        h.Zone("missionend", 30f);
        h.Zone("Water", 40f, height: 0.6f);
        h.R.Ride(new Vector2(0, 1), 1.8f);                 // into the shallow water
        Assert.True(h.Rules.isWater);
        Assert.True(h.Steps.Suppressed);
        int before = h.Beats.Count;
        h.R.Ride(new Vector2(0, 1), 0.2f);
        Assert.Equal(before, h.Beats.Count);
        h.R.Ride(new Vector2(0, 1), 1f);                   // out again
        Assert.False(h.Rules.isWater);
        h.R.Ride(new Vector2(0, 1), 0.5f);
        Assert.True(h.Beats.Count > before);
        h.R.Ride(new Vector2(0, 1), 5f);                   // through the finish, a ford and beyond
        Assert.True(h.R.Feet.Z > 42f);
        Assert.True(h.Rules.isWater);
    }

    [Fact]
    public void Mud_HalvesTheStickOnce_AndTheExitDoublesIt()
    {
        var h = new Rider(mode: 2, level3: 8);
        var canvas = h.R.World.Create("Canvas").AddComponent(new Canvas());
        var stick = OnScreenJoystick.Create(h.R.World, canvas.Transform);
        h.R.Horse.Joystick = stick;
        h.Level.Puddle = h.R.World.Create("Puddle");
        h.Level.Puddle.SetActive(false);
        var mud = h.Zone("Mud", 6f);
        h.Zone("MudExit", 20f);
        stick.Axis = new Vector2(0, 1);
        h.R.Host.RunUntil(() => stick.mud, 3f);
        Assert.Equal(0.5f, stick.Axis.Y, 3);
        Assert.False(mud.ActiveSelf);                       // the zone is used up
        Assert.True(h.Level.Puddle.ActiveSelf);
        h.R.Host.Run(0.5f);
        Assert.Equal(0.5f, stick.Axis.Y, 3);                // once, not every step
        h.R.Host.RunUntil(() => !stick.mud, 8f);
        Assert.Equal(1f, stick.Axis.Y, 3);
    }

    public static TheoryData<int, bool, int, int, int, string[]> CoinCases => new()
    {
        // mode, hurdle level, first-mode level, coins taken, "Coins" gained, level calls
        { 0, false, 3, 3, 3, new string[0] },
        { 0, false, 9, 4, 4, new string[0] },
        { 0, false, 9, 5, 5, new[] { "Level10" } },
        { 0, false, 9, 15, 15, new[] { "Level10", "LevelCompleted" } },
        { 1, false, 9, 3, 0, new string[0] },
        { 1, true, 9, 3, 3, new string[0] },
        { 2, false, 9, 3, 0, new string[0] },
    };

    [Theory]
    [MemberData(nameof(CoinCases))]
    public void Coins_CountByModeAndLevel(int mode, bool hurdle, int level1, int taken, int gained, string[] calls)
    {
        var h = new Rider(mode, hurdle, level1);
        var counter = h.R.World.Create("Counter").AddComponent(new Text());
        var jumpTut = h.R.World.Create("JumpTut");
        jumpTut.SetActive(false);
        h.Level.coincountertxt = counter;
        h.Level.jumpTut = jumpTut;
        var coins = new List<GameObject>();
        for (int i = 0; i < taken; i++) coins.Add(h.Zone("coin", 4f + i * 1.5f, 0.4f));
        h.R.Ride(new Vector2(0, 1), 6f);
        Assert.Equal(gained, PreferenceStore.Current.GetInt("Coins"));
        Assert.Equal(calls, h.Level.Calls.Where(c => c.StartsWith("Level")));
        Assert.Equal(gained > 0, coins.All(c => !c.ActiveSelf));
        bool counting = mode == 0 && level1 == 9;
        Assert.Equal(counting ? taken + "/15" : "", counter.Content);
        Assert.Equal(counting && taken >= 4, jumpTut.ActiveSelf);
    }
}
