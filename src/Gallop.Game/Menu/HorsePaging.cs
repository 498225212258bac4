namespace Gallop.Game.Menu;

/// <summary>Paging through the stable's horses, shared by the menu's stable and the level scene's one.</summary>
public static class HorsePaging
{
    /// <summary>The horse <paramref name="delta"/> pages from <paramref name="index"/>, wrapping at both ends.</summary>
    public static int Step(int index, int delta, int count)
    {
        if (count <= 0) return 0;
        int next = (index + delta) % count;
        return next < 0 ? next + count : next;
    }
}
