/*
 * Checks the on-screen joystick from its inputs (keys, gamepad stick, dragging) to the Axis it
 * reports. Pad builds a host, a canvas and a stick with default bindings. Tests set an input, run
 * at least a frame so that the stick picks it up, then read Axis and IsPressed. A raw deflection
 * is scaled so that the smallest one gives 0.25 and the rim gives 1, and an optional AxisFilter
 * may then replace the result.
 */
using System.Numerics;
using Gallop.Engine.Host;
using Gallop.Engine.Input;
using Gallop.Engine.Locomotion;
using Gallop.Engine.UI;

namespace Gallop.Engine.Tests.Locomotion;

[Collection("Locomotion")]
public class JoystickTests
{
    sealed class Pad : IDisposable
    {
        public readonly HeadlessHost Host = new();
        public readonly OnScreenJoystick Stick;

        public Pad()
        {
            // Tests change the static Current, so each Pad starts again from the defaults.
            KeyBindings.Current = new KeyBindings();
            var canvas = Host.World.Create("Canvas").AddComponent(new Canvas());
            Stick = OnScreenJoystick.Create(Host.World, canvas.Transform);
            Host.Frame();
        }

        public Vector2 Centre => Stick.Background!.Rect.Center;

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void A_key_let_go_and_pressed_again_on_the_next_frame_steers_again()
    {
        using var p = new Pad();
        p.Host.HoldKey(Key.W);
        p.Host.Run(0.1f);
        p.Host.ReleaseKey(Key.W);
        // A single frame with the key up is the shortest release possible, and the stick must
        // notice it.
        p.Host.Frame();
        Assert.False(p.Stick.IsPressed);
        p.Host.HoldKey(Key.W);
        p.Host.Frame();
        Assert.True(p.Stick.IsPressed);
        Assert.Equal(1f, p.Stick.Axis.Y, 2);
    }

    /// <summary>
    /// In the last row the keys ask for (1, 1) and the drag goes to twice the knob's travel. Both
    /// lie beyond the rim, so the axis must come back to length 1 in the same direction.
    /// </summary>
    public static TheoryData<string, Key[], Vector2, Vector2> Directions => new()
    {
        // label, keys held, gamepad stick (up positive), drag offset as a fraction of the knob's travel (up positive)
        { "forward", new[] { Key.W }, new Vector2(0, 1), new Vector2(0, 1) },
        { "back", new[] { Key.Down }, new Vector2(0, -1), new Vector2(0, -1) },
        { "right", new[] { Key.D }, new Vector2(1, 0), new Vector2(1, 0) },
        { "forward left", new[] { Key.W, Key.A }, new Vector2(-0.7071f, 0.7071f), new Vector2(-0.7071f, 0.7071f) },
        { "past the rim", new[] { Key.Up, Key.Right }, new Vector2(1, 1), new Vector2(2, 2) },
    };

    [Theory]
    [MemberData(nameof(Directions))]
    public void KeysStickAndDrag_GiveTheSameAxis(string label, Key[] keys, Vector2 stick, Vector2 drag)
    {
        using var byKeys = new Pad();
        foreach (var k in keys) byKeys.Host.HoldKey(k);
        byKeys.Host.Frame();

        using var byStick = new Pad();
        byStick.Host.World.Input.SetGamepadAxis(GamepadAxis.LeftX, stick.X);
        // The table counts up as positive while the gamepad axis and screen Y count down as
        // positive, so Y is negated here and in the drag below.
        byStick.Host.World.Input.SetGamepadAxis(GamepadAxis.LeftY, -stick.Y);
        byStick.Host.Frame();

        using var byDrag = new Pad();
        var c = byDrag.Centre;
        // The drag is left unreleased, because letting go would zero the axis before it could be
        // compared.
        byDrag.Host.Drag(c, c + new Vector2(drag.X, -drag.Y) * byDrag.Stick.HandleRange, release: false);

        foreach (var p in new[] { byKeys, byStick, byDrag }) Assert.True(p.Stick.IsPressed, label);
        Assert.Equal(byKeys.Stick.Axis.X, byStick.Stick.Axis.X, 2);
        Assert.Equal(byKeys.Stick.Axis.Y, byStick.Stick.Axis.Y, 2);
        Assert.Equal(byKeys.Stick.Axis.X, byDrag.Stick.Axis.X, 2);
        Assert.Equal(byKeys.Stick.Axis.Y, byDrag.Stick.Axis.Y, 2);
        Assert.Equal(1f, byKeys.Stick.Axis.Length(), 2);
    }

    [Fact]
    public void HalfDeflection_OfStickAndDrag_AgreeAboveTheMinimum()
    {
        using var byStick = new Pad();
        byStick.Host.World.Input.SetGamepadAxis(GamepadAxis.LeftY, -0.5f);
        byStick.Host.Frame();
        using var byDrag = new Pad();
        byDrag.Host.Drag(byDrag.Centre, byDrag.Centre - new Vector2(0, 0.5f * byDrag.Stick.HandleRange), release: false);
        // Half deflection covers half of the range between the minimum 0.25 and 1: 0.25 + 0.375 =
        // 0.625.
        float expected = 0.25f + 0.5f * 0.75f;
        Assert.Equal(expected, byStick.Stick.Axis.Y, 2);
        Assert.Equal(expected, byDrag.Stick.Axis.Y, 2);
    }

