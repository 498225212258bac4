namespace Gallop.Desktop;

/// <summary>Pictures of the window's frames: saved as soon as drawn, or kept to be written later once the best of
/// several frames is known.</summary>
interface IFramePictures
{
    /// <summary>The window's width over its height.</summary>
    float Aspect { get; }
    /// <summary>Saves the frame just drawn as a PNG.</summary>
    void Save(string file);
    /// <summary>Keeps a copy of the frame just drawn under <paramref name="key"/>, in place of the one kept there.</summary>
    void Keep(string key);
    /// <summary>Writes the frame kept under <paramref name="key"/> as a PNG and lets it go; nothing when none is kept.</summary>
    void Write(string key, string file);
}
