using System.Runtime.InteropServices;

namespace Gallop.Bench;

/// <summary>
/// glFinish from the system's OpenGL library: waits until the driver has drawn everything handed to it, so the
/// time up to here belongs to what was handed over. The renderer never calls it; the benchmark does, to time parts.
/// </summary>
static unsafe class GlFinish
{
    static readonly delegate* unmanaged<void> finish = Find();

    public static bool Available => finish != null;

    public static void Run()
    {
        if (finish != null) finish();
    }

    static delegate* unmanaged<void> Find()
    {
        foreach (var name in new[] { "libGL.so.1", "libGL.so", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL" })
            if (NativeLibrary.TryLoad(name, out var lib) && NativeLibrary.TryGetExport(lib, "glFinish", out var f))
                return (delegate* unmanaged<void>)f;
        return null;
    }
}
