using Gallop.Engine.Scene;

namespace Gallop.Engine.Graphics;

/// <summary>
/// Which camera draws the 3D scene to the window: of the active, enabled cameras without a target of their own,
/// the one with the highest <see cref="Camera.Priority"/>; of equals, the one enabled last. Exactly one camera
/// draws, and what is culled or drawn plainer far away is judged from it.
/// </summary>
public static class CameraSelection
{
    // Cameras in the order they were last enabled, per world.
    static readonly PerWorld<List<Camera>> Enabled = new(() => new List<Camera>());

    /// <summary>The camera that draws the window's picture now, or null when none is up.</summary>
    public static Camera? Drawing(World world)
    {
        var list = Enabled.In(world);
        Camera? best = null;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.Target != null || !c.IsActiveAndEnabled) continue;
            if (best == null || c.Priority >= best.Priority) best = c;
        }
        return best;
    }

    internal static void Up(Camera camera)
    {
        var list = Enabled.In(camera.World);
        list.Remove(camera);
        list.Add(camera);
    }

    internal static void Down(Camera camera) => Enabled.In(camera.World).Remove(camera);
}