    /// <summary>
    /// For 0.001 the sum is 0.25 + 0.001 × 0.75 = 0.25075. The vector (3, 4) has length 5 and is
    /// cut to length 1, giving (0.6, 0.8).
    /// </summary>
    public static TheoryData<string, Vector2, Vector2> Remaps => new()
    {
        // label, raw input, axis afterwards
        { "tiny deflection gives the minimum", new Vector2(0.001f, 0), new Vector2(0.25f + 0.00075f, 0) },
        { "long input is full speed", new Vector2(3, 4), new Vector2(0.6f, 0.8f) },
        { "no input is zero", Vector2.Zero, Vector2.Zero },
    };

    [Theory]
    [MemberData(nameof(Remaps))]
    public void AxisRemap_GivesTheMinimumForAnyDeflection_AndFullSpeedFromTheRim(string label, Vector2 raw, Vector2 expected)
    {
        using var p = new Pad();
        p.Stick.SetAxisFromRaw(raw);
        Assert.True(Vector2.Distance(expected, p.Stick.Axis) < 1e-3f, $"{label}: {p.Stick.Axis}");
    }

    [Fact]
    public void AxisFilter_HasTheLastWord_OnEveryInputAndOnRelease()
    {
        using var p = new Pad();
        var seen = new List<(Vector2 Raw, Vector2 Scaled)>();
        // An upward push is halved; for other input the filter returns the stick's current Axis,
        // which leaves it unchanged.
        p.Stick.AxisFilter = (raw, scaled) => { seen.Add((raw, scaled)); return raw.Y > 0 ? scaled * 0.5f : p.Stick.Axis; };
        p.Host.HoldKey(Key.W);
        p.Host.Frame();
        Assert.Equal(0.5f, p.Stick.Axis.Y, 3);
        p.Host.ReleaseKey(Key.W);
        // S goes down before a frame has seen W up, so no release comes between them and the axis
        // is still 0.5 when the filter reads it.
        p.Host.HoldKey(Key.S);
        p.Host.Frame();
        Assert.Equal(0.5f, p.Stick.Axis.Y, 3);              // the filter kept the axis as it was
        p.Host.ReleaseKey(Key.S);
        p.Host.Frame();
        Assert.Equal(Vector2.Zero, p.Stick.Axis);           // a release zeroes it before the filter sees (0, 0)
        // One frame ran for each key state, so entry 0 is W, entry 1 is S and the last is the
        // release.
        Assert.Equal(new Vector2(0, 1), seen[0].Raw);
        Assert.Equal(new Vector2(0, -1), seen[1].Scaled);
        Assert.Equal(Vector2.Zero, seen[^1].Raw);
    }

    [Fact]
    public void Release_CentresTheKnob_ZeroesTheAxis_AndSaysSoOnce()
    {
        using var p = new Pad();
        int downs = 0, ups = 0;
        p.Stick.JoystickDown += () => downs++;
        p.Stick.JoystickUp += () => ups++;
        p.Host.Drag(p.Centre, p.Centre + new Vector2(60, -60));
        // The drag ends with a release, so a single gesture must raise each event exactly once.
        Assert.Equal((1, 1), (downs, ups));
        Assert.False(p.Stick.IsPressed);
        Assert.Equal(Vector2.Zero, p.Stick.Axis);
        Assert.Equal(Vector2.Zero, p.Stick.Knob!.Position);

        // Sensitivity 0 on both axes: the stick no longer steers (the level's "release the joystick").
        p.Stick.SensitivityX = p.Stick.SensitivityY = 0;
        p.Host.HoldKey(Key.W);
        p.Host.Run(0.2f);
        Assert.Equal(Vector2.Zero, p.Stick.Axis);
    }

    [Fact]
    public void Rebinding_ReachesTheStickAndTheButtons()
    {
        using var p = new Pad();
        var canvas = p.Host.Find("Canvas")!.Transform;
        var run = HoldButton.CreateRunButton(p.Host.World, canvas);
        int runs = 0;
        run.Pressed += () => runs++;
        p.Host.Frame();
        Assert.Equal("SHIFT", run.KeyHint!.Content);

        // Stick and button already exist when the bindings change, so they have to follow Current
        // without being rebuilt.
        KeyBindings.Current.Bind(KeyBindings.MoveForward, Key.I);
        KeyBindings.Current.Bind(KeyBindings.Run, Key.K);
        // The old keys are held first to show that they have lost their effect.
        p.Host.HoldKey(Key.W);
        p.Host.HoldKey(Key.LeftShift);
        p.Host.Run(0.1f);
        Assert.False(p.Stick.IsPressed);
        Assert.Equal(0, runs);
        Assert.Equal("K", run.KeyHint.Content);

        p.Host.ReleaseKey(Key.W);
        p.Host.HoldKey(Key.I);
        p.Host.HoldKey(Key.K);
        p.Host.Run(0.1f);
        Assert.Equal(1f, p.Stick.Axis.Y, 3);
        // LeftShift is still down here, so the one press counted must come from K.
        Assert.Equal(1, runs);
        Assert.True(run.IsHeld);
    }
}
