namespace Gallop.Game.Menu;

/// <summary>What each of the eight horses costs: coins, or a number of watched adverts. Horse 0 is every
/// rider's first horse; the legendary horse (4) is the dearest.</summary>
public static class StableOffer
{
    public static readonly int[] Prices = { 0, 400, 600, 800, 2500, 1000, 1200, 1500 };
    public static readonly int[] Adverts = { 0, 2, 2, 3, 6, 3, 4, 5 };
}
