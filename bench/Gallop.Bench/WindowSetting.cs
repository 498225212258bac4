using Gallop.Desktop.Rendering;

namespace Gallop.Bench;

/// <summary>
/// A window setting from the command line, a comma list of key=value: <c>parts=none</c> or <c>parts=all</c>,
/// <c>shadows=off</c>. An empty setting (or <c>default</c>) is the game's own.
/// </summary>
static class WindowSetting
{
    public static Action<WindowLoop>? Parse(string spec, out string error)
    {
        error = "";
        var steps = new List<Action<WindowLoop>>
        {
            l => l.Window.Parts = RenderPart.All,
        };
        foreach (var item in spec.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (item == "default") continue;
            var kv = item.Split('=', 2);
            string key = kv[0], value = kv.Length > 1 ? kv[1] : "";
            switch (key)
            {
                case "parts" when value == "none": steps.Add(l => l.Window.Parts = RenderPart.None); break;
                case "parts" when value == "all": break;
                case "shadows" when value == "off": steps.Add(l => l.Window.Parts &= ~RenderPart.Shadows); break;
                default:
                    error = $"unknown setting '{item}' in '{spec}'";
                    return null;
            }
        }
        return l => { foreach (var s in steps) s(l); };
    }
}
