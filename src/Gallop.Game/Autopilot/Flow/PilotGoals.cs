using Gallop.Game.Level;

namespace Gallop.Game.Autopilot.Flow;

/// <summary>Which level goals the autopilot can play to their end.</summary>
public static class PilotGoals
{
    /// <summary>Riding into the end zone, lasting out the clock, the coins and jumps on the way, the errands of carrying
    /// and aid, fighting off wolves and kicking a cage open are the pilot's; a goal added later is not until it says so.</summary>
    public static bool CanFinish(LevelDefinition level) =>
        level.Goal is LevelGoal.EndZone or LevelGoal.TimeOut or LevelGoal.Coins or LevelGoal.Jumps or LevelGoal.Drop
            or LevelGoal.Aid or LevelGoal.Wolves or LevelGoal.Cage;
}
