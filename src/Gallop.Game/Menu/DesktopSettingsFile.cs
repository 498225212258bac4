using System.Text.Json;
using System.Text.Json.Serialization;
using Gallop.Engine.Platform;

namespace Gallop.Game.Menu;

/// <summary>
/// Reads and writes the desktop settings file. A missing or damaged file gives the defaults; a value that
/// does not fit is dropped on its own. Writing goes through a temporary file renamed over the old one.
/// </summary>
public static class DesktopSettingsFile
{
    public const string FileName = "desktop-settings.json";

    static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter() },
    };

    sealed class Shape
    {
        public bool? Fullscreen { get; set; }
        public bool? VSync { get; set; }
        public float? UiScale { get; set; }
        public Dictionary<string, string[]>? Keys { get; set; }
    }

    public static DesktopSettings Read(string path, Log log)
    {
        var s = new DesktopSettings();
        if (path.Length == 0 || !File.Exists(path)) return s;
        Shape? shape;
        try { shape = JsonSerializer.Deserialize<Shape>(File.ReadAllText(path), Options); }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Warn("desktop settings could not be read, the defaults are used: " + e.GetType().Name);
            return s;
        }
        if (shape == null) return s;
        s.Fullscreen = shape.Fullscreen ?? s.Fullscreen;
        s.VSync = shape.VSync ?? s.VSync;
        if (shape.UiScale is float f && float.IsFinite(f)) s.UiScale = f;
        foreach (var (action, names) in shape.Keys ?? new())
        {
            if (!Engine.Input.KeyBindings.Actions.Contains(action) || names.Length == 0) continue;
            if (Enum.TryParse<Engine.Input.Key>(names[0], out var key) && key is > Engine.Input.Key.None and < Engine.Input.Key.Count)
                s.Keys[action] = new[] { key };
        }
        return s;
    }

    public static void Write(string path, DesktopSettings s, Log? log)
    {
        var shape = new Shape
        {
            Fullscreen = s.Fullscreen, VSync = s.VSync, UiScale = s.UiScale,
            Keys = s.Keys.ToDictionary(kv => kv.Key, kv => kv.Value.Select(k => k.ToString()).ToArray()),
        };
        var temp = path + ".tmp";
        try
        {
            File.WriteAllText(temp, JsonSerializer.Serialize(shape, Options));
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Warn("desktop settings could not be saved: " + e.GetType().Name);
        }
    }
}
