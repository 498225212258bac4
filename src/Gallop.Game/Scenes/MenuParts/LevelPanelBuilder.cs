/*
 * Builds the level selection panel once and leaves it hidden, with its parts wired into the menu
 * and a levelSelectionPanel script. For each entry of the level table, Build makes a scroll strip,
 * Tiles fills it, Assign hands the tile parts to the script's fields for that mode, and PageArrows
 * adds the paging buttons. Tiles start in a neutral state, not clickable and with their markers
 * hidden, and the lists passed to the script are what give it access to them. The menu's loading
 * panel must be set before Build runs, because each tile reads it while being made.
 */
using System.Globalization;
using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Level;
using Gallop.Game.Menu;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>
/// The level selection panel: one scrolled strip per mode with its level tiles, four tiles to a page. A tile
/// has a locked face with a lock, a done marker, a next-level marker with a pulse, and an advert button.
/// </summary>
public static class LevelPanelBuilder
{
    /// <summary>Distance between tiles; four tiles make a page of the strip.</summary>
    public const float Spacing = 387f;
    /// <summary>
    /// A tile is 307 wide on a 387 step, which leaves 80 between neighbours. Margin is the space
    /// before the first tile.
    /// </summary>
    const float TileWidth = 307f, TileHeight = 300f, Margin = 40f;

    /// <summary>
    /// What the caller needs to open and drive the panel. Strips is indexed by a mode's
    /// SelectedMode, and ModeName starts empty, so its text has to be set from outside.
    /// </summary>
    public sealed class Result
    {
        public required GameObject Panel;
        public required levelSelectionPanel Script;
        public required GameObject[] Strips;
        public required Text ModeName;
    }

    public static Result Build(MenuBuild b, Transform staticCanvas, Action back)
    {
        var m = b.Menu;
        var panel = Ui.Fill(staticCanvas, "LevelSelection");
        var script = panel.GameObject.AddComponent<levelSelectionPanel>();
        var p = panel.Transform;
        b.BackButton(p, "BackBtn", back);
        Ui.Title(p, "Title", "SELECT LEVEL", new Vector2(0, 40));
        var modeName = Ui.Label(p, "ModeName", "", Ui.Top, new Vector2(0, 128), new Vector2(900, 50), 38f, MenuTheme.Cream,
            TextAlign.Center, true);
        modeName.OutlineColor = MenuTheme.Ink;

        var keys = Ui.Box(p, "KeyHints", Ui.Bottom, new Vector2(0, -40), new Vector2(1300, 70), MenuTheme.Ink.WithAlpha((byte)190), 35f);
        var hint = Ui.Label(keys.Transform, "Text", "", Ui.Center, Vector2.Zero, new Vector2(1260, 56), MenuTheme.SmallSize,
            MenuTheme.Cream, TextAlign.Center, true);
        hint.GameObject.AddComponent<KeyHint>();

        // Sized by the number of modes but filled by SelectedMode, so those values must be
        // distinct and run from 0 to Count - 1; a gap would leave a null strip, and a larger value
        // would throw.
        var strips = new GameObject[LevelTable.Modes.Count];
        foreach (var levelMode in LevelTable.Modes)
        {
            int mode = levelMode.SelectedMode, count = levelMode.LevelCount;
            var group = Ui.Fill(p, "Mode" + (mode + 1) + "Levels");
            var stripGo = b.World.Create("Mode" + (mode + 1) + "Strip", group.Transform);
            var scroll = stripGo.AddComponent<ScrollStrip>();
            scroll.Place(Ui.Center, new Vector2(0, 60), new Vector2(1540, 760));
            // The width follows the level count: 10 levels give 10 * 387 + 40 = 3910. The last
            // tile then ends at 40 + 9 * 387 + 307 = 3830, leaving 80 after it.
            var content = Ui.Group(stripGo.Transform, "levelcontent" + (mode + 1), Ui.TopLeft,
                new Vector2(0, levelSelectionPanel.StripY), new Vector2(count * Spacing + Margin, TileHeight + 90));
            scroll.Content = content;
            var lists = Tiles(b, content.Transform, mode, count);
            Assign(script, mode, lists, content.Transform);
            PageArrows(b, group.Transform, scroll, script, count);
            strips[mode] = group.GameObject;
        }
        m.levelSelectionScript = script;
        m.Panels.LevelSelection = panel.GameObject;
        panel.GameObject.SetActive(false);
        return new Result { Panel = panel.GameObject, Script = script, Strips = strips, ModeName = modeName };
    }

    sealed record TileLists(List<GameObject> Buttons, List<GameObject> LockImg, List<GameObject> Next, List<GameObject> Locked,
        List<GameObject> Done, List<GameObject> Advert);

