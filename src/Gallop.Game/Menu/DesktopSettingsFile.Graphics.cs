/*
 * Turns the graphics choice into a number and enum names for the settings file, and takes it back
 * from parsed JSON. GraphicsShape.Of flattens the live settings; TakeGraphics matches properties
 * by those same member names, checks each value and stores the combined quality at the end. A
 * refused value costs a log warning and leaves the rest standing.
 */
using System.Text.Json;
using Gallop.Engine.Platform;

namespace Gallop.Game.Menu;

// The graphics part of the settings file: the render scale in percent, shadows and view distance by name, and
// the preset the last measurement of the machine chose. Each value is taken on its own, as the others are.
public static partial class DesktopSettingsFile
{
    sealed class GraphicsShape
    {
        public int RenderScale { get; set; }
        public string Shadows { get; set; } = "";
        public string ViewDistance { get; set; } = "";
        public string? Measured { get; set; }

        public static GraphicsShape Of(DesktopSettings s) => new()
        {
            RenderScale = s.Graphics.RenderScalePercent,
            Shadows = s.Graphics.Shadows.ToString(),
            ViewDistance = s.Graphics.ViewDistance.ToString(),
            Measured = s.Measured?.ToString(),
        };
    }

    /// <summary>
    /// The element must be a JSON object, since EnumerateObject throws on other kinds.
    /// </summary>
    static void TakeGraphics(JsonElement graphics, DesktopSettings s, Log log)
    {
        void Bad(string key, string why) => log.Warn($"desktop settings: 'Graphics.{key}' {why}; the default is used");
        // Starting from what the settings already hold lets a missing or refused entry keep that
        // value.
        var g = s.Graphics;
        foreach (var p in graphics.EnumerateObject())
        {
            var v = p.Value;
            switch (p.Name)
            {
                case nameof(GraphicsShape.RenderScale):
                    // The kind is tested first because TryGetInt32 throws on a non-number; a
                    // fraction such as 72.5 makes it return false and is refused.
                    if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int pc) && GraphicsQuality.RenderScales.Contains(pc))
                        g = g with { RenderScalePercent = pc };
                    else Bad(p.Name, "must be one of " + string.Join(", ", GraphicsQuality.RenderScales));
                    break;
                case nameof(GraphicsShape.Shadows):
                    // Named gives null for text such as "1", which Enum.Parse alone would accept
                    // as a number.
                    if (Named<ShadowQuality>(v) is { } shadows) g = g with { Shadows = shadows };
                    else Bad(p.Name, "must be " + string.Join(", ", Enum.GetNames<ShadowQuality>()));
                    break;
                case nameof(GraphicsShape.ViewDistance):
                    if (Named<ViewDistance>(v) is { } distance) g = g with { ViewDistance = distance };
                    else Bad(p.Name, "must be " + string.Join(", ", Enum.GetNames<ViewDistance>()));
                    break;
                case nameof(GraphicsShape.Measured):
                    // Null means no measurement was made, so it passes without a warning.
                    if (v.ValueKind == JsonValueKind.Null) break;
                    if (Named<QualityPreset>(v) is { } measured and not QualityPreset.Custom) s.Measured = measured;
                    else Bad(p.Name, "does not name a preset");
                    break;
                default:
                    log.Warn($"desktop settings: unknown setting 'Graphics.{p.Name}' ignored");
                    break;
            }
        }
        s.Graphics = g;
        // Set even when every value was refused, so DesktopSettings.For skips measuring, which
        // would replace the graphics taken here.
        s.HasGraphics = true;
    }

    // By its exact name only, as the keys are.
    static T? Named<T>(JsonElement v) where T : struct, Enum =>
        v.ValueKind == JsonValueKind.String && v.GetString() is { } name && Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : null;
}
