/*
 * Checks the stamina bar's timing: a full bar drains in 10 s of running and an empty one refills
 * in 25 s, so 0.1 and 0.04 of the bar a second. Gauge sets up a field, a horse, the run button and
 * the bar in a headless host, and the tests hold or release the run key, let time pass and read
 * the fill. Most expected values follow from those two rates. Some tests call the pointer methods
 * directly, to send presses with no release between them. The advert tests check what refills the
 * bar early and what state that leaves behind.
 */
using System.Numerics;
using Gallop.Engine.Host;
using Gallop.Engine.Input;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Physics;
using Gallop.Engine.Sdk;
using Gallop.Engine.Storage;
using Gallop.Engine.UI;
using Gallop.Game.Actors;
using Gallop.Game.Core;
using Gallop.Game.Level;
using Gallop.Game.Services;

namespace Gallop.Game.Tests.Actors;

public class HorseStaminaTests
{
    sealed class Gauge : IDisposable
    {
        public readonly HeadlessHost Host = new();
        public readonly HorseController Horse;
        public readonly HoldButton Run;
        public readonly HorseStamina Stamina;
        /// <summary>
        /// LevelPaused reads this through a closure, so a test can flip it in the middle of a run.
        /// </summary>
        public bool Paused;

        public Gauge()
        {
            // Preferences and key bindings are static, so each Gauge starts with new ones and no
            // test sees what another stored. With "tutorial" at 1 the run button leaves the time
            // scale alone.
            PreferenceStore.Current = new PreferenceStore();
            PreferenceStore.Current.SetInt("tutorial", 1);
            KeyBindings.Current = new KeyBindings();
            var w = Host.World;
            var ground = w.Create("Field");
            ground.Layer = Layers.Ground;
            // The box is 1 m thick, so its centre at -0.5 puts the top of the field at height 0.
            ground.Transform.Position = new Vector3(0, -0.5f, 0);
            ground.AddComponent(new BoxCollider { Size = new Vector3(200, 1, 200) });
            Horse = HorseController.Attach(w.Create("Horse"));
            var canvas = w.Create("Canvas").AddComponent(new Canvas()).Transform;
            Run = HoldButton.CreateRunButton(w, canvas);
            Stamina = StaminaUi.Create<HorseStamina>(w, canvas, Horse, Run);
            HorseStamina.LevelPaused = () => Paused;
            Host.Frame();
        }

        public void Dispose() => Host.Dispose();

        public float Fill => Stamina.S_useImage!.FillAmount;
        public float Fill1 => Stamina.S_useImage1!.FillAmount;
        public bool AdShown => Stamina.AdButton!.ActiveSelf;
        /// <summary>
        /// Goes through the key, so the whole way from input to bar is tested. The frame lets the
        /// host see the key and already counts as 1/60 s of draining.
        /// </summary>
        public void Hold() { Host.HoldKey(Key.LeftShift); Host.Frame(); }
        public void Release() { Host.ReleaseKey(Key.LeftShift); Host.Frame(); }
        public void Run_(float seconds) => Host.Run(seconds);
    }

    [Fact]
    public void HoldingFromFull_DrainsIn10s_ClearsTheRunFlag_OffersTheAdvert_AndRefillsIn25s()
    {
        using var g = new Gauge();
        g.Hold();
        Assert.True(g.Horse.running);
        // At 0.1 a second, 9.8 s leaves about 0.02 of the bar.
        g.Run_(9.8f);
        Assert.InRange(g.Fill, 0.005f, 0.04f);
        Assert.Equal(g.Fill, g.Fill1);
        Assert.True(g.Horse.running);
        g.Run_(0.3f);
        // The refill has been going for about 0.1 s, worth 0.004, which still rounds to 0.00.
        Assert.Equal(0f, g.Fill, 2);
        Assert.Equal(1f, g.Fill1);            // the back bar shows full while the stamina comes back
        Assert.True(g.AdShown);
        Assert.False(g.Horse.running);
        Assert.False(g.Stamina.isPressed);
        g.Run_(12.5f);                        // still held: the refill goes on regardless
        Assert.Equal(0.5f, g.Fill, 1);
        g.Release();
        Assert.False(g.Horse.running);
        // With the earlier 0.1 s and 12.5 s this makes about 24.6 s of the 25, so the advert is
        // still on offer; the next 0.6 s goes past the end.
        g.Run_(12f);
        Assert.True(g.AdShown);
        g.Run_(0.6f);
        Assert.Equal(1f, g.Fill);
        Assert.False(g.AdShown);
    }

