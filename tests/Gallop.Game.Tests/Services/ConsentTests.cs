/*
 * Tests the plain consent component and the gate variant against a consent simulator whose region
 * and faults the nested Rig sets. Rig.Run steps the world and notes for each frame whether the
 * form was up and how fast the clock ran, so a test can judge the whole run and not just its end.
 * The ad service's object starts switched off, and its active state tells whether the gate woke
 * it. The simulator keeps its state in the given folder, so two rigs on one folder act as two runs
 * of the game.
 */
using Gallop.Engine.Host;
using Gallop.Engine.Scene;
using Gallop.Engine.Sdk;
using Gallop.Game.Services;

namespace Gallop.Game.Tests.Services;

public class ConsentTests
{
    /// <summary>
    /// Each value but None breaks one step on the way to the form: the network, the info update,
    /// loading the form or showing it.
    /// </summary>
    public enum Fault { None, Offline, Update, FormLoad, FormShow }

    sealed class Rig : IDisposable
    {
        public readonly HeadlessHost Host = new();
        public readonly GameObject AdsObject;
        public readonly ConsentSimulator Consent;
        /// <summary>Per frame: the form was on the screen, the time scale.</summary>
        public readonly List<(bool Up, float Scale)> Trace = new();

        public Rig(string folder, ConsentRegion region, Fault fault = Fault.None)
        {
            var w = Host.World;
            // The folder has to be set before ConsentFor, because the simulator already knows a
            // kept answer as soon as the rig is built; the last test reads it before any frame has
            // run.
            w.Platform.DataDirectory = folder;
            w.AddService(new GameSettings { Consent = region });
            Consent = ServiceSetup.ConsentFor(w);
            Consent.FailUpdates = fault == Fault.Update;
            Consent.FailFormLoads = fault == Fault.FormLoad;
            Consent.FailFormShows = fault == Fault.FormShow;
            w.Platform.ForcedOffline = fault == Fault.Offline;
            AdsObject = w.Create("adsmanager");
            AdsObject.SetActive(false);
        }

        public void Run(float seconds)
        {
            // Counts fixed steps and not game time, so the loop also ends while the form holds the
            // time scale at zero.
            for (float t = 0; t < seconds; t += HeadlessHost.DefaultDelta)
            {
                Host.Frame();
                Trace.Add((Consent.FormOnScreen != null, Host.World.Time.TimeScale));
            }
        }

        public void Dispose() => Host.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_required_form_holds_the_clock_exactly_until_it_is_answered(bool gate)
    {
        using var folder = new TestFolder();
        using var rig = new Rig(folder.Path, ConsentRegion.Required);
        var w = rig.Host.World;
        var obj = w.Create("Consent");
        if (gate) ServiceSetup.AttachConsentGate(obj, rig.AdsObject); else ServiceSetup.AttachConsent(obj);
        var gameButton = SceneButton(w);
        rig.Run(2f);
        Assert.NotNull(rig.Consent.FormOnScreen);
        Assert.False(rig.Host.PressButton(gameButton), "the game under the form took a click");

        Assert.True(rig.Host.PressButton("ConsentAccept"));
        // Taken after the click and before the next frame, so Skip(answered) starts at the very
        // first frame after the answer. That frame must already have the form gone and the clock
        // at 1.
        int answered = rig.Trace.Count;
        rig.Run(2f);

        // Assert.All passes on an empty sequence; the check above that the form is on the screen
        // keeps this one from being hollow.
        Assert.All(rig.Trace.Where(f => f.Up), f => Assert.Equal(0f, f.Scale));
        Assert.All(rig.Trace.Skip(answered), f => Assert.Equal((false, 1f), f));
        Assert.Equal("accepted", rig.Consent.Choice);
        Assert.Equal(ConsentState.Obtained, rig.Consent.Status);
        Assert.Equal(gate, rig.AdsObject.ActiveSelf);   // only the gate form wakes the ad service itself
        Assert.True(rig.Host.PressButton(gameButton));
    }

