namespace Gallop.Game.Services;

/// <summary>
/// The names of the analytics events that are not level events. Level events (prefix, number and action,
/// such as Mode2Level11Completed or HurdleLevel2PlayBtn) are built by <see cref="Level.LevelEvents"/>.
/// </summary>
public static class AnalyticsEventNames
{
    public const string MainMenu = "MainMenu";
    public const string DemoJoyStickClicked = "DemoJoyStickClicked";
    public const string DemoSpeedClicked = "DemoSpeedClicked";
    public const string DemoJumpClicked = "DemoJumpClicked";
}
