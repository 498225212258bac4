using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Game.Level;
using Gallop.Game.Menu;

namespace Gallop.Game.Autopilot.Flow;

/// <summary>
/// The way from the main menu into a level, as a player goes: play, the mode's card, the level's tile. The level is
/// the pilot's wanted one, or else the next open level of the newest open mode.
/// </summary>
internal sealed class MenuSteps(FlowPilot pilot)
{
    public void Step()
    {
        var m = MenuScript.instance;
        if (!Component.Alive(m)) return;
        var panels = m!.Panels;
        // A loading cover is up: the menu is on its way somewhere.
        if (panels.loadingPanel.ActiveInHierarchy || panels.loadingPanel2.ActiveInHierarchy) return;
        var level = Choice();
        int mode = level.Mode.SelectedMode;
        if (panels.LevelSelection.ActiveInHierarchy)
        {
            if (MenuScript.selectedMode != mode) { pilot.Hands.Tap(Engine.Input.Key.Escape); pilot.Wait(FlowPilot.Pause); return; }
            var tiles = mode switch { 0 => m.levelSelectionScript.Mode1Lvl, 1 => m.levelSelectionScript.Mode2Lvl, _ => m.levelSelectionScript.Mode3Lvl };
            var tile = tiles[level.Index].GetComponent<Engine.UI.Button>();
            if (tile is not { Interactable: true }) { pilot.Stop($"{level} is locked in the menu"); return; }
            pilot.Press(tile);
        }
        else if (panels.ModeSelection.ActiveInHierarchy)
            pilot.Press($"StaticCanvas/ModeSelection/Mode{mode + 1}Card/Mode{mode + 1}Btn");
        else if (panels.mainmenu_panel.ActiveInHierarchy)
            pilot.Press("LiveCanvas/mainmenu_panel/PlayBtn");
    }

    LevelDefinition Choice()
    {
        if (pilot.Wanted is { IsHurdle: false } wanted) return wanted;
        var prefs = PreferenceStore.Current;
        var mode = LevelTable.Modes.Last(m => m.AlwaysOpen || prefs.GetInt(m.ModeUnlockKey) == 1);
        return LevelTable.Level(mode.SelectedMode, LevelCatalog.ClampIndex(mode.SelectedMode, prefs.GetInt(mode.UnlockedLevelKey)));
    }
}
