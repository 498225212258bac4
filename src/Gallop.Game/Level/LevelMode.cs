namespace Gallop.Game.Level;

/// <summary>
/// One of the three modes: its <c>selectedMode</c> number, the name the menu's unlock messages use, its preference
/// keys, how its levels are named in analytics, and the prefix of its levels' content roots. How many levels it has,
/// and where its numbers start in analytics and among the gift carts, follow from <see cref="LevelTable"/>.
/// </summary>
public sealed record LevelMode(
    int SelectedMode,
    string MenuName,
    string SelectedLevelKey,
    string UnlockedLevelKey,
    string ModeUnlockKey,
    string EventPrefix,
    string RootPrefix)
{
    /// <summary>The first mode is open from the start; it has no unlock key.</summary>
    public bool AlwaysOpen => ModeUnlockKey.Length == 0;

    /// <summary>The mode's levels, index 0 first (hurdle courses are not among them).</summary>
    public IReadOnlyList<LevelDefinition> Levels => LevelTable.Levels(SelectedMode);
    public int LevelCount => Levels.Count;
    public int LastIndex => LevelCount - 1;

    /// <summary>Levels of the modes before this one: the modes number their events and gift carts on from there.</summary>
    public int LevelsBefore => LevelTable.Modes.Take(SelectedMode).Sum(m => m.LevelCount);

    /// <summary>The analytics number of a level: counted from 1 through all modes (1 to 10, 11 to 20, 21 to 40).</summary>
    public int EventNumber(int index) => LevelsBefore + index + 1;
}
