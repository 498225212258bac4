namespace Gallop.Desktop.Rendering;

/// <summary>TEMPORARY: the previous way of each cheap win, switchable so the benchmark can alternate old and new in one run.</summary>
static class RenderTrial
{
    public static bool OldClear, OldOrder, OldShadowTaps, OldShadowBranch;
    public static int ShadowSize;
}
