/*
 * Builds the settings window once, switched off, and wires each control to the object it changes.
 * The toggles and the size buttons follow one path: write to the shared DesktopSettings, call its
 * Changed, then redraw their own text from the stored value. The slider, the close button and the
 * web links go to the menu's own methods instead. Keys lays out the rebinding grid and fills a
 * KeyCapture, which Build returns to its caller. The graphics window is built under the same root,
 * so it can only show while the settings root is active.
 */
using System.Numerics;
using Gallop.Engine.Input;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Menu;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>
/// The settings window of the static canvas: volume, full screen, vertical sync, text size and the outside
/// links on the left, the riding keys with rebinding on the right, and a button to the graphics window.
/// Closing it runs the menu's SettingBtn.
/// </summary>
public static class SettingsPanelBuilder
{
    /// <summary>
    /// The menu's Sound and Panels objects must exist before this runs, since the slider and the
    /// root are stored in them. The settings object is captured by the click handlers, so it has to
    /// be the live instance and not a temporary one.
    /// </summary>
    public static KeyCapture Build(MenuBuild b, Transform staticCanvas, DesktopSettings settings)
    {
        var m = b.Menu;
        var root = Ui.Fill(staticCanvas, "SettingPanel");
        Ui.Backdrop(root.Transform, "Backdrop");
        var w = Ui.Window(root.Transform, "Window", new Vector2(1680, 940), new Vector2(0, 30)).Transform;
        Ui.Title(w, "Title", "SETTINGS", new Vector2(0, 18), 800);
        Ui.IconButton(w, "CloseBtn", b.Art.Close, Ui.TopRight, new Vector2(30, -30), 96, ButtonStyle.Red, b.Tap(m.SettingBtn));

        var left = Ui.Group(w, "General", Ui.TopLeft, new Vector2(60, 130), new Vector2(720, 760)).Transform;
        // Rows are 104 high and start 130 apart, which leaves a gap of 26. The y given to a Row
        // must match the y given to its Toggle, because the two are siblings placed separately.
        Row(left, "Sound", "MUSIC & SOUND", 0, b.Art.Sound);
        var slider = left.GameObject.World.Create("MusicSlider", left).AddComponent<Slider>();
        slider.Place(Ui.TopLeft, new Vector2(330, 30), new Vector2(380, 44));
        slider.TrackColor = MenuTheme.Ink; slider.FillColor = MenuTheme.Gold; slider.HandleColor = MenuTheme.Cream;
        slider.AddListener(m.SoundUpdate);
        m.Sound.MusicSlider = slider;

        Row(left, "Screen", "FULL SCREEN", 130, b.Art.Home);
        Toggle(b, left, "FullscreenBtn", 130, () => settings.Fullscreen, v => settings.Fullscreen = v, settings);
        Row(left, "Sync", "VERTICAL SYNC", 260, b.Art.Check);
        Toggle(b, left, "VSyncBtn", 260, () => settings.VSync, v => settings.VSync = v, settings);
        Row(left, "TextSize", "UI SIZE", 390, b.Art.Keyboard);
        Scale(b, left, settings);

        var links = Ui.Group(left, "Links", Ui.TopLeft, new Vector2(0, 560), new Vector2(720, 180)).Transform;
        Ui.Label(links, "Caption", "GALLOP ON THE WEB", Ui.TopLeft, Vector2.Zero, new Vector2(720, 40), MenuTheme.SmallSize,
            MenuTheme.Muted, TextAlign.Left, true);
        Ui.Button(links, "RateUsBtn", "RATE US", Ui.TopLeft, new Vector2(0, 60), new Vector2(226, 90), ButtonStyle.Gold, b.Tap(m.RateusBtn));
        Ui.Button(links, "MoreGamesBtn", "MORE GAMES", Ui.TopLeft, new Vector2(246, 60), new Vector2(226, 90), ButtonStyle.Blue, b.Tap(m.moreGames));
        Ui.Button(links, "PrivacyBtn", "PRIVACY", Ui.TopLeft, new Vector2(492, 60), new Vector2(226, 90), ButtonStyle.Card, b.Tap(m.privacy));

        var capture = Keys(b, w, settings);
        // Built before the GRAPHICS button because that button's handler binds to the Open method
        // of the returned object.
        var graphics = GraphicsPanelBuilder.Build(b, root.Transform, settings);
        Ui.Button(w, "GraphicsBtn", "GRAPHICS", Ui.TopLeft, new Vector2(60, 30), new Vector2(280, 80), ButtonStyle.Blue, b.Tap(graphics.Open));
        m.Panels.SettingPanel = root.GameObject;
        root.GameObject.SetActive(false);
        return capture;
    }

    static void Row(Transform parent, string name, string caption, float y, Engine.Graphics.Texture icon)
    {
        var row = Ui.Box(parent, name + "Row", Ui.TopLeft, new Vector2(0, y), new Vector2(720, 104), MenuTheme.Card, 26f,
            MenuTheme.CardBottom);
        Ui.Picture(row.Transform, "Icon", icon, Ui.Left, new Vector2(18, 0), new Vector2(60, 60));
        Ui.Label(row.Transform, "Caption", caption, Ui.Left, new Vector2(92, 0), new Vector2(240, 80), MenuTheme.SmallSize,
            MenuTheme.Cream, TextAlign.Left, true);
    }