    [Theory]
    [InlineData(false, Fault.Offline)]
    [InlineData(false, Fault.Update)]
    [InlineData(false, Fault.FormLoad)]
    [InlineData(false, Fault.FormShow)]
    [InlineData(true, Fault.Offline)]
    [InlineData(true, Fault.Update)]
    [InlineData(true, Fault.FormLoad)]
    [InlineData(true, Fault.FormShow)]
    public void Every_error_path_lets_the_clock_run_and_the_gate_still_wakes_the_ad_service(bool gate, Fault fault)
    {
        using var folder = new TestFolder();
        using var rig = new Rig(folder.Path, ConsentRegion.Required, fault);
        var obj = rig.Host.World.Create("Consent");
        if (gate) ServiceSetup.AttachConsentGate(obj, rig.AdsObject); else ServiceSetup.AttachConsent(obj);
        rig.Run(3f);
        // Looks at every frame, since a form that flashed up and vanished would not be seen in the
        // final state.
        Assert.DoesNotContain(rig.Trace, f => f.Up);
        Assert.Equal(1f, rig.Host.World.Time.TimeScale);
        Assert.Equal(gate, rig.AdsObject.ActiveSelf);
        // A fault must not be stored as an answer the player never gave.
        Assert.Null(rig.Consent.Choice);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void When_consent_is_not_required_nothing_is_asked(bool gate)
    {
        using var dir = new TestFolder();
        var folder = dir.Path;
        using var first = new Rig(folder, ConsentRegion.NotRequired);
        first.Consent.RequestInfoUpdate(new ConsentQuery(), _ => { });
        first.Run(1f);   // an earlier run learnt "not required" and kept it
        // The first rig is still open here, as both are disposed only at the end of the test, so
        // the status must already be on disk.
        using var rig = new Rig(folder, ConsentRegion.NotRequired);
        Assert.Equal(ConsentState.NotRequired, rig.Consent.Status);
        var obj = rig.Host.World.Create("Consent");
        if (gate) ServiceSetup.AttachConsentGate(obj, rig.AdsObject); else ServiceSetup.AttachConsent(obj);
        rig.Run(2f);
        // Counts the requests of this rig's simulator alone; the one made through first is not in
        // it.
        Assert.Equal(0, rig.Consent.UpdateRequests);
        Assert.False(rig.AdsObject.ActiveSelf);   // left to the start-up timetable
    }

    [Fact]
    public void The_choice_is_kept_in_the_consent_file_and_not_asked_again()
    {
        using var dir = new TestFolder();
        var folder = dir.Path;
        using var rig = new Rig(folder, ConsentRegion.Required);
        ServiceSetup.AttachConsent(rig.Host.World.Create("Consent"));
        rig.Run(2f);
        Assert.True(rig.Host.PressButton("ConsentDecline"));
        Assert.True(File.Exists(Path.Combine(folder, ConsentSimulator.FileName)));

        using var again = new Rig(folder, ConsentRegion.Required);
        // Obtained means that the player has answered, not that they agreed: a refusal gives the
        // same state, and only Choice tells the two apart.
        Assert.Equal(("declined", ConsentState.Obtained), (again.Consent.Choice, again.Consent.Status));
        ServiceSetup.AttachConsent(again.Host.World.Create("Consent"));
        again.Run(3f);
        Assert.DoesNotContain(again.Trace, f => f.Up);
        Assert.Equal(1f, again.Host.World.Time.TimeScale);
    }

    /// <summary>
    /// Puts a 400 by 200 button in the centre of a canvas of the game's own, under the place of the
    /// form, and returns its name for PressButton. It serves to show that clicks are blocked while
    /// the form is up and get through afterwards.
    /// </summary>
    static string SceneButton(World w)
    {
        var canvas = w.Create("GameCanvas");
        canvas.AddComponent<Engine.UI.Canvas>();
        var b = w.Create("PlayButton", canvas.Transform).AddComponent(new Engine.UI.Button());
        b.Place(new System.Numerics.Vector2(0.5f, 0.5f), System.Numerics.Vector2.Zero, new System.Numerics.Vector2(400, 200));
        return "PlayButton";
    }
}
