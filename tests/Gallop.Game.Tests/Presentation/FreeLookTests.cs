using System.Numerics;
using Gallop.Engine.Cameras;
using Gallop.Engine.Input;
using Gallop.Engine.Physics;
using Gallop.Game.Presentation;
using Gallop.Game.Scenes.WorldParts;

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
        // Press on the drag area (right half of the screen) and sweep fast to the right for one second.
        var p = new Vector2(1300, 500);
        input.SetPointerPosition(p); input.SetPointerButton(PointerButton.Left, true);
        run.Host.Frame();
        Assert.True(drag.drag);
        Assert.Equal(MobileFreeLookCamera.DragSpeed, rig.XAxisMaxSpeed);
        for (int i = 0; i < 60; i++) { p.X += 12; input.SetPointerPosition(p); run.Host.Frame(); }
        float turned = Math.Abs(rig.XAxisValue - before);
        Assert.InRange(turned, MobileFreeLookCamera.DragSpeed * 0.9f, MobileFreeLookCamera.DragSpeed * 1.02f);
        input.SetPointerButton(PointerButton.Left, false);
        run.Host.Frame();
        Assert.False(drag.drag);
        Assert.Equal(0f, rig.XAxisMaxSpeed);
        float held = rig.XAxisValue;
        run.Host.Run(0.5f);
        Assert.Equal(held, rig.XAxisValue);
    }

    [Fact]
    public void The_camera_stays_above_the_ground_on_a_hill()
    {
        using var run = new GameRun(firstScene: SceneNames.Gameplay);
        run.Host.Run(0.2f);
        var rig = run.Host.Get("CameraRig").GetComponent<FreeLookCamera>()!;
        rig.YAxisValue = 0f;   // the lowest orbit, close to the ground
        for (float yaw = 0; yaw < 360; yaw += 45)
        {
            rig.XAxisValue = yaw;
            run.Host.Frame();
            var c = rig.Transform.Position;
            float ground = run.Host.World.Physics.GroundHeight(c.X, c.Z, 1 << Layers.Ground);
            Assert.True(c.Y >= ground + rig.GroundClearance - 0.01f, $"camera at {c.Y}, ground {ground}, yaw {yaw}");
        }
    }
}
