/*
 * Tests the camera that the player turns by dragging on the screen. MobileFreeLookCamera notices
 * the drag and sets the rig's XAxisMaxSpeed; FreeLookCamera turns within that limit, and a limit
 * of 0 holds it still. The drag tests must first reach the objective and press the accept button,
 * because the camera may be turned only while the mission runs. The last test sets the rig's axes
 * directly and checks its height above the terrain.
 */
using System.Numerics;
using Gallop.Engine.Cameras;
using Gallop.Engine.Input;
using Gallop.Engine.Physics;
using Gallop.Game.Presentation;

namespace Gallop.Game.Tests.Presentation;

public class FreeLookTests
{
    [Fact]
    public void Dragging_turns_the_camera_at_most_80_a_second_and_releasing_freezes_it()
    {
        // A course of the third mode, under way: the camera may be turned once the mission runs.
        using var level = Level.LevelRun.Start(Gallop.Game.Level.LevelTable.Level(2, 1));
        var run = level;
        level.ReachObjective();
        Assert.True(run.Host.PressButton(level.AcceptButton));
        var rig = run.Host.Get("CameraRig").GetComponent<FreeLookCamera>()!;
        var drag = run.Host.Get("camerarotation").GetComponent<MobileFreeLookCamera>()!;
        var input = run.Host.World.Input;
        float before = rig.XAxisValue;
        // Press on the drag area and sweep fast to the right for one second.
        var p = new Vector2(1300, 500);
        // Position and button are only inputs; the drag begins when the next frame reads them.
        input.SetPointerPosition(p); input.SetPointerButton(PointerButton.Left, true);
        run.Host.Frame();
        Assert.True(drag.drag);
        Assert.Equal(MobileFreeLookCamera.DragSpeed, rig.XAxisMaxSpeed);
        // 60 steps of 12 make a sweep of 720, fast enough to run into the speed limit.
        for (int i = 0; i < 60; i++) { p.X += 12; input.SetPointerPosition(p); run.Host.Frame(); }
        float turned = Math.Abs(rig.XAxisValue - before);
        // At 80 degrees a second this allows 72 to 81.6 degrees. The distance is taken without its
        // sign, so the direction of the turn is not checked.
        Assert.InRange(turned, MobileFreeLookCamera.DragSpeed * 0.9f, MobileFreeLookCamera.DragSpeed * 1.02f);
        input.SetPointerButton(PointerButton.Left, false);
        run.Host.Frame();
        Assert.False(drag.drag);
        // Letting go sets the limit to 0, which is why the angle below must stay exactly equal.
        Assert.Equal(0f, rig.XAxisMaxSpeed);
        float held = rig.XAxisValue;
        run.Host.Run(0.5f);
        Assert.Equal(held, rig.XAxisValue);
    }

    /// <summary>
    /// When a control is named, its centre is the start and the two numbers are ignored.
    /// </summary>
    public static TheoryData<string, string?, float, float, bool> DragStarts => new()
    {
        // where the drag starts: on a named control, or at a point of the 1920 x 1080 layout; whether it turns the camera
        { "left half, high", null, 260f, 300f, true },
        { "centre", null, 960f, 540f, true },
        { "bottom, between the stick and the buttons", null, 700f, 1000f, true },
        { "over the map", null, 1730f, 190f, true },
        { "on the stick", "Joystick", 0f, 0f, false },
        { "on the jump button", "HorseJumpBtn", 0f, 0f, false },
    };

    [Theory, MemberData(nameof(DragStarts))]
    public void A_drag_that_does_not_start_on_a_control_turns_the_camera(string where, string? control, float x, float y, bool turns)
    {
        // A course of the third mode under way, where the camera may be turned.
        using var run = Level.LevelRun.Start(Gallop.Game.Level.LevelTable.Level(2, 1));
        run.ReachObjective();
        Assert.True(run.Host.PressButton(run.AcceptButton));
        var rig = run.Host.Get("CameraRig").GetComponent<FreeLookCamera>()!;
        var from = control != null ? run.Host.Get<Engine.UI.UiElement>(control).Rect.Center : new Vector2(x, y);
        float before = rig.XAxisValue;
        // The button stays down so that the turn is measured during the drag; it is released
        // afterwards.
        run.Host.Drag(from, from + new Vector2(160, 0), 0.4f, release: false);
        float turned = MathF.Abs(rig.XAxisValue - before);
        run.Host.World.Input.SetPointerButton(PointerButton.Left, false);
        run.Host.Frame();
        // The two limits lie far apart, so a drag that barely moves the camera fails in both kinds
        // of row.
        if (turns) Assert.True(turned > 10f, $"{where}: the camera turned {turned} degrees");
        else Assert.True(turned < 0.01f, $"{where}: the camera turned {turned} degrees");
    }

    [Fact]
    public void The_camera_stays_above_the_ground_on_a_hill()
    {
        using var run = new GameRun(firstScene: SceneNames.Gameplay);
        run.Host.Run(0.2f);
        var rig = run.Host.Get("CameraRig").GetComponent<FreeLookCamera>()!;
        rig.YAxisValue = 0f;   // the lowest orbit, close to the ground
        // Eight headings from 0 to 315 degrees, so the slope is met uphill, downhill and across.
        for (float yaw = 0; yaw < 360; yaw += 45)
        {
            rig.XAxisValue = yaw;
            run.Host.Frame();
            var c = rig.Transform.Position;
            // The mask admits only the ground layer, so the height under the camera is not taken
            // from objects on other layers.
            float ground = run.Host.World.Physics.GroundHeight(c.X, c.Z, 1 << Layers.Ground);
            // One centimetre of tolerance on the rig's own clearance.
            Assert.True(c.Y >= ground + rig.GroundClearance - 0.01f, $"camera at {c.Y}, ground {ground}, yaw {yaw}");
        }
    }
}
