using Gallop.Game.Level;

namespace Gallop.Game.Autopilot.Flow;

/// <summary>Which level goals the autopilot can play to their end, and, for the others, why not in one line.</summary>
public static class PilotGoals
{
    /// <summary>Riding into the end zone, lasting out the clock, the coins and jumps on the way and the errands of
    /// carrying and aid are the pilot's; fighting needs the level's actors, which it does not take on.</summary>
    public static bool CanFinish(LevelDefinition level) =>
        level.Goal is LevelGoal.EndZone or LevelGoal.TimeOut or LevelGoal.Coins or LevelGoal.Jumps or LevelGoal.Drop or LevelGoal.Aid;

    /// <summary>Why the pilot cannot finish <paramref name="level"/>; empty when it can.</summary>
    public static string Unreachable(LevelDefinition level) => level.Goal switch
    {
        LevelGoal.Wolves => "its goal is fighting off wolves, which the autopilot does not attack",
        LevelGoal.Cage => "its goal is kicking a cage open, which the autopilot does not kick",
        _ => "",
    };
}
