using Gallop.Engine.Scene;

namespace Gallop.Game.Level;

/// <summary>
/// The level controller's class-wide values. They live as long as the world, so they survive reloads of "Gameplay":
/// that is how a restart, a hurdle course and a return to the menu pass state on. A new game starts them afresh.
/// </summary>
public static class SharedLevelState
{
    /// <summary>The next or current "Gameplay" load is a hurdle course.</summary>
    public static bool playHurdleLevel { get => hurdleLevel.Value; set => hurdleLevel.Value = value; }
    /// <summary>Hurdle index of that course, 0 to 5.</summary>
    public static int currentLevelMode1HudleLevels { get => hurdleIndex.Value; set => hurdleIndex.Value = value; }
    /// <summary>The current level's objective was accepted; a reload now (a restart) skips the approach.</summary>
    public static bool mission_accepted { get => accepted.Value; set => accepted.Value = value; }
    /// <summary>The menu should open on its mode selection (after the second mode's last level).</summary>
    public static bool openModeSelection { get => modeSelection.Value; set => modeSelection.Value = value; }
    /// <summary>Declared with the others and not used by any rule of the game.</summary>
    public static bool objective_display { get => objectiveShown.Value; set => objectiveShown.Value = value; }
    /// <summary>Declared with the others and not used by any rule of the game.</summary>
    public static bool once { get => onceFlag.Value; set => onceFlag.Value = value; }

    static readonly PerWorld<bool> hurdleLevel = new(), accepted = new(), modeSelection = new(), objectiveShown = new();
    static readonly PerWorld<bool> onceFlag = new(true);
    static readonly PerWorld<int> hurdleIndex = new();
}
