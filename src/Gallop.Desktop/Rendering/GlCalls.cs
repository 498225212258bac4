using System.Runtime.InteropServices;

namespace Gallop.Desktop.Rendering;

/// <summary>
/// The few OpenGL calls rlgl does not offer (clearing the stencil with the depth, a depth texture's comparison
/// mode, a picture's pixel order, copying between framebuffers, waiting for the driver), taken from the function
/// table raylib loaded for its own context. Each is looked up when first used, after the window exists; where the
/// native library does not export its table the callers fall back to what rlgl can do.
/// </summary>
static unsafe class GlCalls
{
    public const uint ColorBit = 0x4000, DepthBit = 0x0100, StencilBit = 0x0400;
    public const int Texture2D = 0x0DE1;
    public const int CompareMode = 0x884C, CompareFunc = 0x884D, CompareRefToTexture = 0x884E, LessOrEqual = 0x0203;

    public const int ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Nearest = 0x2600;
    public const int Rgba = 0x1908, Bgra = 0x80E1, UnsignedByte = 0x1401;

    static readonly nint Library = Load();
    static nint clearSlot = -1, texParameterSlot = -1, bindTextureSlot = -1, finishSlot = -1;
    static nint bindFramebufferSlot = -1, blitSlot = -1, texImageSlot = -1;

    /// <summary>
    /// Copies the colour of framebuffer <paramref name="from"/> (<paramref name="w"/> × <paramref name="h"/>, the
    /// window's size) into the window upside down; false when the calls are not to be had.
    /// </summary>
    public static bool CopyToWindowFlipped(uint from, int w, int h)
    {
        var bind = (delegate* unmanaged<int, uint, void>)Function(ref bindFramebufferSlot, "glad_glBindFramebuffer");
        var blit = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void>)Function(ref blitSlot, "glad_glBlitFramebuffer");
        if (bind == null || blit == null) return false;
        bind(ReadFramebuffer, from);
        bind(DrawFramebuffer, 0);
        blit(0, 0, w, h, 0, h, w, 0, ColorBit, Nearest);
        bind(ReadFramebuffer, 0);
        return true;
    }

    /// <summary>
    /// Gives the 2D texture <paramref name="id"/> fresh storage of w × h pixels kept in blue-green-red-alpha order
    /// (the window's own order); false when the calls are not to be had.
    /// </summary>
    public static bool StoreAsBgra(uint id, int w, int h)
    {
        var bind = (delegate* unmanaged<int, uint, void>)Function(ref bindTextureSlot, "glad_glBindTexture");
        var image = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Function(ref texImageSlot, "glad_glTexImage2D");
        if (bind == null || image == null) return false;
        bind(Texture2D, id);
        image(Texture2D, 0, Rgba, w, h, 0, Bgra, UnsignedByte, null);
        bind(Texture2D, 0);
        return true;
    }

    /// <summary>glClear with any of the buffer bits; false when the call is not to be had.</summary>
    public static bool Clear(uint mask)
    {
        var f = (delegate* unmanaged<uint, void>)Function(ref clearSlot, "glad_glClear");
        if (f == null) return false;
        f(mask);
        return true;
    }

    /// <summary>Sets an integer parameter of the 2D texture <paramref name="id"/>; false when the call is not to be had.</summary>
    public static bool TexParameter(uint id, int name, int value)
    {
        var bind = (delegate* unmanaged<int, uint, void>)Function(ref bindTextureSlot, "glad_glBindTexture");
        var set = (delegate* unmanaged<int, int, int, void>)Function(ref texParameterSlot, "glad_glTexParameteri");
        if (bind == null || set == null) return false;
        bind(Texture2D, id);
        set(Texture2D, name, value);
        bind(Texture2D, 0);
        return true;
    }

    /// <summary>Waits until the driver has drawn all it was given (the benchmark times parts of the frame with it).</summary>
    public static bool Finish()
    {
        var f = (delegate* unmanaged<void>)Function(ref finishSlot, "glad_glFinish");
        if (f == null) return false;
        f();
        return true;
    }

    /// <summary>The function a table entry points at now (the table is filled when the window's context is made).</summary>
    static nint Function(ref nint slot, string name)
    {
        if (slot == -1) slot = Library != 0 && NativeLibrary.TryGetExport(Library, name, out var s) ? s : 0;
        return slot == 0 ? 0 : *(nint*)slot;
    }

    static nint Load()
    {
        try { return NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out var h) ? h : 0; }
        catch (ArgumentException) { return 0; }
    }
}
