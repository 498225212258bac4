using Gallop.Engine.Storage;
using Gallop.Game.Core;

namespace Gallop.Game.Actors;

/// <summary>
/// Which horse a level rides: the one the stable shows when it is owned, otherwise the first horse. The stable
/// writes the shown horse as the player pages, owned or not, so leaving it on a horse for sale must not ride it.
/// </summary>
public static class HorseChoice
{
    public static int Ridden(PreferenceStore prefs)
    {
        int shown = prefs.GetInt(PrefKeys.CurrentSelectedHorse);
        if (shown < 0 || shown >= PrefKeys.HorseCount) return 0;
        return shown == 0 || prefs.GetInt(PrefKeys.BuyHorse(shown)) == 1 ? shown : 0;
    }
}
