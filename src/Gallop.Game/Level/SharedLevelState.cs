using Gallop.Engine.Scene;

namespace Gallop.Game.Level;

/// <summary>
/// The level controller's class-wide values. They live for the whole run, so they survive reloads of "Gameplay":
/// that is how a restart, a hurdle course and a return to the menu pass state on. A new game resets them.
/// </summary>
public static class SharedLevelState
{
    /// <summary>The next or current "Gameplay" load is a hurdle course.</summary>
    public static bool playHurdleLevel;
    /// <summary>Hurdle index of that course, 0 to 5.</summary>
    public static int currentLevelMode1HudleLevels;
    /// <summary>The current level's objective was accepted; a reload now (a restart) skips the approach.</summary>
    public static bool mission_accepted;
    /// <summary>The menu should open on its mode selection (after the second mode's last level).</summary>
    public static bool openModeSelection;
    /// <summary>Declared with the others and not used by any rule of the game.</summary>
    public static bool objective_display;
    /// <summary>Declared with the others and not used by any rule of the game.</summary>
    public static bool once = true;

    static SharedLevelState() => StaticState.Register(Reset);

    /// <summary>Registers the reset with the host (the first use of the class does it too).</summary>
    public static void EnsureRegistered() { }

    public static void Reset()
    {
        playHurdleLevel = false;
        currentLevelMode1HudleLevels = 0;
        mission_accepted = false;
        openModeSelection = false;
        objective_display = false;
        once = true;
    }
}
