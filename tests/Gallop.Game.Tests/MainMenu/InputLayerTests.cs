using System.Numerics;
using Gallop.Engine.Input;
using Gallop.Engine.Sdk;
using Gallop.Engine.UI;
using Gallop.Game.Menu;

namespace Gallop.Game.Tests.MainMenu;

/// <summary>One key press or click is handled once, by whatever is on top when it comes.</summary>
public class InputLayerTests
{
    [Fact]
    public void Escape_on_the_app_open_advert_closes_the_advert_and_nothing_else()
    {
        using var game = new GameRun();
        var network = AdNetwork.Of(game.Host.World);
        network.FillRate = 1;
        network.ShowFailureRate = 0;
        Assert.True(game.Host.RunUntil(() => network.Showing?.Format == AdFormat.AppOpen, 20f), "no app-open advert");
        game.Host.Run(0.5f);

        game.Host.TapKey(Key.Escape);
        game.Host.Run(0.5f);
        Assert.Null(network.Showing);
        var menu = MenuScript.instance!;
        Assert.False(menu.Panels.PreQuitPanel.ActiveSelf, "the same Escape opened the quit prompt");
        Assert.True(menu.Panels.LiveCanvas.ActiveSelf);

        // The next press is the menu's again.
        game.Host.TapKey(Key.Escape);
        Assert.True(menu.Panels.PreQuitPanel.ActiveSelf);
    }

    [Fact]
    public void Double_clicking_STABLE_opens_the_stable_and_picks_nothing_in_it()
    {
        using var r = MenuRun.Direct();
        var clicked = CountClicks(r);
        var stable = r.Host.Get<Button>("LiveCanvas/mainmenu_panel/HorsesBtn");

        DoubleClick(r, stable.Rect.Center);
        Assert.True(r.Shown("LiveCanvas/HorseSelectionPanel"));
        Assert.Equal(new[] { "HorsesBtn" }, clicked.Distinct());
    }

    [Fact]
    public void Double_clicking_the_quit_prompts_steps_one_window_at_a_time_and_never_quits()
    {
        using var r = MenuRun.Direct();
        Assert.True(r.Host.PressButton("LiveCanvas/mainmenu_panel/QuitBtn"));
        var goOn = r.Host.Get<Button>("StaticCanvas/PreQuitPanel/Window/GoOnBtn");
        var exit = r.Host.Get<Button>("StaticCanvas/QuitPanel/Window/ExitBtn");
        r.Host.Run(0.5f);

        // The prompt's QUIT lies over the last window's YES.
        var p = goOn.Rect.Center;
        DoubleClick(r, p);
        Assert.True(r.Menu.Panels.QuitPanel.ActiveSelf);
        Assert.True(exit.Rect.Contains(p));
        Assert.False(r.World.Platform.QuitRequested, "the double-click quit the game");

        // A deliberate click a moment later is the player's answer.
        r.Host.Run(0.5f);
        Click(r, p);
        Assert.True(r.World.Platform.QuitRequested);
    }

    [Fact]
    public void A_press_that_leaves_the_button_before_release_does_not_click_it()
    {
        using var r = MenuRun.Direct();
        var clicked = CountClicks(r);
        var quit = r.Host.Get<Button>("LiveCanvas/mainmenu_panel/QuitBtn");
        r.Host.Drag(quit.Rect.Center, new Vector2(960, 200), 0.2f);
        // Pressed elsewhere, released on the button: no click either.
        r.Host.Drag(new Vector2(960, 200), quit.Rect.Center, 0.2f);
        Assert.Empty(clicked);
        Assert.False(r.Menu.Panels.PreQuitPanel.ActiveSelf);
    }

    /// <summary>Names of every button clicked from now on, in order.</summary>
    static List<string> CountClicks(MenuRun r)
    {
        var names = new List<string>();
        r.World.Lifecycle.ForEach<Button>(b => b.AddListener(() => names.Add(b.GameObject.Name)));
        return names;
    }

    static void Click(MenuRun r, Vector2 ui)
    {
        var input = r.World.Input;
        r.Host.Pointer(r.World.Screen.UiToPixels(ui));
        r.Host.Frame();
        input.SetPointerButton(PointerButton.Left, true);
        r.Host.Frame();
        input.SetPointerButton(PointerButton.Left, false);
        r.Host.Frame();
    }

    /// <summary>Two quick clicks on one spot, as a mouse's double-click comes: a tenth of a second apart.</summary>
    static void DoubleClick(MenuRun r, Vector2 ui)
    {
        Click(r, ui);
        r.Host.Run(0.1f);
        var input = r.World.Input;
        input.SetPointerButton(PointerButton.Left, true);
        r.Host.Frame();
        input.SetPointerButton(PointerButton.Left, false);
        r.Host.Frame();
    }
}