    /// <summary>
    /// Keeps no on/off state of its own: get and set reach into the settings, so the button can't
    /// drift from them after a click. The 14 added to y centres the 76-high button in its 104-high
    /// row, as (104 - 76) / 2 = 14.
    /// </summary>
    static void Toggle(MenuBuild b, Transform parent, string name, float y, Func<bool> get, Action<bool> set, DesktopSettings s)
    {
        // Refresh uses the button and the button's click handler uses Refresh, so the variable has
        // to exist before the button does. Refresh may only run once the button is assigned.
        Button? btn = null;
        void Refresh()
        {
            var label = Ui.LabelOf(btn!)!;
            label.Content = get() ? "ON" : "OFF";
            // Relies on the button having a child named "Face" that carries a Panel. If either is
            // absent this throws, as the null-forgiving marks check nothing at run time.
            btn!.GameObject.Find("Face")!.GetComponent<Panel>()!.Color = get() ? MenuTheme.Green : MenuTheme.Grey;
        }
        // The new value is stored first, then announced, and only then read back for the label and
        // colour.
        btn = Ui.Button(parent, name, "OFF", Ui.TopLeft, new Vector2(470, y + 14), new Vector2(220, 76), ButtonStyle.Grey,
            b.Tap(() => { set(!get()); s.Changed(); Refresh(); }));
        Refresh();
    }

    /// <summary>
    /// The fixed 404 is the UI SIZE row's 390 plus the same centring 14, so moving that row means
    /// moving these three elements too.
    /// </summary>
    static void Scale(MenuBuild b, Transform parent, DesktopSettings s)
    {
        var value = Ui.Label(parent, "TextSizeValue", "", Ui.TopLeft, new Vector2(480, 404), new Vector2(120, 76), MenuTheme.BodySize,
            MenuTheme.Gold, TextAlign.Center, true);
        // A scale of 1.25 is shown as "125%". Rounding hides float error left by repeated steps.
        void Refresh() => value.Content = MathF.Round(s.UiScale * 100f) + "%";
        // The label re-reads UiScale after the write, so it shows what the settings hold, not the
        // sum worked out here.
        void Step(float d) { s.UiScale += d; s.Changed(); Refresh(); }
        Ui.Button(parent, "TextSmallerBtn", "-", Ui.TopLeft, new Vector2(396, 404), new Vector2(76, 76), ButtonStyle.Blue,
            b.Tap(() => Step(-DesktopSettings.UiScaleStep)));
        Ui.Button(parent, "TextLargerBtn", "+", Ui.TopLeft, new Vector2(614, 404), new Vector2(76, 76), ButtonStyle.Blue,
            b.Tap(() => Step(DesktopSettings.UiScaleStep)));
        Refresh();
    }

    static KeyCapture Keys(MenuBuild b, Transform w, DesktopSettings settings)
    {
        var box = Ui.Box(w, "RidingKeys", Ui.TopRight, new Vector2(-60, 130), new Vector2(800, 760), MenuTheme.Card, 26f,
            MenuTheme.CardBottom);
        var k = box.Transform;
        var capture = box.GameObject.AddComponent<KeyCapture>();
        capture.Settings = settings;
        // The heading doubles as the capture's Notice label, which lets KeyCapture change its
        // text.
        capture.Notice = Ui.Label(k, "Caption", "RIDING KEYS - CLICK A KEY TO CHANGE IT", Ui.Top, new Vector2(0, 14),
            new Vector2(760, 44), MenuTheme.SmallSize, MenuTheme.Gold, TextAlign.Center, true);
        var actions = KeyBindings.Actions;
        for (int i = 0; i < actions.Count; i++)
        {
            // A local declared inside the loop gives each click handler its own action name.
            // Capturing i instead would leave every handler with the final index.
            string action = actions[i];
            // Even indices go left and odd ones right, with integer division picking the row: i =
            // 3 gives x = 404 and y = 72 + 1 * 116 = 188. Ten actions fit, since the fifth row
            // ends at 638 and the reset button starts at 676; a sixth row would run into it.
            float x = i % 2 == 0 ? 24 : 404, y = 72 + (i / 2) * 116;
            Ui.Label(k, action + "Caption", KeyLabel.Action(action), Ui.TopLeft, new Vector2(x, y), new Vector2(360, 34), 24f,
                MenuTheme.Muted, TextAlign.Left, true);
            var btn = Ui.Button(k, action + "KeyBtn", "", Ui.TopLeft, new Vector2(x, y + 36), new Vector2(220, 66), ButtonStyle.Blue,
                b.Tap(() => capture.Listen(action)));
            var main = Ui.Label(btn.Transform, "Label", "", Ui.Center, Vector2.Zero, new Vector2(210, 56), 28f, MenuTheme.Cream,
                TextAlign.Center, true);
            var second = Ui.Label(k, action + "Second", "", Ui.TopLeft, new Vector2(x + 230, y + 36), new Vector2(140, 66), 22f,
                MenuTheme.Muted, TextAlign.Left, true);
            // Both key labels are created blank and handed over with their action name, so the
            // text shown depends on the capture's rows and not on this loop.
            capture.Rows.Add(new KeyCapture.Row(action, main, second));
        }
        Ui.Button(k, "ResetKeysBtn", "RESET KEYS", Ui.Bottom, new Vector2(0, -14), new Vector2(300, 70), ButtonStyle.Red,
            b.Tap(settings.ResetKeys));
        return capture;
    }
}
