using System.Globalization;
using Gallop.Engine.Storage;
using Gallop.Game.Menu;

namespace Gallop.Game.Level;

/// <summary>
/// A level named as the menu shows it, "MODE:N": "1:3" is the third level of the first mode, "2:1" the first of
/// ADVENTURE MODE, "hurdle:1" the first hurdle course. Starting one writes what the menu's level button writes.
/// </summary>
public static class LevelChoice
{
    public const string HurdleName = "hurdle";

    /// <summary>The level, or null with <paramref name="error"/> saying what is wrong.</summary>
    public static LevelDefinition? Parse(string text, out string error)
    {
        error = "";
        var parts = text.Split(':');
        if (parts.Length != 2 || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int number))
        {
            error = $"'{text}' is not MODE:N (for example 1:3, 2:1 or {HurdleName}:1)";
            return null;
        }
        if (parts[0] == HurdleName)
        {
            if (number >= 1 && number <= LevelTable.Hurdles.Count) return LevelTable.Hurdle(number - 1);
            error = $"there are hurdle courses 1 to {LevelTable.Hurdles.Count}, not {number}";
            return null;
        }
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int mode) || mode < 1 || mode > LevelTable.Modes.Count)
        {
            error = $"there are modes 1 to {LevelTable.Modes.Count} and {HurdleName}, not '{parts[0]}'";
            return null;
        }
        var levels = LevelTable.Levels(mode - 1);
        if (number >= 1 && number <= levels.Count) return levels[number - 1];
        error = $"mode {mode} has levels 1 to {levels.Count}, not {number}";
        return null;
    }

    /// <summary>
    /// What the menu leaves before it loads the level: the mode, and the level's index in the mode's selected-level
    /// key. A hurdle course is played inside the mode that offers it, after the level it is offered after. The menu
    /// has a button only for an open level, so the level is made open first, as it is for a player who reached it:
    /// its mode unlocked, its index unlocked, and the first-run tutorial done unless it is the tutorial's own level.
    /// </summary>
    public static void Seed(PreferenceStore prefs, LevelDefinition level)
    {
        var mode = level.Mode;
        int index = level.IsHurdle ? level.OfferedAfter : level.Index;
        if (!mode.AlwaysOpen) prefs.SetInt(mode.ModeUnlockKey, 1);
        if (prefs.GetInt(mode.UnlockedLevelKey) < index) prefs.SetInt(mode.UnlockedLevelKey, index);
        if (level.IsHurdle || mode.SelectedMode != 0 || index != 0) prefs.SetInt(Core.PrefKeys.Tutorial, 1);
        MenuScript.selectedMode = mode.SelectedMode;
        prefs.SetInt(level.SelectedLevelKey, index);
        gameplay.playHurdleLevel = level.IsHurdle;
        gameplay.currentLevelMode1HudleLevels = level.IsHurdle ? level.Index : 0;
        gameplay.mission_accepted = false;
    }

    /// <summary>The level a "Gameplay" load plays, as the menu's keys and the shared level values say.</summary>
    public static LevelDefinition Loaded(PreferenceStore prefs)
    {
        if (gameplay.playHurdleLevel && MenuScript.selectedMode is 0 or 1) return LevelTable.Hurdle(gameplay.currentLevelMode1HudleLevels);
        int mode = Math.Clamp(MenuScript.selectedMode, 0, LevelTable.Modes.Count - 1);
        int index = prefs.GetInt(LevelTable.Mode(mode).SelectedLevelKey);
        return LevelTable.Level(mode, LevelCatalog.ClampIndex(mode, index));
    }
}
