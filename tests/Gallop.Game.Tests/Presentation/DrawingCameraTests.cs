/*
 * Checks which camera CameraSelection picks, first during an accepted mission and then after the
 * level is completed, when two camera views are up at once.
 */
using Gallop.Engine.Graphics;
using Gallop.Game.Level;
using Gallop.Game.Presentation;
using Gallop.Game.Tests.Level;

namespace Gallop.Game.Tests.Presentation;

public class DrawingCameraTests
{
    [Fact]
    public void The_players_camera_draws_the_ride_and_the_end_camera_alone_draws_the_end_scene()
    {
        using var r = LevelRun.Start(LevelTable.Level(0, 1));
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        r.RunGame(1);
        // Drawing returns a component, so its GameObject is compared; with no camera drawing, the
        // check fails instead of throwing.
        Assert.Same(r.G.Cameras.playerCam, CameraSelection.Drawing(r.World)?.GameObject);
        r.G.LevelCompleted();
        r.RunGame(1);
        var drawing = CameraSelection.Drawing(r.World);
        Assert.NotNull(drawing!.GetComponent<EndCamera>());
        // The player's view is still up behind it, but it does not draw.
        Assert.True(r.G.Cameras.playerCam!.ActiveInHierarchy);
    }
}
