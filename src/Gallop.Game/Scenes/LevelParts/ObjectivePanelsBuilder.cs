/*
 * Lays out the mission panels of a level on the canvas and hands their parts to g.Screens, where
 * other code can reach them. Build calls Panel once per mode and stores the layer, the text and
 * the hurdle strip it returns, then makes the bonus mission's text box itself. The texts start
 * empty, so the wording has to be filled in later through those references. g.Screens must exist
 * before Build runs.
 */
using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Level;
using Gallop.Game.Scenes.MenuParts;

namespace Gallop.Game.Scenes.LevelParts;

/// <summary>
/// The three objective panels (one per mode) with their accept buttons, the hurdle course backdrop they show on a
/// hurdle course, and the bonus mission's panel the instruction is typed into.
/// </summary>
public static class ObjectivePanelsBuilder
{
    public static void Build(gameplay g, Transform canvas)
    {
        var s = g.Screens;
        (s.LvelObjectivePanel, s.Objective_text, s.bgImageforHurdleLvlmode1) = Panel(canvas, "LvelObjectivePanel", "MISSION",
            "Mode1ObjAcceptBtn", g.Mode1ObjAcceptBtn);
        (s.objectivePanel2, s.objTxt2, s.bgImageforHurdleLvlmode2) = Panel(canvas, "objectivePanel2", "ADVENTURE",
            "Mode2ObjAcceptBtn", g.Mode2ObjAcceptBtn);
        (s.ObjectivePanel3, s.levelObjective3, _) = Panel(canvas, "ObjectivePanel3", "CHAMPION", "ObjectiveClose3Btn", g.ObjectiveClose3);

        var typed = Ui.Box(canvas, "Lvl10Panel", Ui.Top, new Vector2(0, 170), new Vector2(1100, 150), MenuTheme.PanelTop, 30f, MenuTheme.PanelBottom);
        typed.BorderColor = MenuTheme.PanelBorder;
        typed.BorderWidth = 4f;
        s.Level10Text = Ui.Label(typed.Transform, "Level10Text", "", Ui.Center, Vector2.Zero, new Vector2(1040, 120),
            MenuTheme.HeadingSize, MenuTheme.Cream, TextAlign.Center, true);
        // The box starts empty and its text grows as it is typed, so shrinking is off to keep the
        // letters at one size.
        s.Level10Text.ShrinkToFit = false;
        s.Lvl10Panel = typed.GameObject;
        typed.GameObject.SetActive(false);
    }

    /// <summary>
    /// Returns the layer, the text and the hurdle strip in that order; the first and last share a
    /// type, so swapping them would still compile.
    /// </summary>
    static (GameObject, Text, GameObject) Panel(Transform canvas, string name, string title, string button, Action accept)
    {
        var icons = LevelIcons.Shared;
        var (layer, window) = LevelUi.Screen(canvas, name, title, new Vector2(1080, 600));
        var w = window.Transform;
        var hurdle = Ui.Box(w, "HurdleBackdrop", Ui.Top, new Vector2(0, 74), new Vector2(520, 64), MenuTheme.Card, 24f);
        Ui.Picture(hurdle.Transform, "Shoe", icons.Horseshoe, Ui.Left, new Vector2(18, 0), new Vector2(48, 48));
        Ui.Label(hurdle.Transform, "Caption", "HURDLE COURSE", Ui.Center, new Vector2(24, 0), new Vector2(420, 56),
            MenuTheme.BodySize, MenuTheme.Gold, TextAlign.Center, true);
        // Hidden until a hurdle course needs it. The text below has a fixed place, so hiding the
        // strip moves nothing. Build discards the third mode's strip, keeping no reference to show
        // it by.
        hurdle.GameObject.SetActive(false);
        var text = LevelUi.Body(w, "ObjectiveText", "", new Vector2(0, 160), new Vector2(940, 200), MenuTheme.HeadingSize + 4);
        text.Bold = true;
        Ui.Label(w, "AutoNote", "The mission starts by itself in a moment.", Ui.Top, new Vector2(0, 370), new Vector2(900, 44),
            MenuTheme.SmallSize, MenuTheme.Muted);
        LevelUi.Action(w, button, "LET'S GO", 0, ButtonStyle.Play, accept, 360f);
        return (layer, text, hurdle.GameObject);
    }
}
