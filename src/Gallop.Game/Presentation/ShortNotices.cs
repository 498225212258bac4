using Gallop.Engine.Scene;

namespace Gallop.Game.Presentation;

/// <summary>
/// Short messages for the player on the top overlay, each for a number of real seconds (they stay readable while
/// the game is held). Showing a message that is already up starts its time again instead of showing it twice.
/// </summary>
public sealed class ShortNotices
{
    readonly World world;
    readonly List<(string Text, double Until)> live = new();

    ShortNotices(World world) => this.world = world;

    public static ShortNotices Of(World world)
    {
        var n = world.Service<ShortNotices>();
        if (n != null) return n;
        n = new ShortNotices(world);
        world.AddService(n);
        return n;
    }

    public void Show(string text, float seconds)
    {
        live.RemoveAll(n => n.Text == text);
        live.Add((text, world.Time.RealTime + seconds));
    }

    /// <summary>The messages still up, oldest first.</summary>
    public IReadOnlyList<(string Text, double Until)> Current
    {
        get
        {
            // Read every frame by the notice panel: a plain loop, no closure to allocate.
            double now = world.Time.RealTime;
            for (int i = live.Count - 1; i >= 0; i--)
                if (live[i].Until <= now) live.RemoveAt(i);
            return live;
        }
    }
}
