namespace Gallop.Game.Level;

/// <summary>
/// The levels whose riding the game's rules on the horse, its stick and its footsteps change (see the actors), as
/// entries of <see cref="LevelTable"/>, and the coin marks of the bonus mission.
/// </summary>
public static class RidingLevels
{
    /// <summary>The first mode's race: the first run-button use stops the run button's hint.</summary>
    public static readonly LevelDefinition Race = LevelTable.Level(LevelTable.Mode1.SelectedMode, 8);
    /// <summary>The first mode's bonus mission: its coins are counted up to <see cref="BonusCoinGoal"/>.</summary>
    public static readonly LevelDefinition BonusCoins = LevelTable.Level(LevelTable.Mode1.SelectedMode, 9);
    /// <summary>The third mode's muddy level: mud halves the stick, and the hooves throw mud.</summary>
    public static readonly LevelDefinition Muddy = LevelTable.Level(LevelTable.Mode3.SelectedMode, 8);
    /// <summary>The third mode's training level: the stick drives the training horses every frame.</summary>
    public static readonly LevelDefinition Training = LevelTable.Level(LevelTable.Mode3.SelectedMode, 11);

    /// <summary>The third mode's level of three coins taken over hurdles: the third completes it.</summary>
    public static readonly LevelDefinition ThreeCoins = LevelTable.Level(LevelTable.Mode3.SelectedMode, 7);
    /// <summary>The third mode's coins against the clock: every coin taken over a hurdle comes back a second later.</summary>
    public static readonly LevelDefinition TimedCoins = LevelTable.Level(LevelTable.Mode3.SelectedMode, 12);
    /// <summary>The hurdle course of four jumps.</summary>
    public static readonly LevelDefinition FourJumps = LevelTable.Hurdle(2);

    /// <summary>The third mode's levels that change scene halfway (their "enablee" zones move the horse or the view).</summary>
    public static readonly IReadOnlyList<int> SceneChanges = new[] { 9, 11, 14, 15 };

    /// <summary>The level moves the horse to a new place halfway, leaving part of its route unridden.</summary>
    public static bool ChangesScene(LevelDefinition level) =>
        !level.IsHurdle && level.Mode.SelectedMode == LevelTable.Mode3.SelectedMode && SceneChanges.Contains(level.Index);

    /// <summary>Bonus mission: the coin that shows the jump tutorial, the one that dismisses the stick hint, the last.</summary>
    public const int JumpTutorialCoin = 4, StickHintCoin = 5, BonusCoinGoal = 15;

    /// <summary>The level of <paramref name="level"/>'s mode with <paramref name="index"/> is <paramref name="level"/>.</summary>
    public static bool Is(LevelDefinition level, int selectedMode, int index) =>
        !level.IsHurdle && level.Mode.SelectedMode == selectedMode && level.Index == index;
}
