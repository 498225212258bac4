/*
 * Checks what happens when code run through Guard.Run throws: the failure is handled where it
 * occurs, and the host then raises it from Frame so that a test cannot overlook it.
 * ExpectGuardedFailure, called with the guard's name, lets frames pass for that name and leaves
 * others strict.
 */
using System.Globalization;
using Gallop.Engine.Host;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Tests.Scene;

public class GuardTests
{
    /// <summary>A panel whose refresh is guarded, as the game guards its advert and menu steps.</summary>
    sealed class GuardedPanel : Behaviour
    {
        public bool Broken;
        public int Frames;
        protected internal override void OnFrame()
        {
            // Counted before the guard, so frames with a failed refresh are included.
            Frames++;
            Guard.Run(World, "panel refresh", () => { if (Broken) throw new InvalidOperationException("no label"); },
                ex => World.Log.Warn("refresh failed: " + ex.Message));
        }
    }

    [Fact]
    public void A_guarded_failure_is_logged_in_the_caller_s_words_the_game_plays_on_and_the_test_hears_of_it()
    {
        var host = new HeadlessHost();
        var panel = host.World.Create("panel").AddComponent<GuardedPanel>();
        host.Frame();
        panel.Broken = true;

        // The guard swallows the exception inside the component; it is the host that throws, as a
        // different type.
        var thrown = Assert.Throws<GuardedFailureException>(() => host.Frame());
        Assert.StartsWith("panel refresh: InvalidOperationException: no label", thrown.Message);
        Assert.True(host.World.Log.Contains("refresh failed: no label"));
        Assert.True(panel.Enabled, "a guarded failure does not switch the component off");
        Assert.Empty(host.World.ComponentErrors);

        // Once the test says it expects the failure, further frames pass and it can count them.
        host.ExpectGuardedFailure("panel refresh");
        host.Run(0.1f);
        Assert.True(panel.Frames > 3);
        // The first frame ran unbroken, hence the minus one. The failure from before it was
        // expected is counted too.
        Assert.Equal(panel.Frames - 1, host.GuardedFailuresAt("panel refresh"));
        Assert.Equal(0, host.GuardedFailuresAt("panel"));   // a name is matched whole, not by its beginning
    }

    [Fact]
    public void An_expected_failure_elsewhere_does_not_excuse_another_guard()
    {
        var host = new HeadlessHost();
        host.ExpectGuardedFailure("advert show");
        // Without a fallback value, Guard.Run reports the failure by returning false.
        Assert.False(Guard.Run(host.World, "advert show", () => throw new TimeoutException()));
        host.Frame();
        // The overload with a result returns the fallback, 7, when parsing throws. No frame is
        // running, so the failure waits for the next one.
        Assert.Equal(7, Guard.Run(host.World, "settings read", () => int.Parse("x", CultureInfo.InvariantCulture), 7));
        Assert.Throws<GuardedFailureException>(() => host.Frame());
    }
}
