namespace Gallop.Game.Actors;

/// <summary>The levels whose riding differs (zero-based indices of their mode) and the bonus mission's coin marks.</summary>
public static class RidingLevels
{
    /// <summary>First mode: the race, whose first run-button use stops the run button's hint.</summary>
    public const int RaceLevel1 = 8;
    /// <summary>First mode: the bonus coin mission.</summary>
    public const int BonusCoinLevel1 = 9;
    /// <summary>Third mode: the muddy level, where mud halves the stick.</summary>
    public const int MuddyLevel3 = 8;
    /// <summary>Third mode: the training level, whose training horses the stick drives every frame.</summary>
    public const int TrainingLevel3 = 11;

    /// <summary>Bonus mission: the coin that shows the jump tutorial, the one that dismisses the stick hint, the last.</summary>
    public const int JumpTutorialCoin = 4, StickHintCoin = 5, BonusCoinGoal = 15;
}