    [Theory]
    [InlineData(true, 12.5f)]   // released at half a bar: refills in 12.5 s
    [InlineData(false, 5f)]     // pressed again at half a bar: drains in 5 s
    public void HalfABar_TakesHalfTheTime(bool refill, float seconds)
    {
        using var g = new Gauge();
        g.Hold();
        // One frame less, because Hold has already run one: together they make the 5 s that leave
        // half a bar.
        g.Run_(5f - 1 / 60f);
        g.Release();
        Assert.Equal(0.5f, g.Fill, 2);
        if (!refill) g.Hold();
        // Looks 0.15 s before the expected end and again 0.15 s after it, which pins the time from
        // both sides. In the drain case the refill may by then have put back 0.15 / 25 = 0.006,
        // hence a limit of 0.01 and not zero.
        g.Run_(seconds - 0.15f);
        Assert.NotEqual(refill ? 1f : 0f, g.Fill);
        g.Run_(0.3f);
        if (refill) Assert.Equal(1f, g.Fill);
        else { Assert.True(g.Fill < 0.01f); Assert.True(g.AdShown); }   // emptied, and the refill has begun
    }

    [Fact]
    public void Pause_FreezesTheRefillButNotTheDrain_AndTimeScale0FreezesBoth()
    {
        using var g = new Gauge();
        g.Hold();
        g.Run_(4f);
        g.Paused = true;
        // 4 s and 2 s of draining take 0.6 off the bar. Had the pause stopped the drain, 0.6 would
        // be left instead of 0.4.
        g.Run_(2f);
        Assert.Equal(0.4f, g.Fill, 1);        // the drain went on under the pause panel
        g.Release();
        float held = g.Fill;
        g.Run_(5f);
        Assert.Equal(held, g.Fill, 3);
        g.Paused = false;
        // 2.5 s of the 25 s refill is 0.1 of the bar.
        g.Run_(2.5f);
        Assert.Equal(held + 0.1f, g.Fill, 2);
        g.Host.World.Time.TimeScale = 0f;
        float frozen = g.Fill;
        g.Run_(3f);
        Assert.Equal(frozen, g.Fill, 3);
    }

    [Fact]
    public void PressedAgainstAFence_TheHorseSpendsNoStamina_UntilItRunsAgain()
    {
        using var g = new Gauge();
        var fence = g.Host.World.Create("Fence");
        fence.Layer = Layers.Obstacle;
        fence.Transform.Position = new Vector3(0, 0.7f, 6f);
        fence.AddComponent(new BoxCollider { Size = new Vector3(20, 1.4f, 0.3f) });
        g.Horse.MoveInput = new Vector2(0, 1);
        g.Hold();
        g.Run_(2.5f);                                   // galloping up to the fence, then pushing on against it
        Assert.True(g.Horse.IsBlocked && g.Horse.Gait == Gait.Stand);
        float held = g.Fill;
        // Draining for the whole 2.5 s would take 0.25 and leave 0.75, so a value inside this
        // range shows that the bar went down and then stopped.
        Assert.InRange(held, 0.75f, 0.95f);
        g.Run_(3f);
        Assert.Equal(held, g.Fill, 3);
        Assert.True(g.Horse.running);
        // MoveInput stays as it was; turning the horse round is enough to send it away from the
        // fence.
        g.Horse.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        g.Run_(2f);                                    // turned away it runs, and the bar goes down again
        Assert.Equal(held - 0.2f, g.Fill, 1);
    }

