using Gallop.Engine.Input;
using Gallop.Engine.Platform;
using Gallop.Engine.Scene;

namespace Gallop.Game.Menu;

/// <summary>
/// The settings a PC player expects, kept apart from the progress store: full screen, vertical sync, the text
/// and UI scale, the graphics quality and the riding keys. Applied to the world (the window's wishes, the
/// screen's user scale, the shared key bindings) whenever they change, and saved to their own file.
/// </summary>
public sealed class DesktopSettings
{
    // The menu's panels fill the 1920×1080 reference layout, so the interface can shrink (more of the world in
    // view on a large screen) but not grow past it without pushing panels off the screen.
    public const float MinUiScale = 0.7f, MaxUiScale = 1f, UiScaleStep = 0.1f;

    public bool Fullscreen { get; set; }
    public bool VSync { get; set; } = true;
    public float UiScale { get; set; } = 1f;

    /// <summary>The graphics quality; at first start, the preset a short measurement of the machine chose.</summary>
    public GraphicsQuality Graphics { get; set; } = GraphicsQuality.Of(QualityPreset.High);
    /// <summary>The preset the last measurement of the machine chose; null when none was made.</summary>
    public QualityPreset? Measured { get; set; }
    /// <summary>The file held a graphics choice; without one the first start measures the machine.</summary>
    public bool HasGraphics { get; set; }

    /// <summary>Main and second key of each riding action, by action name.</summary>
    public Dictionary<string, Key[]> Keys { get; set; } = new();

    World? world;
    string path = "";

    /// <summary>The name under which a failed settings read is recorded.</summary>
    public const string GuardName = nameof(DesktopSettings) + ".For";

    /// <summary>The settings of <paramref name="world"/>: read from the data folder and applied on first use.</summary>
    public static DesktopSettings For(World world)
    {
        var s = world.Service<DesktopSettings>();
        if (s != null) return s;
        var dir = world.Platform.DataDirectory;
        string file = dir.Length == 0 ? "" : Path.Combine(dir, DesktopSettingsFile.FileName);
        bool firstRun = file.Length == 0 || !File.Exists(file);
        // The reader reports the file's own faults; anything else that breaks it leaves the defaults, so the
        // menu always loads.
        s = Guard.Run(world, GuardName, () => DesktopSettingsFile.Read(file, world.Log), new DesktopSettings(),
            e => world.Log.Warn($"desktop settings could not be taken in ({e.GetType().Name}); the defaults are used"));
        // Until the player has chosen, the window stays as it was launched (--fullscreen or a window).
        if (firstRun) s.Fullscreen = DisplayOptions.Of(world).Fullscreen;
        s.world = world;
        s.path = file;
        world.AddService(s);
        // A run starts from the default keys and the player's changes in the file, not from an earlier run's.
        KeyBindings.Current.ResetToDefaults();
        bool measured = !s.HasGraphics && s.MeasureGraphics();
        s.Apply();
        // The measurement is kept, so later starts do not measure again.
        if (measured && file.Length > 0) DesktopSettingsFile.Write(file, s, world.Log);
        return s;
    }

    /// <summary>The player's own choice of graphics: applied and saved, and no start measures the machine again.</summary>
    public void ChooseGraphics(GraphicsQuality quality)
    {
        Graphics = quality;
        HasGraphics = true;
        Changed();
    }

    /// <summary>
    /// Measures how fast the window draws on this machine and takes the preset that suits it; false when there is
    /// nothing to measure with (no window).
    /// </summary>
    public bool MeasureGraphics()
    {
        var measure = world == null ? null : DisplayOptions.Of(world).MeasurePreset;
        if (measure == null) return false;
        var preset = measure();
        Measured = preset;
        Graphics = GraphicsQuality.Of(preset);
        HasGraphics = true;
        world!.Log.Info($"graphics: the {preset} preset suits this machine");
        return true;
    }

    /// <summary>Pushes the settings into the world and the shared key bindings.</summary>
    public void Apply()
    {
        UiScale = Math.Clamp(MathF.Round(UiScale * 10f) / 10f, MinUiScale, MaxUiScale);
        Graphics = Graphics with { RenderScalePercent = GraphicsQuality.NearestScale(Graphics.RenderScalePercent) };
        if (world != null)
        {
            var display = DisplayOptions.Of(world);
            display.Fullscreen = Fullscreen;
            display.VSync = VSync;
            display.Quality = Graphics;
            world.Screen.UserUiScale = UiScale;
        }
        var bindings = KeyBindings.Current;
        foreach (var action in KeyBindings.Actions)
            if (Keys.TryGetValue(action, out var k) && k.Length > 0 && k[0] != Key.None && bindings.Main(action) != k[0])
                bindings.Bind(action, k[0]);
        CopyKeysFrom(bindings);
    }

    /// <summary>Applies and saves; the menu's controls call this after every change.</summary>
    public void Changed()
    {
        Apply();
        if (path.Length > 0) DesktopSettingsFile.Write(path, this, world?.Log);
    }

    public void Rebind(string action, Key key)
    {
        KeyBindings.Current.Bind(action, key);
        CopyKeysFrom(KeyBindings.Current);
        Changed();
    }

    public void ResetKeys()
    {
        KeyBindings.Current.ResetToDefaults();
        CopyKeysFrom(KeyBindings.Current);
        Changed();
    }

    void CopyKeysFrom(KeyBindings b)
    {
        Keys = KeyBindings.Actions.ToDictionary(a => a, a => new[] { b.Main(a), b.Second(a) });
    }
}
