namespace Gallop.Game.Level;

/// <summary>
/// One of the three modes: its <c>selectedMode</c> number, the name the menu's unlock messages use, how many levels
/// it has, its preference keys and how its levels are named in analytics and in the gift-cart table.
/// </summary>
public sealed record LevelMode(
    int SelectedMode,
    string MenuName,
    int LevelCount,
    string SelectedLevelKey,
    string UnlockedLevelKey,
    string ModeUnlockKey,
    string EventPrefix,
    int EventNumberOffset,
    int GiftCartOffset)
{
    /// <summary>The first mode is open from the start; it has no unlock key.</summary>
    public bool AlwaysOpen => ModeUnlockKey.Length == 0;
    public int LastIndex => LevelCount - 1;
    /// <summary>The analytics number of a level: index + 1, + 11 or + 21.</summary>
    public int EventNumber(int index) => index + EventNumberOffset;
}