    [Fact]
    public void SecondPress_DoesNotRestartTheDrain()
    {
        using var g = new Gauge();
        g.Stamina.OnPointerDown();
        g.Run_(3f);
        g.Stamina.OnPointerDown();
        // 3 s and 6.9 s make 9.9 s, just short of empty. A drain restarted by the second press
        // would have lasted until 13 s, and the advert check below would fail.
        g.Run_(6.9f);
        Assert.False(g.AdShown);
        g.Run_(0.2f);
        Assert.True(g.AdShown);
        Assert.Equal(1f, g.Fill1);
    }

    [Fact]
    public void AdvertButton_WithoutAnAdvertService_DoesNothing()
    {
        using var g = new Gauge();
        g.Hold();
        g.Run_(10.5f);
        Assert.True(g.Host.PressButton("RunAdBtn"));
        g.Run_(1f);
        Assert.True(g.AdShown);
        // After the bar ran out at 10 s only about 1.5 s of refill has passed, 0.06 of the bar; a
        // granted reward would have filled it.
        Assert.True(g.Fill < 0.1f);
        Assert.Empty(g.Host.World.ComponentErrors);
    }

    [Fact]
    public void WatchedAdvert_FillsTheLevelGauge_EvenWhenTheSecondGaugeAskedForIt()
    {
        using var g = new Gauge();
        var w = g.Host.World;
        var network = AdNetwork.Of(w);
        network.FillRate = 1;
        var adsObject = w.Create("Ads_Manager");
        // Inactive while the service is attached, so that it starts only once it is all in place.
        adsObject.SetActive(false);
        ServiceSetup.AttachAdvertService(adsObject);
        adsObject.SetActive(true);
        var second = StaminaUi.Create<HorseStamina1>(w, w.Scenes.Find("Canvas")!.Transform, g.Horse, null);
        // The level controller names its gauge; it sits on an inactive object, so it runs no level of its own.
        var level = w.Create("Level");
        level.SetActive(false);
        gameplay.instance = level.AddComponent<gameplay>();
        gameplay.instance.Player.horseStaminaScript = g.Stamina;
        // The service starts, then loads its rewarded advert.
        Assert.True(g.Host.RunUntil(() => Ads_Manager.Instance?.rewardedAd != null, 10f));

        g.Hold();
        g.Run_(10.5f);
        Assert.True(g.AdShown);
        g.Release();
        // The second gauge asks, yet the reward is meant for the gauge that the level controller
        // names, which is the drained one.
        second.AdButtonFunc();
        Assert.Equal(REWARDVIDEOWATHCFOR.runenable, Ads_Manager.Instance!.rewardVideoFor);
        Assert.True(g.Host.RunUntil(() => network.RewardEarned, 10f, 1 / 60f));
        // Earning the reward isn't the end: the advert must also close before rewardVideoFor goes
        // back to none and the bar is checked.
        network.CloseShowing();
        g.Host.RunUntil(() => Ads_Manager.Instance.rewardVideoFor == REWARDVIDEOWATHCFOR.none, 2f);
        g.Run_(0.1f);
        Assert.Equal(1f, g.Fill);
        Assert.Equal(1f, g.Fill1);
        Assert.False(g.AdShown);
        Assert.Null(g.Stamina.currentRoutine);
        Assert.False(g.Stamina.isPressed);
        g.Run_(2f);
        Assert.Equal(1f, g.Fill);                         // no routine left to move the bar
        Assert.Equal(1f, second.S_useImage!.FillAmount, 1);
    }

    [Fact]
    public void GrantWhileHeld_KeepsThePress_SoTheNextPressWaitsForARelease()
    {
        using var g = new Gauge();
        g.Stamina.OnPointerDown();
        g.Run_(3f);
        // 3 s of draining left 0.7; the grant fills the bar but doesn't clear isPressed, which
        // only a release does here.
        g.Stamina.AdButtonFunc1();
        Assert.True(g.Stamina.isPressed);
        Assert.Equal(1f, g.Fill);
        g.Stamina.OnPointerDown();                        // ignored: no release was seen
        g.Run_(1f);
        Assert.Equal(1f, g.Fill);
        g.Stamina.OnPointerUp();
        g.Stamina.OnPointerDown();
        g.Run_(1f);
        Assert.Equal(0.9f, g.Fill, 2);
    }
}
