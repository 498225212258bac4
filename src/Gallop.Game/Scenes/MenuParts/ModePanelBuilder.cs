/*
 * Builds the hidden panel on which the player picks one of three modes. For each mode, Build
 * stacks a halo, a large button and, for the second and third, a lock cover, then hands the parts
 * that change later to the menu's Modes object. The arrays for names, details, styles and pictures
 * share one index, 0 to 2, which is also the number passed to the choose callback. StyleOf gives
 * other builders the same colours for the same index.
 */
using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>The mode selection panel: three mode cards with lock badges, advert unlocks and highlight flares.</summary>
public static class ModePanelBuilder
{
    public static readonly string[] ModeNames = { "STORY MODE", "ADVENTURE MODE", "CHAMPION MODE" };
    static readonly string[] Details = { "10 LEVELS ON THE FARM", "10 LEVELS IN THE WILD", "20 LEVELS OF RACING" };
    static readonly ButtonStyle[] Styles = { ButtonStyle.Play, ButtonStyle.Blue, ButtonStyle.Purple };

    /// <param name="choose">Opens the level strip of the mode chosen.</param>
    public static GameObject Build(MenuBuild b, Transform staticCanvas, Action<int> choose, Action back)
    {
        var m = b.Menu;
        var panel = Ui.Fill(staticCanvas, "ModeSelection");
        var p = panel.Transform;
        b.BackButton(p, "BackBtn", back);
        Ui.Title(p, "Title", "SELECT MODE", new Vector2(0, 40));

        // Indexed by mode like the static arrays above, so the order here must follow ModeNames.
        var pictures = new[] { b.Art.AckSprites[1], b.Art.AckSprites[7], b.Art.AckSprites[5] };
        var buttons = new Button[3];
        var flares = new GameObject[3];
        var locks = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            // The tap handler needs its own copy: a lambda over i would share the loop variable,
            // and a tap on any card would then pass 3.
            int mode = i;
            // Card centres fall at x = -580, 0 and 580; with a width of 520 that leaves a gap of
            // 60 between cards.
            var card = Ui.Group(p, "Mode" + (i + 1) + "Card", Ui.Center, new Vector2((i - 1) * 580, 60), new Vector2(520, 680));
            // The halo is created before the button so that it lies behind it, with just its rim
            // showing around the card.
            flares[i] = Flare(card.Transform, "mode" + (i + 1) + "Flare");
            var btn = Ui.Button(card.Transform, "Mode" + (i + 1) + "Btn", "", Ui.Center, Vector2.Zero, new Vector2(520, 680),
                Styles[i], b.Tap(() => choose(mode)));
            // Relies on Ui.Button making a child named "Face" with a Panel on it; if that name
            // changes, this throws while the menu is being built.
            var face = btn.GameObject.Find("Face")!.GetComponent<Panel>()!;
            face.BorderColor = MenuTheme.Cream.WithAlpha((byte)140); face.BorderWidth = 4f;
            Ui.Label(btn.Transform, "Name", ModeNames[i], Ui.Top, new Vector2(0, 30), new Vector2(480, 70), 48f, MenuTheme.Cream,
                TextAlign.Center, true).OutlineColor = MenuTheme.Ink;
            Ui.Picture(btn.Transform, "Picture", pictures[i], Ui.Center, new Vector2(0, -30), new Vector2(i == 2 ? 400 : 320, 300));
            Ui.Label(btn.Transform, "Detail", Details[i], Ui.Bottom, new Vector2(0, -152), new Vector2(480, 44), 30f,
                MenuTheme.Cream, TextAlign.Center, true);
            var go = Ui.Box(btn.Transform, "Go", Ui.Bottom, new Vector2(0, -34), new Vector2(300, 80), MenuTheme.Ink.WithAlpha((byte)120), 40f);
            Ui.Label(go.Transform, "Text", "PLAY", Ui.Center, Vector2.Zero, new Vector2(280, 70), 44f, MenuTheme.Gold, TextAlign.Center, true);
            buttons[i] = btn;
            // The first mode starts open. The other two start with a dead button, a lock cover and
            // no halo, so opening one means changing all three of those parts.
            if (i > 0)
            {
                btn.Interactable = false;
                locks[i] = LockCover(b, card.Transform, "mode" + (i + 1) + "Lock",
                    i == 1 ? m.AdsMode2Unlocked : m.AdsMode3Unlocked, i == 1 ? "COMPLETE STORY MODE\nOR WATCH A VIDEO" :
                        "COMPLETE ADVENTURE MODE\nOR WATCH A VIDEO");
                flares[i].SetActive(false);
            }
        }
        // The first card passes on only its flare, because it has no lock (locks[0] stays null)
        // and its button is never disabled here.
        var modes = m.Modes;
        modes.mode1Flare = flares[0];
        modes.mode2Btn = buttons[1]; modes.mode2Lock = locks[1]; modes.mode2Flare = flares[1];
        modes.mode3Btn = buttons[2]; modes.mode3Lock = locks[2]; modes.mode3Flare = flares[2];
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    // A pulsing golden halo behind the card the player should try next.
    static GameObject Flare(Transform card, string name)
    {
        var halo = Ui.Box(card, name, Ui.Center, Vector2.Zero, Vector2.Zero, MenuTheme.Gold.WithAlpha((byte)70), 50f);
        // The negative inset pushes the halo 26 units past each side of the card; without it the
        // card would hide the halo.
        halo.Stretch(-26);
        halo.BorderColor = MenuTheme.Gold;
        halo.BorderWidth = 8f;
        var anim = halo.GameObject.AddComponent<AnimationPlayer>();
        // Unscaled time keeps the pulse running when the game's time scale is zero.
        anim.UnscaledTime = true;
        anim.Add(new AnimationClip("flare", 1.6f, (go, t) =>
        {
            var e = go.GetComponent<Panel>()!;
            // One sine turn per 1.6 s loop, moved into 0..1, so the end meets the start without a
            // jump. At t = 0.4, k is 1: alpha 1 and scale 1.02. At t = 1.2, k is 0: alpha 0.45 and
            // scale 1.
            float k = 0.5f + 0.5f * MathF.Sin(t / 1.6f * MathF.PI * 2);
            e.Alpha = 0.45f + 0.55f * k;
            e.Scale = new Vector2(1f + 0.02f * k, 1f + 0.02f * k);
        })
        { Loop = true });
        anim.PlayAutomatically = "flare";
        return halo.GameObject;
    }

    static GameObject LockCover(MenuBuild b, Transform card, string name, Action unlock, string hint)
    {
        var cover = Ui.Box(card, name, Ui.Center, Vector2.Zero, Vector2.Zero, MenuTheme.Ink.WithAlpha((byte)200), 30f);
        cover.Stretch();
        // The cover takes the pointer over the whole card, leaving its own UNLOCK button as the
        // thing to press.
        cover.BlocksPointer = true;
        Ui.Picture(cover.Transform, "Lock", b.Art.Lock, Ui.Center, new Vector2(0, -90), new Vector2(170, 170));
        Ui.Label(cover.Transform, "Hint", hint, Ui.Center, new Vector2(0, 60), new Vector2(480, 100), 30f, MenuTheme.Cream,
            TextAlign.Center, true);
        b.AdButton(cover.Transform, "UnlockBtn", "UNLOCK", Ui.Bottom, new Vector2(0, -34), new Vector2(340, 100), unlock);
        return cover.GameObject;
    }

    /// <summary>The shared colour of mode <paramref name="mode"/>'s cards and tiles.</summary>
    public static ButtonStyle StyleOf(int mode) => Styles[Math.Clamp(mode, 0, 2)];
}
