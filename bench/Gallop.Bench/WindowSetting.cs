using Gallop.Desktop.Rendering;
using Gallop.Engine.Platform;

namespace Gallop.Bench;

/// <summary>
/// A window setting from the command line, a comma list of key=value: <c>preset=low|medium|high</c>,
/// <c>scale=50|67|75|100</c>, <c>shadows=off|low|high</c>, <c>view=near|medium|far</c> (the graphics quality,
/// set the way the game's settings set it), <c>parts=none|all</c>, <c>lod=off</c> (no plainer meshes far away), <c>stretch=direct</c> (the 3D picture stretched straight into the window). An empty setting (or <c>default</c>) is the
/// window's own default, the high preset.
/// </summary>
static class WindowSetting
{
    public static Action<WindowLoop>? Parse(string setting, out string error)
    {
        error = "";
        var steps = new List<Action<WindowLoop>>
        {
            l =>
            {
                l.Window.Parts = RenderPart.All;
                l.Window.LevelOfDetail = true;
                l.Window.StretchThroughFrame = true;
                DisplayOptions.Of(l.World).Quality = GraphicsQuality.Of(QualityPreset.High);
            },
        };
        foreach (var item in setting.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (item == "default") continue;
            var kv = item.Split('=', 2);
            string key = kv[0], value = kv.Length > 1 ? kv[1] : "";
            switch (key)
            {
                case "parts" when value == "none": steps.Add(l => l.Window.Parts = RenderPart.None); break;
                case "parts" when value == "all": break;
                case "stretch" when value == "direct": steps.Add(l => l.Window.StretchThroughFrame = false); break;
                case "lod" when value == "off": steps.Add(l => l.Window.LevelOfDetail = false); break;
                case "preset" when Enum.TryParse<QualityPreset>(value, true, out var p) && p != QualityPreset.Custom:
                    steps.Add(l => DisplayOptions.Of(l.World).Quality = GraphicsQuality.Of(p));
                    break;
                case "scale" when int.TryParse(value, out int pc) && GraphicsQuality.RenderScales.Contains(pc):
                    steps.Add(l => Change(l, q => q with { RenderScalePercent = pc }));
                    break;
                case "shadows" when Enum.TryParse<ShadowQuality>(value, true, out var sq):
                    steps.Add(l => Change(l, q => q with { Shadows = sq }));
                    break;
                case "view" when Enum.TryParse<ViewDistance>(value, true, out var vd):
                    steps.Add(l => Change(l, q => q with { ViewDistance = vd }));
                    break;
                default:
                    error = $"unknown setting '{item}' in '{setting}'";
                    return null;
            }
        }
        // The window takes the wishes in at the start of its next frame.
        return l => { foreach (var s in steps) s(l); };
    }

    static void Change(WindowLoop l, Func<GraphicsQuality, GraphicsQuality> change)
    {
        var d = DisplayOptions.Of(l.World);
        d.Quality = change(d.Quality);
    }
}
