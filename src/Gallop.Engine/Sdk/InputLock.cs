using Gallop.Engine.Scene;

namespace Gallop.Engine.Sdk;

/// <summary>
/// Full-screen overlays (adverts, the consent form) take the input from the game while they are up. Each holder
/// names its canvas's sort order; the topmost holder keeps the pointer.
/// </summary>
public sealed class InputLock
{
    readonly World world;
    readonly List<object> holders = new();
    readonly List<int> orders = new();

    InputLock(World world) => this.world = world;

    public static InputLock Of(World world)
    {
        var l = world.Service<InputLock>();
        if (l == null) { l = new InputLock(world); world.AddService(l); }
        return l;
    }

    public void Acquire(object holder, int sortOrder)
    {
        if (holders.Contains(holder)) return;
        holders.Add(holder);
        orders.Add(sortOrder);
        Apply();
    }

    public void Release(object holder)
    {
        int i = holders.IndexOf(holder);
        if (i < 0) return;
        holders.RemoveAt(i);
        orders.RemoveAt(i);
        Apply();
    }

    void Apply()
    {
        world.Input.GameInputBlocked = holders.Count > 0;
        world.Input.BlockingSortOrder = holders.Count > 0 ? orders.Max() : 0;
    }
}
