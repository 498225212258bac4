namespace Gallop.Game.Services;

/// <summary>
/// The names of the analytics events. A level event is a prefix, a number and an action with no separators:
/// "Mode1Level" + (level + 1), "Mode2Level" + (level + 11), "Mode3Level" + (level + 21), or "HurdleLevel" +
/// (hurdle index + 1); for example Mode1Level1Start, Mode2Level11Completed, HurdleLevel2PlayBtn.
/// </summary>
public static class AnalyticsEventNames
{
    public const string MainMenu = "MainMenu";
    public const string DemoJoyStickClicked = "DemoJoyStickClicked";
    public const string DemoSpeedClicked = "DemoSpeedClicked";
    public const string DemoJumpClicked = "DemoJumpClicked";

    public const string Start = "Start";
    public const string Completed = "Completed";
    public const string Failed = "Failed";
    public const string PreReward = "PreReward";
    public const string Continue = "Continue";
    public const string Next = "Next";
    public const string Home = "Home";
    public const string Restart = "Restart";
    public const string Pause = "Pause";
    public const string Resume = "Resume";
    public const string Skip = "Skip";
    public const string PlayBtn = "PlayBtn";

    public const string HurdlePrefix = "HurdleLevel";

    /// <summary>The level controller's mode name for a selected mode 0, 1 or 2; null for any other mode.</summary>
    public static string? ModeName(int selectedMode) => selectedMode switch
    {
        0 => "Mode1Level",
        1 => "Mode2Level",
        2 => "Mode3Level",
        _ => null,
    };

    /// <summary>The number a mode's level carries in event names: 1..10, 11..20, 21..40.</summary>
    public static int LevelNumber(int selectedMode, int levelIndex) => selectedMode switch
    {
        0 => levelIndex + 1,
        1 => levelIndex + 11,
        2 => levelIndex + 21,
        _ => throw new ArgumentOutOfRangeException(nameof(selectedMode), selectedMode, "modes are 0, 1 and 2"),
    };

    /// <summary>A level event of a mode, such as Mode2Level11Start.</summary>
    public static string Level(int selectedMode, int levelIndex, string action) =>
        (ModeName(selectedMode) ?? throw new ArgumentOutOfRangeException(nameof(selectedMode), selectedMode, "modes are 0, 1 and 2"))
        + LevelNumber(selectedMode, levelIndex) + action;

    /// <summary>A hurdle level event, such as HurdleLevel3Pause for hurdle index 2.</summary>
    public static string Hurdle(int hurdleIndex, string action) => HurdlePrefix + (hurdleIndex + 1) + action;
}
