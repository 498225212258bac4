/*
 * Builds the ten definitions of the second mode, which ByMode takes in while LevelTable is
 * initialised. Each entry passes through Level with a set-up row, a start row or both, and an
 * outer "with" then sets its goal. Levels 4 and 6 name no goal and keep the definition's default.
 */
namespace Gallop.Game.Level;

// "ADVENTURE MODE": each level opens with its own scene; its pieces show when the mission starts.
public static partial class LevelTable
{
    /// <summary>
    /// A constant has no initialisation order to respect, so SecondMode can read it while the table
    /// is being built. Level 5 passes 150 instead.
    /// </summary>
    const int AdventureTime = 180;
    // A property, not a field: the table is built while the class is being initialised.
    static SceneRow Snowy => new() { Weather = LevelWeather.Snow };

    /// <summary>
    /// Level takes the set-up row before the start row, so entries without a set-up must name
    /// "start:", or their pieces would land in the set-up row. Snowy fills that first place in
    /// levels 1 and 2, whereas level 6 puts its rain in the start row.
    /// </summary>
    static LevelDefinition[] SecondMode() => new[]
    {
        Level(Mode2, 0, -84, AdventureTime, LevelLayouts.Mushroom, "PICK THE MUSHROOM AND DROP IT FOR THE FOALS.",
            start: Shows("Terrain6")) with { Goal = LevelGoal.Drop },
        Level(Mode2, 1, 0, AdventureTime, LevelLayouts.Wolves, "FIGHT OFF THE THREE WOLVES.",
            Snowy, Shows("Terrain4")) with { Goal = LevelGoal.Wolves },
        Level(Mode2, 2, -155, AdventureTime, LevelLayouts.Hay, "CARRY THE HAY TO THE HORSE IN THE SNOW.",
            Snowy, Shows("Terrain1", "Terrain2", "Terrain4")) with { Goal = LevelGoal.Drop },
        Level(Mode2, 3, 114, AdventureTime, LevelLayouts.Cage, "BREAK THE CAGE AND FREE THE HORSE FAMILY.",
            start: Shows("Terrain1", "Terrain4")) with { Goal = LevelGoal.Cage },
        Level(Mode2, 4, 121, AdventureTime, LevelLayouts.Friend, "RIDE ACROSS THE VILLAGE TO YOUR FRIEND.",
            start: Shows("Terrain1", "Terrain2")),
        Level(Mode2, 5, 0, 150, LevelLayouts.LostFoal, "CARRY THE LOST FOAL BACK TO ITS MOTHER.",
            start: Shows("Terrain2", "Terrain4")) with { Goal = LevelGoal.Drop },
        Level(Mode2, 6, 180, AdventureTime, LevelLayouts.Storm, "RIDE THROUGH THE STORM TO THE FARM.",
            start: Shows("Terrain3") with { Weather = LevelWeather.Rain }),
        Level(Mode2, 7, -139, AdventureTime, LevelLayouts.Wood, "CARRY THE WOOD TO THE VILLAGE.",
            start: Shows("Terrain1", "Terrain2")) with { Goal = LevelGoal.Drop },
        Level(Mode2, 8, -120, AdventureTime, LevelLayouts.Herbs, "BRING THE HERBS AND HEAL THE SICK HORSE.",
            start: Shows("Terrain1", "Terrain2")) with { Goal = LevelGoal.Aid },
        Level(Mode2, 9, -57, AdventureTime, LevelLayouts.Rescue, "SAVE YOUR FRIEND FROM THE WOLVES.",
            start: Shows("Terrain1", "Terrain2") with { FieldOfView = 60 }) with { Goal = LevelGoal.Wolves },
    };
}
