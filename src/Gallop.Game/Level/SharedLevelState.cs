using Gallop.Engine.Scene;

namespace Gallop.Game.Level;

/// <summary>
/// The level controller's class-wide values. They live as long as the world, so they survive reloads of "Gameplay":
/// that is how a restart, a hurdle course and a return to the menu pass state on. A new game starts them afresh.
/// </summary>
public static class SharedLevelState
{
    /// <summary>The next or current "Gameplay" load is a hurdle course.</summary>
    public static bool playHurdleLevel { get => HurdleLevel.Value; set => HurdleLevel.Value = value; }
    /// <summary>Hurdle index of that course, 0 to 5.</summary>
    public static int currentLevelMode1HudleLevels { get => HurdleIndex.Value; set => HurdleIndex.Value = value; }
    /// <summary>The current level's objective was Accepted; a reload now (a restart) skips the approach.</summary>
    public static bool mission_accepted { get => Accepted.Value; set => Accepted.Value = value; }
    /// <summary>The menu should open on its mode selection (after the second mode's last level).</summary>
    public static bool openModeSelection { get => ModeSelection.Value; set => ModeSelection.Value = value; }
    /// <summary>Declared with the others and not used by any rule of the game.</summary>
    public static bool objective_display { get => ObjectiveShown.Value; set => ObjectiveShown.Value = value; }
    /// <summary>Declared with the others and not used by any rule of the game.</summary>
    public static bool once { get => OnceFlag.Value; set => OnceFlag.Value = value; }

    static readonly PerWorld<bool> HurdleLevel = new(), Accepted = new(), ModeSelection = new(), ObjectiveShown = new();
    static readonly PerWorld<bool> OnceFlag = new(true);
    static readonly PerWorld<int> HurdleIndex = new();
}
