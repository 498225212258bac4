/*
 * Checks that SceneCollector sorts a world's cameras into the one that draws the window and those
 * that draw into targets of their own.
 */
using Gallop.Desktop.Rendering;
using Gallop.Engine.Graphics;
using Gallop.Engine.Host;

namespace Gallop.Desktop.Tests;

public class SceneCollectorTests
{
    [Fact]
    public void Of_two_window_cameras_only_the_drawing_one_is_drawn_and_cameras_with_targets_still_draw_into_them()
    {
        using var host = new HeadlessHost();
        var w = host.World;
        w.Create("playerCam").AddComponent(new Camera());
        var end = w.Create("EndCamera0").AddComponent(new Camera { Priority = 5 });
        var minimap = w.Create("minicam").AddComponent(new Camera { Priority = 9, Target = new RenderTarget("minimap", 64, 64) });
        host.Frame();
        var scene = new SceneCollector();
        scene.Collect(w);
        Assert.Same(end, scene.Drawing);
        // The minimap camera has the highest priority, yet its target keeps it out of the window's
        // choice; playerCam loses and appears in neither place.
        Assert.Equal([minimap], scene.Cameras);
    }
}
