/*
 * Builds the definitions of the first mode's missions and of the hurdle courses that the first two
 * modes share. LevelTable's static initialisers call FirstMode for ByMode and HurdleCourses for
 * HurdleEntries, once the mode fields that the entries refer to are set. Missions go straight
 * through the shared Level helper; hurdle courses go through Hurdle, which calls Level and then
 * adds the hurdle settings. Later lookups go by array position, so an entry's index argument has
 * to match its place in its array.
 */
namespace Gallop.Game.Level;

// The first mode's ten missions: their pieces show when the objective is accepted.
public static partial class LevelTable
{
    /// <summary>
    /// Levels(0)[n] finds a mission by position, and MissionStart tests some of these numbers
    /// itself: 9 gets no minimap, 2 and 4 have opening scenes to hide. Moving an entry therefore
    /// means changing those tests too. In the last entry the inner "with" changes the start row
    /// (traits, horse sound), while the outer one changes the level (instruction, goal). The angles
    /// and objectives also stand in LevelTables and have to be kept equal there.
    /// </summary>
    static LevelDefinition[] FirstMode() => new[]
    {
        Level(Mode1, 0, -93, 180, LevelLayouts.Grazing, "RIDE A HORSE AND TAKE HIM FOR GRAZING.",
            start: Shows("Terrain2"),
            firstRun: new SceneRow { Hide = new[] { "HorseRunBtn", "HorseJumpBtn", "camerarotation" }, Traits = LevelTrait.Tutorial }),
        Level(Mode1, 1, -103, 240, LevelLayouts.Explore, "IT\u2019S TIME TO EXPLORE THE VILLAGE JUNGLE.",
            start: Shows("Terrain5", "Terrain6", "Terrain8")),
        Level(Mode1, 2, 70, 150, LevelLayouts.Swim, "TAKE YOUR HORSE FOR SWIMMING EXPERIENCE.",
            setUp: new SceneRow { Evening = true, Light = 0.5f, Weather = LevelWeather.Dust },
            start: Shows("Terrain2")),
        Level(Mode1, 3, -4, 180, LevelLayouts.FindPartner, "FIND THE LOVER IN VILLAGE JUNGLE.",
            start: Shows("Terrain8", "balloon")),
        Level(Mode1, 4, 0, 210, LevelLayouts.FoalsHome, "YOUR KIDS BACK TO YOUR STABLE.",
            start: Shows("Terrain3", "Terrain4")),
        Level(Mode1, 5, 128, 150, LevelLayouts.Rabbit, "MOVE RABBIT FROM TOMATO CROPS.",
            start: Shows("Terrain6")),
        Level(Mode1, 6, -159, 90, LevelLayouts.Shelter, "AVOID THE RAIN REACH UNDER THE SHED.",
            start: Shows("Terrain6") with { Weather = LevelWeather.Rain }),
        Level(Mode1, 7, 0, 240, LevelLayouts.Warehouse, "DROP TOMATOES TO THE WARE HOUSE.",
            start: Shows("Terrain2", "Terrain4") with { Traits = LevelTrait.Cart, FieldOfView = 60 }),
        Level(Mode1, 8, 0, 150, LevelLayouts.Race, "RACE WITH OTHER HORSES.",
            start: Shows("Terrain1", "Terrain3") with { Traits = LevelTrait.RiderHidden, FarClip = 100 }),
        Level(Mode1, 9, 180, 180, LevelLayouts.BonusCoins, "BONUS MISSION.",
            start: Shows("Terrain6", "T6Child") with
            {
                Traits = LevelTrait.NoMinimap | LevelTrait.CoinCounter, HorseSoundEvery = 10,
            }) with { Instruction = "COLLECT 15 COINS TO COMPLETE THE MISSION", Goal = LevelGoal.Coins },
    };

    // Short jumping courses offered after every third level of the first two modes. Each is played inside the mode
    // that offers it, and time running out completes it.
    static LevelDefinition[] HurdleCourses() => new[]
    {
        Hurdle(Mode1, 0, 2, -80, 120, LevelLayouts.MovingHurdles, "JUMP THROUGH MOVING HURDLES.",
            Shows("Terrain8")) with { Goal = LevelGoal.TimeOut },
        Hurdle(Mode1, 1, 5, -95, 60, LevelLayouts.HillJumpsCourse, "JUMP OVER AS MANY HURDLES AS YOU CAN BEFORE TIME RUNS OUT.",
            new PieceSteps().Show("Terrain6", "T6Child", "modelAfterMission").Hide("roundtrack")
                .Row(new SceneRow { Weather = LevelWeather.Snow, Traits = LevelTrait.NoMinimap })) with { Goal = LevelGoal.TimeOut },
        Hurdle(Mode1, 2, 8, 0, 120, LevelLayouts.FourJumps, "PERFORM 4 HURDLE JUMPS TO COMPLETE THE LEVEL.",
            Shows("Terrain6", "Terrain7") with { Traits = LevelTrait.NoMinimap }, new SceneRow { FarClip = 100 }) with { Goal = LevelGoal.Jumps },
        Hurdle(Mode2, 3, 2, -101, 120, LevelLayouts.Pattern, "FOLLOW THE HURDLE PATTERN TO UNLOCK THE EXIT.",
            Shows("Terrain6") with { Evening = true, Light = 0.5f }),
        Hurdle(Mode2, 4, 5, 0, 120, LevelLayouts.HurdleRace, "WIN THE HURDLE RACE",
            Shows("Terrain1", "Terrain3") with { Light = 0.5f, Weather = LevelWeather.Dust }),
        Hurdle(Mode2, 5, 8, 180, 120, LevelLayouts.ChoosePath, "CHOOSE A PATH AND JUMP THROUGH ITS UNIQUE HURDLE COURSE.",
            Shows("Terrain6") with { Weather = LevelWeather.Snow, Traits = LevelTrait.NoMinimap }),
    };

    /// <summary>
    /// The hurdle index counts through both modes, while offeredAfter is a level index within the
    /// given mode. Hurdle(Mode2, 3, 2, ...) is thus entry 3 of HurdleEntries, and
    /// HurdleOfferedAfter(1, 2) finds it after that mode's third level. That search returns the
    /// first match, so two courses with the same mode and offeredAfter would leave the second
    /// unoffered. A caller's own "with" runs after this one and can replace what is set here.
    /// </summary>
    static LevelDefinition Hurdle(LevelMode mode, int hurdleIndex, int offeredAfter, float angle, int time, LevelLayout layout,
        string objective, SceneRow setUp, SceneRow? start = null) =>
        Level(mode, hurdleIndex, angle, time, layout, objective, setUp, start) with
        {
            IsHurdle = true,
            OfferedAfter = offeredAfter,
            TimeOutCompletes = true,
        };
}
