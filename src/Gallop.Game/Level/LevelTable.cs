using Gallop.Game.Core;

namespace Gallop.Game.Level;

/// <summary>
/// Every level of the game, in one table: the ten levels of the first mode, the ten of "ADVENTURE MODE", the twenty of
/// "CHAMPION MODE" and the six hurdle courses offered between levels of the first two. Anything that needs a level
/// count or a value of one level reads it here. Modes are numbered as <c>MenuScript.selectedMode</c> (0, 1, 2); level
/// indices are zero-based within their mode; hurdle courses have their own index.
/// </summary>
public static partial class LevelTable
{
    public static readonly LevelMode Mode1 = new(0, "", PrefKeys.SelectedLevel, PrefKeys.UnlockLevel, "", "Mode1Level", "M1L");
    public static readonly LevelMode Mode2 = new(1, "ADVENTURE MODE", PrefKeys.SelectedLevel2, PrefKeys.UnlockLevel2, PrefKeys.Mode2Unlock,
        "Mode2Level", "M2L");
    public static readonly LevelMode Mode3 = new(2, "CHAMPION MODE", PrefKeys.SelectedLevel3, PrefKeys.UnlockLevel3, PrefKeys.Mode3Unlock,
        "Mode3Level", "M3L");
    public static readonly IReadOnlyList<LevelMode> Modes = new[] { Mode1, Mode2, Mode3 };

    /// <summary>Root names of hurdle courses: "HL1" to "HL6".</summary>
    public const string HurdleRootPrefix = "HL";

    // Built after the modes above: the entries refer to them.
    static readonly LevelDefinition[][] ByMode = { FirstMode(), SecondMode(), ThirdMode() };
    static readonly LevelDefinition[] HurdleEntries = HurdleCourses();

    /// <summary>All 46 levels: the three modes in order, then the hurdle courses.</summary>
    public static IReadOnlyList<LevelDefinition> All { get; } = ByMode.SelectMany(m => m).Concat(HurdleEntries).ToArray();

    public static IReadOnlyList<LevelDefinition> Hurdles => HurdleEntries;

    /// <summary>The mode of a <c>selectedMode</c> value.</summary>
    /// <exception cref="ArgumentOutOfRangeException">Not a mode.</exception>
    public static LevelMode Mode(int selectedMode) =>
        selectedMode >= 0 && selectedMode < Modes.Count ? Modes[selectedMode]
            : throw new ArgumentOutOfRangeException(nameof(selectedMode), selectedMode, $"modes are 0 to {Modes.Count - 1}");

    /// <summary>The levels of a mode, index 0 first.</summary>
    public static IReadOnlyList<LevelDefinition> Levels(int selectedMode) => ByMode[Mode(selectedMode).SelectedMode];

    /// <exception cref="ArgumentOutOfRangeException">Not a mode, or no such level in it.</exception>
    public static LevelDefinition Level(int selectedMode, int index)
    {
        var levels = Levels(selectedMode);
        return index >= 0 && index < levels.Count ? levels[index]
            : throw new ArgumentOutOfRangeException(nameof(index), index, $"mode {selectedMode} has levels 0 to {levels.Count - 1}");
    }

    /// <exception cref="ArgumentOutOfRangeException">No such hurdle course.</exception>
    public static LevelDefinition Hurdle(int hurdleIndex) =>
        hurdleIndex >= 0 && hurdleIndex < HurdleEntries.Length ? HurdleEntries[hurdleIndex]
            : throw new ArgumentOutOfRangeException(nameof(hurdleIndex), hurdleIndex, $"hurdle courses are 0 to {HurdleEntries.Length - 1}");

    /// <summary>The hurdle course offered after level <paramref name="index"/> of a mode, or null.</summary>
    public static LevelDefinition? HurdleOfferedAfter(int selectedMode, int index) =>
        Array.Find(HurdleEntries, h => h.Mode.SelectedMode == selectedMode && h.OfferedAfter == index);

    static LevelDefinition Level(LevelMode mode, int index, float angle, int time, LevelLayout layout, string objective,
        SceneRow? setUp = null, SceneRow? start = null, SceneRow? firstRun = null) => new()
        {
            Mode = mode, Index = index, StartCameraAngle = angle, TimeLimit = time, Layout = layout, Objective = objective,
            Scene = new LevelScene(setUp ?? SceneRow.Empty, start ?? SceneRow.Empty, firstRun ?? SceneRow.Empty),
        };

    static SceneRow Shows(params string[] names) => new() { Show = names };
}
