namespace Gallop.Game.Level;

/// <summary>The fixed tables of the level controller: objective texts and the camera angle each level starts with.</summary>
public static class LevelTables
{
    public static readonly IReadOnlyList<string> mode1objectives = new[]
    {
        "RIDE A HORSE AND TAKE HIM FOR GRAZING.",
        "IT\u2019S TIME TO EXPLORE THE VILLAGE JUNGLE.",
        "TAKE YOUR HORSE FOR SWIMMING EXPERIENCE.",
        "FIND THE LOVER IN VILLAGE JUNGLE.",
        "YOUR KIDS BACK TO YOUR STABLE.",
        "MOVE RABBIT FROM TOMATO CROPS.",
        "AVOID THE RAIN REACH UNDER THE SHED.",
        "DROP TOMATOES TO THE WARE HOUSE.",
        "RACE WITH OTHER HORSES.",
        "BONUS MISSION.",
    };

    public static readonly IReadOnlyList<string> HurdleLvlobjectives = new[]
    {
        "JUMP THROUGH MOVING HURDLES.",
        "JUMP OVER AS MANY HURDLES AS YOU CAN BEFORE TIME RUNS OUT.",
        "PERFORM 4 HURDLE JUMPS TO COMPLETE THE LEVEL.",
        "FOLLOW THE HURDLE PATTERN TO UNLOCK THE EXIT.",
        "WIN THE HURDLE RACE",
        "CHOOSE A PATH AND JUMP THROUGH ITS UNIQUE HURDLE COURSE.",
    };

    /// <summary>Typed into the bonus mission's own panel once its objective is accepted.</summary>
    public const string BonusMissionInstruction = "COLLECT 15 COINS TO COMPLETE THE MISSION";

    /// <summary>Eleven entries; the last is never read.</summary>
    public static readonly IReadOnlyList<float> Mode1CamAngle = new float[] { -93, -103, 70, -4, 0, 128, -159, 0, 0, 180, 0 };
    public static readonly IReadOnlyList<float> Mode2CamAngle = new float[] { -84, 0, -155, 114, 121, 0, 180, -139, -120, -57 };
    public static readonly IReadOnlyList<float> Mode3CamAngle = new float[]
    {
        -120, -112, 160, 180, 180, 180, -163, -36, 0, 90, -83, 42, -87, -138, -115, -117, 72, 2, 180, -171,
    };
    public static readonly IReadOnlyList<float> Mode1CamAngleHurdle = new float[] { -80, -95, 0, -101, 0, 180 };

    /// <summary>The horizontal orbit angle, in degrees, of the free-look camera when a level starts.</summary>
    public static float StartCameraAngle(int selectedMode, int index, bool hurdleLevel, int hurdleIndex)
    {
        if (hurdleLevel) return Mode1CamAngleHurdle[hurdleIndex];
        return selectedMode switch
        {
            0 => Mode1CamAngle[index],
            1 => Mode2CamAngle[index],
            2 => Mode3CamAngle[index],
            _ => throw new ArgumentOutOfRangeException(nameof(selectedMode)),
        };
    }
}
