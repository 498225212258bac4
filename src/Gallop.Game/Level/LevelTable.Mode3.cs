/*
 * Builds the twenty definitions of the third mode for ByMode. Each entry describes its pieces as a
 * chain of steps that begins with Course, either written out in the entry or taken ready-made from
 * Fields or MiddleSectors; GroupA, GroupB and GroupC are shared links that a chain takes in
 * through Then. M3 joins the chain and the optional set-up row into one set-up row and hands it to
 * Level, with the start row kept apart.
 */
namespace Gallop.Game.Level;

// "CHAMPION MODE": twenty courses, mostly on the race track's sectors T1 to T6. Their pieces are set while the level
// loads; the objective panel then opens at once.
public static partial class LevelTable
{
    /// <summary>
    /// M3 gives this limit to each course and has no parameter for another, so a course that
    /// differs replaces it with "with": course 12 comes out of M3 with 180 and ends with 60.
    /// </summary>
    const int ChampionTime = 180;

    /// <summary>
    /// M3 takes the start row before the set-up row, the reverse of Level. In course 9 the first
    /// row (Cart) therefore belongs to the mission start and the second (Snow) to the set-up;
    /// courses 4, 6 and 13 have only a set-up row and must name it, or their snow would wait for
    /// the start. Array position has to equal the index, and MissionStart.EnableControls tests for
    /// course 11 by number. The angles are repeated in LevelTables.Mode3CamAngle, which has to
    /// agree.
    /// </summary>
    static LevelDefinition[] ThirdMode() => new[]
    {
        M3(0, -120, LevelLayouts.AutoRun, "RUN AND JUMP THE HURDLES TO THE FINISH.", Fields("Terrain2", "Terrain4"),
            new SceneRow { Hide = new[] { "camerarotation", "HorseJumpBtn", "HorseRunBtn" }, Traits = LevelTrait.AutoRun }),
        M3(1, -112, LevelLayouts.RainCourse, "FINISH THE COURSE IN THE RAIN.", Fields("Terrain2", "Terrain4"),
            new SceneRow { Weather = LevelWeather.Rain }),
        M3(2, 160, LevelLayouts.Fog, "FIND YOUR WAY THROUGH THE FOG.", Fields("Terrain8"),
            new SceneRow { Weather = LevelWeather.Fog }),
        M3(3, 180, LevelLayouts.Legend, "RIDE THE LEGENDARY HORSE TO THE FINISH.",
            Course().Hide("M3insidetrack").Then(GroupA).Show("roundtrack").Hide("modelAfterMission"),
            new SceneRow { Traits = LevelTrait.Legend, FieldOfView = 50, Light = 0.5f },
            new SceneRow { Traits = LevelTrait.LegendCoat }),
        M3(4, 180, LevelLayouts.SnowyTrack, "RACE ROUND THE SNOWY TRACK.",
            Course().Show("roundtrack").Hide("T4", "T5", "T6").Show("T1", "T2", "T3").Hide("M3insidetrack", "modelAfterMission"),
            setUp: new SceneRow { Weather = LevelWeather.Snow }),
        M3(5, 180, LevelLayouts.Relay, "RUN THE RELAY RACE TO THE END.", MiddleSectors(),
            new SceneRow { Traits = LevelTrait.Relay }),
        M3(6, -163, LevelLayouts.Highland, "CROSS THE SNOWY HIGHLAND.", Fields("Terrain6", "Terrain7"),
            setUp: new SceneRow { Weather = LevelWeather.Snow }),
        M3(7, -36, LevelLayouts.ThreeCoins, "JUMP THE HURDLES AND COLLECT 3 COINS.", Fields("Terrain6", "T6Child"),
            new SceneRow { Traits = LevelTrait.NoMinimap | LevelTrait.JumpCounter }) with { Goal = LevelGoal.Coins },
        M3(8, 0, LevelLayouts.Mud, "GALLOP THROUGH THE MUD AND THE RAIN.", Fields("Terrain2", "Terrain4"),
            new SceneRow { Weather = LevelWeather.Rain }),
        M3(9, 90, LevelLayouts.CartTrack, "FOLLOW THE CART ROUND THE SNOWY TRACK.",
            Course().Show("roundtrack").Then(GroupB).Show("M3insidetrack"),
            new SceneRow { Traits = LevelTrait.Cart }, new SceneRow { Weather = LevelWeather.Snow }),
        M3(10, -83, LevelLayouts.Feast, "RIDE TO THE HILL FOR A FEAST.", Fields("Terrain6")),
        M3(11, 42, LevelLayouts.Training, "TRAIN WITH THE OTHER HORSES.",
            Course().Then(GroupB).Show("roundtrack", "M3insidetrack"),
            new SceneRow { Light = 0.5f, Weather = LevelWeather.Dust }, new SceneRow { Traits = LevelTrait.TrainingJumps }),
        M3(12, -87, LevelLayouts.CoinsClock, "COLLECT AS MANY COINS AS YOU CAN BEFORE TIME RUNS OUT.", Fields("Terrain6", "T6Child"),
            new SceneRow
            {
                Hide = new[] { "HorseRunBtn" }, Traits = LevelTrait.JumpCounter | LevelTrait.NoMinimap, Light = 0.5f,
            }) with { TimeLimit = 60, TimeOutCompletes = true, Goal = LevelGoal.TimeOut },
        M3(13, -138, LevelLayouts.Jumpers, "BEAT THE JUMPERS IN THE SNOW STORM.",
            Course().Then(GroupC).Show("T1", "T2", "T4", "T5", "T6"),
            setUp: new SceneRow { Weather = LevelWeather.Snow, FarClip = 50 }),
        M3(14, -115, LevelLayouts.CartFollow, "FOLLOW THE CART TO THE FINISH.",
            Course().Then(GroupC).Hide("T4").Show("T1", "T2", "T5", "T6"),
            new SceneRow { Hide = new[] { "ControlsPanel", "playerCam" }, Traits = LevelTrait.Cart, OpeningScene = 7 }),
        M3(15, -117, LevelLayouts.BothParts, "RIDE BOTH PARTS OF THE GREAT TRACK.",
            Course().Hide("modelAfterMission").Show("roundtrack", "T1", "T2", "T3", "T4", "T5", "T6")),
        M3(16, 72, LevelLayouts.SeedCart, "BRING THE SEED CART TO THE FARM.", Fields("Terrain2", "Terrain4"),
            new SceneRow { Hide = new[] { "carttomatos" }, Show = new[] { "cartseed" }, Traits = LevelTrait.Cart }),
        M3(17, 2, LevelLayouts.Climb, "CLIMB THE HIGHLAND TRAIL TO THE TOP.", Fields("Terrain6", "Terrain7")),
        M3(18, 180, LevelLayouts.Rivals, "OUTJUMP YOUR RIVALS TO THE FINISH.", MiddleSectors()),
        M3(19, -171, LevelLayouts.BarrelCart, "BRING THE BARREL CART HOME BEFORE NIGHT.", Fields("Terrain2", "Terrain4"),
            new SceneRow
            {
                Hide = new[] { "carttomatos" }, Show = new[] { "cartbarrel" }, Traits = LevelTrait.Cart,
                Evening = true, Light = 0.5f, Weather = LevelWeather.Dust,
            }),
    };

