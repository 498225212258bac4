using System.Text.Json;
using Gallop.Engine.Input;
using Gallop.Engine.Platform;

namespace Gallop.Game.Menu;

/// <summary>
/// Reads and writes the desktop settings file. A missing or unreadable file gives the defaults; inside a file
/// that parses, every value is taken on its own: one that is missing keeps its default, one that is of the wrong
/// kind or out of range falls back to its default with a log line that names it, and the others still count.
/// Writing goes through a temporary file renamed over the old one.
/// </summary>
public static partial class DesktopSettingsFile
{
    public const string FileName = "desktop-settings.json";

    static readonly JsonSerializerOptions WriteOptions = new() { WriteIndented = true };
    static readonly JsonDocumentOptions ReadOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    sealed class Shape
    {
        public bool Fullscreen { get; set; }
        public bool VSync { get; set; }
        public float UiScale { get; set; }
        public Dictionary<string, string[]> Keys { get; set; } = new();
        public GraphicsShape? Graphics { get; set; }
    }

    public static DesktopSettings Read(string path, Log log)
    {
        var s = new DesktopSettings();
        if (path.Length == 0 || !File.Exists(path)) return s;
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn("desktop settings could not be read, the defaults are used: " + e.GetType().Name);
            return s;
        }
        JsonDocument doc;
        try { doc = JsonDocument.Parse(text, ReadOptions); }
        catch (JsonException e)
        {
            log.Warn($"desktop settings: {FileName} is not valid JSON (line {e.LineNumber + 1}); the defaults are used");
            return s;
        }
        using (doc)
        {
            if (doc.RootElement.ValueKind == JsonValueKind.Object) Take(doc.RootElement, s, log);
            else log.Warn($"desktop settings: {FileName} does not hold a JSON object; the defaults are used");
        }
        return s;
    }

    static void Take(JsonElement root, DesktopSettings s, Log log)
    {
        void Bad(string key, string why) => log.Warn($"desktop settings: '{key}' {why}; the default is used");
        foreach (var p in root.EnumerateObject())
        {
            var v = p.Value;
            switch (p.Name)
            {
                case nameof(Shape.Fullscreen):
                    if (v.ValueKind is JsonValueKind.True or JsonValueKind.False) s.Fullscreen = v.GetBoolean();
                    else Bad(p.Name, "must be true or false");
                    break;
                case nameof(Shape.VSync):
                    if (v.ValueKind is JsonValueKind.True or JsonValueKind.False) s.VSync = v.GetBoolean();
                    else Bad(p.Name, "must be true or false");
                    break;
                case nameof(Shape.UiScale):
                    // Out of range is kept and clamped when applied; only what is not a number at all is refused.
                    if (v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out var f) && float.IsFinite(f)) s.UiScale = f;
                    else Bad(p.Name, "must be a number");
                    break;
                case nameof(Shape.Keys):
                    if (v.ValueKind == JsonValueKind.Object) TakeKeys(v, s, log);
                    else Bad(p.Name, "is not a group of key bindings");
                    break;
                case nameof(Shape.Graphics):
                    // Null: no choice made yet (the next start with a window measures the machine).
                    if (v.ValueKind == JsonValueKind.Null) break;
                    if (v.ValueKind == JsonValueKind.Object) TakeGraphics(v, s, log);
                    else Bad(p.Name, "is not a group of graphics settings");
                    break;
                default:
                    log.Warn($"desktop settings: unknown setting '{p.Name}' ignored");
                    break;
            }
        }
    }

    // Each binding is a list whose first entry is the main key (the second key is kept by the game, not the file).
    static void TakeKeys(JsonElement keys, DesktopSettings s, Log log)
    {
        foreach (var p in keys.EnumerateObject())
        {
            var name = "Keys." + p.Name;
            if (!KeyBindings.Actions.Contains(p.Name))
            {
                log.Warn($"desktop settings: unknown key binding '{name}' ignored");
                continue;
            }
            var v = p.Value;
            var first = v.ValueKind == JsonValueKind.Array && v.GetArrayLength() > 0 ? v[0] : v;
            if (first.ValueKind == JsonValueKind.String && ParseKey(first.GetString()) is { } key) s.Keys[p.Name] = [key];
            else log.Warn($"desktop settings: '{name}' does not name a key; the default key is used");
        }
    }

    // By its exact name only: the enumeration parser would also take numbers and lists of names.
    static Key? ParseKey(string? name) =>
        name != null && Enum.IsDefined(typeof(Key), name) && Enum.Parse<Key>(name) is var key and > Key.None and < Key.Count
            ? key : null;

    public static void Write(string path, DesktopSettings s, Log? log)
    {
        var shape = new Shape
        {
            Fullscreen = s.Fullscreen, VSync = s.VSync, UiScale = s.UiScale,
            Keys = s.Keys.ToDictionary(kv => kv.Key, kv => kv.Value.Select(k => k.ToString()).ToArray()),
            Graphics = s.HasGraphics ? GraphicsShape.Of(s) : null,
        };
        var temp = path + ".tmp";
        try
        {
            File.WriteAllText(temp, JsonSerializer.Serialize(shape, WriteOptions));
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Warn("desktop settings could not be saved: " + e.GetType().Name);
            try { File.Delete(temp); } catch (Exception d) when (d is IOException or UnauthorizedAccessException) { }
        }
    }
}
