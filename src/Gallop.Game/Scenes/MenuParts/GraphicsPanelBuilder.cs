/*
 * Builds the graphics window and leaves it hidden until GraphicsPanel.Open shows it. Each row adds
 * an action to panel.Rows that reads the current setting into its label, and its buttons pass -1
 * or +1 to a step function. The step goes through Set, which stores the new quality and then
 * refreshes all rows, so labels are never written by the buttons themselves.
 */
using System.Numerics;
using Gallop.Engine.Platform;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Menu;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>
/// The graphics window the settings open: the quality preset, the 3D resolution, the shadows and the view
/// distance, each stepped with - and +, and the preset the measurement of this computer chose, with a button to
/// measure again. Every change is applied and saved at once.
/// </summary>
public static class GraphicsPanelBuilder
{
    /// <summary>
    /// The order is the stepping order, and PresetStep relies on index 1 being medium and 2 being
    /// high. Custom is left out because it cannot be chosen directly.
    /// </summary>
    static readonly QualityPreset[] Presets = [QualityPreset.Low, QualityPreset.Medium, QualityPreset.High];

    public static GraphicsPanel Build(MenuBuild b, Transform parent, DesktopSettings s)
    {
        var root = Ui.Fill(parent, "GraphicsPanel");
        Ui.Backdrop(root.Transform, "Backdrop");
        var w = Ui.Window(root.Transform, "Window", new Vector2(1100, 820), new Vector2(0, 30)).Transform;
        var panel = root.GameObject.AddComponent<GraphicsPanel>();
        Ui.Title(w, "Title", "GRAPHICS", new Vector2(0, 18), 800);
        Ui.IconButton(w, "CloseBtn", b.Art.Close, Ui.TopRight, new Vector2(30, -30), 96, ButtonStyle.Red, b.Tap(panel.Close));
        var rows = Ui.Group(w, "Rows", Ui.TopLeft, new Vector2(60, 140), new Vector2(980, 520)).Transform;

        // The whole panel is refreshed, not just the row that was clicked, because a preset
        // changes the values of the other rows.
        void Set(GraphicsQuality q) { s.ChooseGraphics(q); panel.Refresh(); }
        // The clamp makes the ends hold: + on High gives index 3, which becomes 2, so High is
        // chosen again.
        Row(b, panel, rows, "Quality", "QUALITY", 0, () => PresetName(s.Graphics.Preset),
            d => Set(GraphicsQuality.Of(Presets[Math.Clamp(PresetStep(s.Graphics.Preset, d), 0, Presets.Length - 1)])));
        Row(b, panel, rows, "Resolution", "3D RESOLUTION", 130, () => s.Graphics.RenderScalePercent + "%",
            d => Set(s.Graphics with { RenderScalePercent = Step(GraphicsQuality.RenderScales, s.Graphics.RenderScalePercent, d) }));
        // Enum.GetValues returns the members in order of their numeric values, so that order
        // decides what - and + mean for the shadows and the view distance.
        Row(b, panel, rows, "Shadows", "SHADOWS", 260, () => s.Graphics.Shadows.ToString().ToUpperInvariant(),
            d => Set(s.Graphics with { Shadows = Step(Enum.GetValues<ShadowQuality>(), s.Graphics.Shadows, d) }));
        Row(b, panel, rows, "ViewDistance", "VIEW DISTANCE", 390, () => s.Graphics.ViewDistance.ToString().ToUpperInvariant(),
            d => Set(s.Graphics with { ViewDistance = Step(Enum.GetValues<ViewDistance>(), s.Graphics.ViewDistance, d) }));

        var note = Ui.Label(w, "Measured", "", Ui.BottomLeft, new Vector2(60, -70), new Vector2(620, 60), MenuTheme.SmallSize,
            MenuTheme.Muted, TextAlign.Left, true);
        // The note is empty as long as there is no measured preset.
        panel.Rows.Add(() => note.Content = s.Measured is { } m ? "SUGGESTED FOR THIS COMPUTER: " + PresetName(m) : "");
        // When MeasureGraphics returns false, neither the change notice nor the refresh runs and
        // the rows stay as they were.
        var again = Ui.Button(w, "MeasureBtn", "MEASURE AGAIN", Ui.BottomRight, new Vector2(-60, -60), new Vector2(320, 84),
            ButtonStyle.Gold, b.Tap(() => { if (s.MeasureGraphics()) { s.Changed(); panel.Refresh(); } }));
        // Checked again on every refresh, so the button is offered only while the display options
        // supply a way to measure.
        panel.Rows.Add(() => again.GameObject.SetActive(DisplayOptions.Of(w.GameObject.World).MeasurePreset != null));

        // Must follow the last Rows.Add, since the labels are created empty and get their first
        // text here.
        panel.Refresh();
        root.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>A row: its caption, the value between a - and a + button.</summary>
    static void Row(MenuBuild b, GraphicsPanel panel, Transform parent, string name, string caption, float y, Func<string> value,
        Action<int> step)
    {
        var row = Ui.Box(parent, name + "Row", Ui.TopLeft, new Vector2(0, y), new Vector2(980, 104), MenuTheme.Card, 26f,
            MenuTheme.CardBottom).Transform;
        Ui.Label(row, "Caption", caption, Ui.Left, new Vector2(30, 0), new Vector2(420, 80), MenuTheme.SmallSize, MenuTheme.Cream,
            TextAlign.Left, true);
        var shown = Ui.Label(row, "Value", "", Ui.Right, new Vector2(-120, 0), new Vector2(260, 76), MenuTheme.BodySize,
            MenuTheme.Gold, TextAlign.Center, true);
        Ui.Button(row, name + "LowerBtn", "-", Ui.Right, new Vector2(-394, 0), new Vector2(76, 76), ButtonStyle.Blue, b.Tap(() => step(-1)));
        Ui.Button(row, name + "HigherBtn", "+", Ui.Right, new Vector2(-30, 0), new Vector2(76, 76), ButtonStyle.Blue, b.Tap(() => step(1)));
        // The value is fetched through the delegate at each refresh, so the label follows changes
        // made by other rows.
        panel.Rows.Add(() => shown.Content = value());
    }

    static string PresetName(QualityPreset p) => p.ToString().ToUpperInvariant();

    // A custom mix sits between medium and high: - steps to medium, + to high.
    static int PresetStep(QualityPreset p, int d) => p == QualityPreset.Custom ? (d < 0 ? 1 : 2) : Array.IndexOf(Presets, p) + d;

    /// <summary>
    /// Moves d places along the list and stops at its ends. A current value that is not in the list
    /// counts as the first, so + then gives the second. The list must not be empty, or Math.Clamp
    /// throws because its upper bound is below zero.
    /// </summary>
    static T Step<T>(T[] values, T current, int d)
    {
        int i = Array.IndexOf(values, current);
        return values[Math.Clamp((i < 0 ? 0 : i) + d, 0, values.Length - 1)];
    }
}