    /// <param name="pieces">The course's pieces, set while the level loads.</param>
    /// <param name="start">What the mission start adds.</param>
    /// <param name="setUp">What the set-up does besides the pieces.</param>
    static LevelDefinition M3(int index, float angle, LevelLayout layout, string objective, PieceSteps pieces,
        SceneRow? start = null, SceneRow? setUp = null) =>
        Level(Mode3, index, angle, ChampionTime, layout, objective, pieces.Row(setUp), start);

    // Every course first clears the scenery that stands before a mission.
    static PieceSteps Course() => new PieceSteps().Hide("beforeMission0", "modelBeforeMission");

    /// <summary>A course over open terrain pieces, with the mission scenery and without the track.</summary>
    static PieceSteps Fields(params string[] pieces) => Course().Show(pieces).Show("modelAfterMission").Hide("roundtrack");

    /// <summary>The track with the sectors T3 to T5.</summary>
    static PieceSteps MiddleSectors() => Course().Hide("modelAfterMission").Show("roundtrack").Then(GroupA).Hide("M3insidetrack");

    /// <summary>
    /// Names all six sectors, so no sector keeps an earlier state. The ring, the inside track and
    /// the mission scenery are left to the caller: course 3 and MiddleSectors both show
    /// "roundtrack" and hide the other two.
    /// </summary>
    static PieceSteps GroupA(PieceSteps s) => s.Hide("T1", "T2", "T6").Show("T3", "T4", "T5");
    /// <summary>
    /// Also settles all six sectors, and hides the mission scenery itself. Courses 9 and 11 still
    /// have to show "roundtrack" and "M3insidetrack", which it does not touch.
    /// </summary>
    static PieceSteps GroupB(PieceSteps s) => s.Hide("modelAfterMission", "T1", "T5", "T6").Show("T2", "T3", "T4");
    /// <summary>
    /// Unlike the other two groups it settles only T3, so a course that uses it must name the other
    /// five sectors itself. Course 13 shows all five; course 14 hides T4 and shows T1, T2, T5 and
    /// T6. A sector left out would get no step and stay as the scene had it.
    /// </summary>
    static PieceSteps GroupC(PieceSteps s) => s.Hide("modelAfterMission").Show("M3insidetrack", "roundtrack").Hide("T3");
}
