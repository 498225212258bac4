namespace Gallop.Game.Level;

/// <summary>What finishes a level.</summary>
public enum LevelGoal
{
    /// <summary>Reaching the level's end zone (on two first-mode levels, then the end scene's button).</summary>
    EndZone,
    /// <summary>Collecting a number of coins.</summary>
    Coins,
    /// <summary>A number of hurdle jumps.</summary>
    Jumps,
    /// <summary>Lasting until the timer runs out.</summary>
    TimeOut,
    /// <summary>Carrying something and dropping it where it belongs.</summary>
    Drop,
    /// <summary>Dropping the herbs, then giving the sick horse aid.</summary>
    Aid,
    /// <summary>Fighting off the wolves (the last adventure then ends at its end zone).</summary>
    Wolves,
    /// <summary>Breaking a cage with two kicks.</summary>
    Cage,
}
