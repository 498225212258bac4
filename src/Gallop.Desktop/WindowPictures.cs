using Gallop.Engine.Scene;
using Raylib_cs;

namespace Gallop.Desktop;

/// <summary>The window's frames as pictures: read back after the frame is drawn, before it is presented. A picture that
/// cannot be written is reported and makes the run's status 1.</summary>
sealed class WindowPictures(World world) : IFramePictures, IDisposable
{
    readonly Dictionary<string, Image> kept = new();

    /// <summary>0, or 1 once a picture could not be written.</summary>
    public int Status { get; private set; }

    public float Aspect => Raylib.GetScreenHeight() > 0 ? Raylib.GetScreenWidth() / (float)Raylib.GetScreenHeight() : 16f / 9f;

    public void Save(string file)
    {
        if (GameWindow.SaveScreenshot(file, out var error)) Written(file);
        else Failed(error);
    }

    public void Keep(string key)
    {
        if (kept.Remove(key, out var old)) Raylib.UnloadImage(old);
        kept[key] = Raylib.LoadImageFromScreen();
    }

    public void Write(string key, string file)
    {
        if (!kept.Remove(key, out var img)) return;
        if (GameWindow.ExportPicture(img, file, out var error)) Written(file);
        else Failed(error);
        Raylib.UnloadImage(img);
    }

    void Written(string file) => Console.WriteLine($"screenshot {file} at {world.Time.RealTime:0.00} s");

    void Failed(string error)
    {
        Console.Error.WriteLine($"Gallop: {error}");
        Status = 1;
    }

    public void Dispose()
    {
        foreach (var img in kept.Values) Raylib.UnloadImage(img);
        kept.Clear();
    }
}
