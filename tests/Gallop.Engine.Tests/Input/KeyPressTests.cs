/*
 * Checks that a key press can be consumed and that rebinding keeps keys unique. The first two
 * tests feed keys through a headless host and run frames, because presses are judged frame by
 * frame. The rebinding theory needs no host: it changes a KeyBindings of its own and compares it
 * with a snapshot of the defaults.
 */
using Gallop.Engine.Host;
using Gallop.Engine.Input;
using Gallop.Engine.Scene;
using Gallop.Engine.Sdk;

namespace Gallop.Engine.Tests.Input;

public class KeyPressTests
{
    /// <summary>Counts the Escape presses that reach the game.</summary>
    sealed class EscapeWatcher : Behaviour
    {
        public int Seen;
        protected internal override void OnFrame() { if (World.Input.GetKeyDown(Key.Escape)) Seen++; }
    }

    [Fact]
    public void Escape_on_a_full_screen_advert_closes_it_and_reaches_nothing_under_it_whatever_runs_first()
    {
        var host = new HeadlessHost();
        // One watcher is created before the ad network and one after it, so the result can't hang
        // on which of them the world updates first.
        var early = host.World.Create("Early").AddComponent<EscapeWatcher>();
        var net = AdNetwork.Of(host.World);
        var late = host.World.Create("Late").AddComponent<EscapeWatcher>();
        net.RaiseEventsOnMainThread = true;
        net.FillRate = 1;
        net.Initialize(_ => { });
        host.Run(1.5f);
        FullScreenAd? ad = null;
        net.LoadInterstitial("studio-42/1234567890", new AdTargeting(), (a, _) => ad = a);
        host.Run(1.5f);
        ad!.Show();
        host.Run(0.5f);

        host.TapKey(Key.Escape);
        Assert.Null(net.Showing);
        host.Run(0.2f);
        Assert.Equal((0, 0), (early.Seen, late.Seen));

        // With no advert up the same key must reach both watchers, which shows that the zeros
        // above were the advert's doing.
        host.TapKey(Key.Escape);
        Assert.Equal((1, 1), (early.Seen, late.Seen));
    }

    [Fact]
    public void A_taken_press_is_gone_for_the_rest_of_the_frame_and_the_next_press_is_new()
    {
        var host = new HeadlessHost();
        var input = host.World.Input;
        input.SetKey(Key.E, true);
        input.SetKey(Key.Q, true);
        host.Frame();
        Assert.Equal(Key.E, input.LastKeyPressed);
        Assert.True(input.TakeKeyDown(Key.E));
        Assert.False(input.TakeKeyDown(Key.E));
        Assert.False(input.GetKeyDown(Key.E));
        Assert.True(input.GetKey(Key.E), "taking a press leaves the key held");
        Assert.Equal(Key.Q, input.LastKeyPressed);

        host.TapKey(Key.Q);
        // E has to be up for a frame first, since a key that merely stays held gives no new press.
        input.SetKey(Key.E, false);
        host.Frame();
        input.SetKey(Key.E, true);
        host.Frame();
        Assert.True(input.GetKeyDown(Key.E));
    }

    /// <summary>
    /// Jump starts on Space, so giving it E hands Space to Action. RightShift is Run's second key,
    /// so there Space lands in Run's second slot. Up and W both belong to MoveForward and just
    /// change places, while J was free and nobody receives Space.
    /// </summary>
    public static TheoryData<string, Key, string?, (string Action, Key Main, Key Second)[]> Rebindings => new()
    {
        // action, new main key, the action that held it, bindings that changed (others keep their defaults)
        { KeyBindings.Jump, Key.E, KeyBindings.Action,
            new[] { (KeyBindings.Jump, Key.E, Key.None), (KeyBindings.Action, Key.Space, Key.None) } },
        { KeyBindings.Jump, Key.RightShift, KeyBindings.Run,
            new[] { (KeyBindings.Jump, Key.RightShift, Key.None), (KeyBindings.Run, Key.LeftShift, Key.Space) } },
        { KeyBindings.MoveForward, Key.Up, KeyBindings.MoveForward, new[] { (KeyBindings.MoveForward, Key.Up, Key.W) } },
        { KeyBindings.Jump, Key.J, null, new[] { (KeyBindings.Jump, Key.J, Key.None) } },
    };

    [Theory]
    [MemberData(nameof(Rebindings))]
    public void Rebinding_a_used_key_swaps_it_with_the_old_key_so_no_action_is_left_without_one(
        string action, Key key, string? holder, (string Action, Key Main, Key Second)[] changed)
    {
        var b = new KeyBindings();
        var defaults = KeyBindings.Actions.ToDictionary(a => a, a => (b.Main(a), b.Second(a)));
        Assert.Equal(holder, b.Holder(key));
        b.Bind(action, key);
        foreach (var a in KeyBindings.Actions)
        {
            // When no tuple matches, FirstOrDefault gives one with a null Action, the pattern
            // fails and the defaults are expected.
            var expected = changed.FirstOrDefault(c => c.Action == a) is { Action: not null } c ? (c.Main, c.Second) : defaults[a];
            Assert.Equal(expected, (b.Main(a), b.Second(a)));
        }
        // None is left out because several empty slots would count as duplicates.
        var all = KeyBindings.Actions.SelectMany(a => new[] { b.Main(a), b.Second(a) }).Where(k => k != Key.None).ToList();
        Assert.Equal(all.Count, all.Distinct().Count());
    }
}
