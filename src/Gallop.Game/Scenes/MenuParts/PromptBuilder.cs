/*
 * Builds the menu's small message windows on one shared frame. Window returns the inner panel,
 * where callers add buttons, while its parent is the full-screen root that is shown or hidden, so
 * the backdrop goes with it. Quitting takes two steps: the first window either returns to the menu
 * or gives way to the second, which asks again before calling ExitBtn. Each root is built hidden
 * and has to be activated from elsewhere.
 */
using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>The small windows: the two steps of the quit prompt on the static canvas, the tired horse on the live one.</summary>
public static class PromptBuilder
{
    /// <param name="back">Returns from the prompt to the live menu.</param>
    public static void Quit(MenuBuild b, Transform staticCanvas, Action back)
    {
        var m = b.Menu;
        var pre = Window(staticCanvas, "PreQuitPanel", "BEFORE YOU GO...", b.Art.AckSprites[1],
            "ENJOYING GALLOP?\nTELL OTHER RIDERS WITH A RATING!");
        var quit = Window(staticCanvas, "QuitPanel", "LEAVING ALREADY?", b.Art.Sleep,
            "DO YOU REALLY WANT TO QUIT?\nYOUR HORSE WILL MISS YOU!");
        // Showing and hiding must act on the root; switching off only the window would leave the
        // backdrop over the menu.
        var preRoot = pre.Transform.Parent!.GameObject;
        var quitRoot = quit.Transform.Parent!.GameObject;
        var p = pre.Transform;
        // These two leave the prompt open, so the player can still choose to stay or quit
        // afterwards.
        Ui.Button(p, "RateUsBtn", "RATE US", Ui.Bottom, new Vector2(-250, -170), new Vector2(440, 100), ButtonStyle.Gold, b.Tap(m.RateusBtn));
        Ui.Button(p, "MoreGamesBtn", "MORE GAMES", Ui.Bottom, new Vector2(250, -170), new Vector2(440, 100), ButtonStyle.Blue, b.Tap(m.moreGames));
        // The lower row sits at -40 and the upper at -170; with a height of 100 that leaves 30
        // between them. Staying hides this step, tells the menu and then returns to it through
        // back.
        Ui.Button(p, "StayBtn", "KEEP RIDING", Ui.Bottom, new Vector2(-250, -40), new Vector2(440, 100), ButtonStyle.Play,
            b.Tap(Ui.Show(preRoot, false), m.NothanksBtn, back));
        // Despite its label this does not quit yet: it swaps the first step for the second.
        Ui.Button(p, "GoOnBtn", "QUIT", Ui.Bottom, new Vector2(250, -40), new Vector2(440, 100), ButtonStyle.Red,
            b.Tap(Ui.Show(preRoot, false), Ui.Show(quitRoot)));
        var q = quit.Transform;
        Ui.Button(q, "NothanksBtn", "NO", Ui.Bottom, new Vector2(-250, -60), new Vector2(440, 110), ButtonStyle.Play,
            b.Tap(Ui.Show(quitRoot, false), m.NothanksBtn, back));
        Ui.Button(q, "ExitBtn", "YES, QUIT", Ui.Bottom, new Vector2(250, -60), new Vector2(440, 110), ButtonStyle.Red, b.Tap(m.ExitBtn));
        m.Panels.PreQuitPanel = preRoot;
        m.Panels.QuitPanel = quitRoot;
        preRoot.SetActive(false);
        quitRoot.SetActive(false);
    }

    /// <summary>
    /// The close button only hides the window and leaves the horse's state alone; the advert button
    /// goes to TiredHorseAd. The root is both stored in Tiredness and returned.
    /// </summary>
    public static GameObject Tired(MenuBuild b, Transform live)
    {
        var m = b.Menu;
        var w = Window(live, "tiredpanel", "YOUR HORSE IS TIRED", b.Art.Sleep,
            "YOUR HORSE NEEDS A REST.\nWATCH A VIDEO TO MAKE IT HAPPY AGAIN!");
        var root = w.Transform.Parent!.GameObject;
        b.AdButton(w.Transform, "TiredHorseAdBtn", "CHEER UP", Ui.Bottom, new Vector2(0, -50), new Vector2(480, 110), m.TiredHorseAd);
        Ui.IconButton(w.Transform, "CloseBtn", b.Art.Close, Ui.TopRight, new Vector2(30, -30), 96, ButtonStyle.Red,
            b.Tap(Ui.Show(root, false)));
        m.Tiredness.tiredpanel = root;
        root.SetActive(false);
        return root;
    }

    /// <summary>The all-horses offer that the stable puts up every third visit, over a cleared screen.</summary>
    public static GameObject AllHorses(MenuBuild b, Transform live, Action close)
    {
        // Unlike the other prompts, this one is not stored in any menu object, so the caller must
        // keep the returned root to show it.
        var m = b.Menu;
        var w = Window(live, "AllHorsesOfferPanel", "THE WHOLE STABLE!", b.Art.AckSprites[1],
            "UNLOCK ALL EIGHT HORSES AT ONCE.\nWATCH FOUR VIDEOS - YOUR PROGRESS IS KEPT.");
        var root = w.Transform.Parent!.GameObject;
        b.AdButton(w.Transform, "AllHorsesAdBtn", "UNLOCK ALL", Ui.Bottom, new Vector2(0, -50), new Vector2(480, 110),
            m.AdsGetAllHorse);
        // The window is hidden first and close runs after it, which lets the caller bring back the
        // screen it cleared.
        Ui.IconButton(w.Transform, "CloseBtn", b.Art.Close, Ui.TopRight, new Vector2(30, -30), 96, ButtonStyle.Red,
            b.Tap(Ui.Show(root, false), close));
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// The window must remain a direct child of the root, since callers reach the root through
    /// Transform.Parent. The backdrop is made first so that it lies behind the window.
    /// </summary>
    static Panel Window(Transform canvas, string name, string title, Engine.Graphics.Texture picture, string message)
    {
        var root = Ui.Fill(canvas, name);
        Ui.Backdrop(root.Transform, "Backdrop");
        var w = Ui.Window(root.Transform, "Window", new Vector2(1100, 760));
        Ui.Title(w.Transform, "Title", title, new Vector2(0, 24), 1000);
        Ui.Picture(w.Transform, "Picture", picture, Ui.Top, new Vector2(0, 130), new Vector2(240, 240));
        Ui.Label(w.Transform, "Message", message, Ui.Top, new Vector2(0, 390), new Vector2(1000, 120), MenuTheme.BodySize,
            MenuTheme.Cream, TextAlign.Center, true);
        return w;
    }
}