    /// <summary>
    /// Makes the tiles of one mode. Each list gets one entry per pass, so index i means level i in
    /// all six; keep the additions together when adding a part.
    /// </summary>
    static TileLists Tiles(MenuBuild b, Transform content, int mode, int count)
    {
        var m = b.Menu;
        var lists = new TileLists(new(), new(), new(), new(), new(), new());
        var style = ModePanelBuilder.StyleOf(mode);
        for (int i = 0; i < count; i++)
        {
            // The click handler runs long after the loop, and a for loop has one shared i, so a
            // handler using i would see its final value, count. The copy keeps each tile's own
            // zero-based level.
            int level = i;
            // Modes 0 and 1 have their own launch methods and any other mode uses LevelBtn, the
            // same three-way split as in Assign; the two must change together.
            Action launch = mode == 0 ? () => m.LevelBtn1(level) : mode == 1 ? () => m.LevelBtn2(level) : () => m.LevelBtn(level);
            float x = Margin + i * Spacing;
            var tile = Ui.Button(content, "Level" + (i + 1), "", Ui.TopLeft, new Vector2(x, 0), new Vector2(TileWidth, TileHeight),
                style, b.Tap(launch, Ui.Show(m.Panels.loadingPanel)));
            tile.Interactable = false;
            tile.DisabledTint = Engine.Graphics.Color.White;   // the locked face itself shows that it is locked
            var t = tile.Transform;
            Ui.Label(t, "Caption", "LEVEL", Ui.Top, new Vector2(0, 26), new Vector2(280, 40), 32f, MenuTheme.Cream, TextAlign.Center, true);
            Ui.Label(t, "Number", (i + 1).ToString(CultureInfo.InvariantCulture), Ui.Center, new Vector2(0, 10), new Vector2(280, 150), 130f, MenuTheme.Cream,
                TextAlign.Center, true).OutlineColor = style.Bottom.Scale(0.6f);

            var done = Ui.Box(t, "Done", Ui.Bottom, new Vector2(0, -22), new Vector2(200, 56), MenuTheme.Ink.WithAlpha((byte)120), 28f);
            Ui.Picture(done.Transform, "Check", b.Art.Check, Ui.Left, new Vector2(12, 0), new Vector2(40, 40));
            Ui.Label(done.Transform, "Text", "REPLAY", Ui.Left, new Vector2(56, 0), new Vector2(136, 46), 28f, MenuTheme.Cream,
                TextAlign.Center, true);
            done.GameObject.SetActive(false);

            var next = Ui.Fill(t, "Next");
            // The fill is fully transparent, so only the gold border set below shows, and it is
            // this border that the pulse fades and scales.
            var ring = Ui.Box(next.Transform, "Pulse", Ui.Center, Vector2.Zero, Vector2.Zero, MenuTheme.Gold.WithAlpha((byte)0), 34f);
            ring.Stretch(-10); ring.BorderColor = MenuTheme.Gold; ring.BorderWidth = 7f;
            var ribbon = Ui.Box(next.Transform, "Ribbon", Ui.Bottom, new Vector2(0, -22), new Vector2(220, 60), MenuTheme.Gold, 30f,
                MenuTheme.GoldDark);
            Ui.Picture(ribbon.Transform, "Icon", b.Art.Play, Ui.Left, new Vector2(16, 0), new Vector2(40, 40));
            Ui.Label(ribbon.Transform, "Text", "PLAY", Ui.Left, new Vector2(60, 0), new Vector2(150, 50), 34f, MenuTheme.Ink,
                TextAlign.Center, true);
            next.GameObject.SetActive(false);
            // The player sits on the tile itself while the ring it moves is inside Next, so
            // showing the marker and running the pulse are two separate switches; both start off.
            var pulse = tile.GameObject.AddComponent<AnimationPlayer>();
            pulse.UnscaledTime = true;
            // The sine's period equals the clip length, so the loop has no jump. At 0 s k is 0.5
            // (alpha 0.675, scale 1.015), at 0.275 s it peaks at 1 (alpha 1, scale 1.03), and at
            // 0.825 s it is 0 (alpha 0.35, scale 1).
            pulse.Add(new AnimationClip("attention", 1.1f, (go, time) =>
            {
                float k = 0.5f + 0.5f * MathF.Sin(time / 1.1f * MathF.PI * 2);
                ring.Alpha = 0.35f + 0.65f * k;
                ring.Scale = new Vector2(1f + 0.03f * k, 1f + 0.03f * k);
            })
            { Loop = true });
            pulse.PlayAutomatically = "attention";
            pulse.Enabled = false;

            var locked = Ui.Box(t, "Locked", Ui.Center, Vector2.Zero, Vector2.Zero, MenuTheme.Ink.WithAlpha((byte)235), 30f);
            locked.Stretch();
            // The locked face still names its level, greyed, where the open face has it; the padlock sits in the corner.
            Ui.Label(locked.Transform, "Caption", "LEVEL", Ui.Top, new Vector2(0, 26), new Vector2(280, 40), 32f, MenuTheme.Grey,
                TextAlign.Center, true);
            Ui.Label(locked.Transform, "Number", (i + 1).ToString(CultureInfo.InvariantCulture), Ui.Center, new Vector2(0, 10),
                new Vector2(280, 150), 130f, MenuTheme.Grey, TextAlign.Center, true);
            // A child of the tile and not of the locked face, so the padlock can be shown or
            // hidden apart from that face.
            var lockImg = Ui.Box(t, "Lock", Ui.TopRight, new Vector2(-14, 14), new Vector2(84, 84), MenuTheme.Ink, 42f);
            lockImg.BorderColor = MenuTheme.Gold.WithAlpha((byte)160); lockImg.BorderWidth = 4f;
            Ui.Picture(lockImg.Transform, "Padlock", b.Art.Lock, Ui.Center, Vector2.Zero, new Vector2(60, 60));

            // Placed on the strip's content beside the tile, not inside it, so it is a button of
            // its own while the tile is not interactable. Insets of 24 on both sides centre it:
            // 307 - 48 = 259 wide. Every tile's advert calls the same NextLevelAd, with no level
            // passed.
            var ad = b.AdButton(content, "LevelAdbtn" + (i + 1), "UNLOCK", Ui.TopLeft, new Vector2(x + 24, TileHeight - 92),
                new Vector2(TileWidth - 48, 76), m.NextLevelAd);
            ad.GameObject.SetActive(false);

            lists.Buttons.Add(tile.GameObject); lists.LockImg.Add(lockImg.GameObject); lists.Next.Add(next.GameObject);
            lists.Locked.Add(locked.GameObject); lists.Done.Add(done.GameObject); lists.Advert.Add(ad.GameObject);
        }
        return lists;
    }

