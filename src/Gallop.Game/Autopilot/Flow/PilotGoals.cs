using Gallop.Game.Level;

namespace Gallop.Game.Autopilot.Flow;

/// <summary>Which level goals the autopilot can play to their end, and, for the others, why not in one line.</summary>
public static class PilotGoals
{
    /// <summary>Riding into the end zone, and lasting out the clock, are the pilot's; the rest need the level's
    /// own actions and actors, which it does not use.</summary>
    public static bool CanFinish(LevelDefinition level) => level.Goal is LevelGoal.EndZone or LevelGoal.TimeOut;

    /// <summary>Why the pilot cannot finish <paramref name="level"/>; empty when it can.</summary>
    public static string Unreachable(LevelDefinition level) => level.Goal switch
    {
        LevelGoal.Coins => "its goal is collecting coins, which the autopilot does not pick up",
        LevelGoal.Jumps => "its goal is a count of hurdle jumps, which the autopilot does not aim for",
        LevelGoal.Drop => "its goal is carrying something to where it belongs, which the autopilot does not pick up or drop",
        LevelGoal.Aid => "its goal is dropping herbs and giving aid, which the autopilot does not do",
        LevelGoal.Wolves => "its goal is fighting off wolves, which the autopilot does not attack",
        LevelGoal.Cage => "its goal is kicking a cage open, which the autopilot does not kick",
        _ => "",
    };
}
