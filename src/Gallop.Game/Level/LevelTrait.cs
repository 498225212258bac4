namespace Gallop.Game.Level;

/// <summary>
/// Rules a level adds to its scene beyond showing and hiding pieces. Each is carried out by the level controller with
/// its own objects, at the moment of the row that names it.
/// </summary>
[Flags]
public enum LevelTrait
{
    None = 0,
    /// <summary>The minimap stays hidden through the mission.</summary>
    NoMinimap = 1 << 0,
    /// <summary>The rider is hidden, and the saddle too unless one is equipped.</summary>
    RiderHidden = 1 << 1,
    /// <summary>The cart is shown and lifted out of the level that keeps it, so any level can show it.</summary>
    Cart = 1 << 2,
    /// <summary>The horse runs straight ahead on its own: the stick is held forward and cannot steer.</summary>
    AutoRun = 1 << 3,
    /// <summary>The legendary horse: larger, with the legend mane and tail, and a wider camera orbit.</summary>
    Legend = 1 << 4,
    /// <summary>The legend coat, whatever horse is selected.</summary>
    LegendCoat = 1 << 10,
    /// <summary>The relay race: the horse's coat changes at each hand-over.</summary>
    Relay = 1 << 5,
    /// <summary>The jump button also makes the training horses jump with the player.</summary>
    TrainingJumps = 1 << 6,
    /// <summary>The coin counter is shown.</summary>
    CoinCounter = 1 << 7,
    /// <summary>The jump detector and the jump counter, starting from 0, are shown.</summary>
    JumpCounter = 1 << 8,
    /// <summary>The first-run tutorial's objects are shown.</summary>
    Tutorial = 1 << 9,
}