    /// <summary>
    /// Copies the lists to the script's numbered fields, where mode 0 goes to the fields ending in
    /// 1. Any mode above 1 lands in the third set, so two such modes would overwrite each other.
    /// </summary>
    static void Assign(levelSelectionPanel s, int mode, TileLists l, Transform content)
    {
        if (mode == 0)
        {
            s.Mode1Lvl = l.Buttons; s.levelLockImg1 = l.LockImg; s.levelPlayBtn1 = l.Next; s.levelLockBtn1 = l.Locked;
            s.levelDoneBtn1 = l.Done; s.LevelAdbtn1 = l.Advert; s.levelcontent1 = content;
        }
        else if (mode == 1)
        {
            s.Mode2Lvl = l.Buttons; s.levelLockImg2 = l.LockImg; s.levelPlayBtn2 = l.Next; s.levelLockBtn2 = l.Locked;
            s.levelDoneBtn2 = l.Done; s.LevelAdbtn2 = l.Advert; s.levelcontent2 = content;
        }
        else
        {
            s.Mode3Lvl = l.Buttons; s.levelLockImg3 = l.LockImg; s.levelPlayBtn3 = l.Next; s.levelLockBtn3 = l.Locked;
            s.levelDoneBtn3 = l.Done; s.LevelAdbtn3 = l.Advert; s.levelcontent3 = content;
        }
    }

    // Arrows step the strip a page at a time, to the panel's own page positions.
    static void PageArrows(MenuBuild b, Transform group, ScrollStrip scroll, levelSelectionPanel s, int count)
    {
        // Rounds up to whole pages of four: 8 levels give 2 pages, 9 give 3. The script's xOffsets
        // must hold at least that many entries.
        int pages = (count + 3) / 4;
        void Step(int dir)
        {
            // No current page is stored. It is worked out on each click from where the strip
            // stands, so the arrows also work after the strip was scrolled by other means.
            var offsets = s.xOffsets;
            int page = 0;
            // Finds the page whose offset is nearest to the strip's position; on a tie the lower
            // page stays.
            for (int i = 1; i < pages; i++)
                if (MathF.Abs(offsets[i] - scroll.ContentX) < MathF.Abs(offsets[page] - scroll.ContentX)) page = i;
            // Stops at both ends: with 3 pages, a step of 1 from page 2 stays on 2, and a step of
            // -1 from page 0 stays on 0.
            page = Math.Clamp(page + dir, 0, pages - 1);
            scroll.ContentX = offsets[page];
        }
        Ui.IconButton(group, "PrevPageBtn", b.Art.ArrowLeft, Ui.Left, new Vector2(60, 60), 110, ButtonStyle.Blue, b.Tap(() => Step(-1)));
        Ui.IconButton(group, "NextPageBtn", b.Art.ArrowRight, Ui.Right, new Vector2(-60, 60), 110, ButtonStyle.Blue, b.Tap(() => Step(1)));
    }
}
