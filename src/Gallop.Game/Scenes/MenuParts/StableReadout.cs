using System.Globalization;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Engine.UI;
using Gallop.Game.Core;
using Gallop.Game.Menu;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>The level scene's stable panel names the shown horse and shows the coin balance, written again only when
/// either changes (paging, a purchase).</summary>
public sealed class StableReadout : Behaviour
{
    public HorsePurchasingMenu Stable = null!;
    public Text HorseName = null!;
    public Text Coins = null!;
    int shownHorse = -1, shownCoins = -1;

    protected override void OnLateFrame()
    {
        int horse = Stable.currentIndex1;
        if (horse != shownHorse)
        {
            shownHorse = horse;
            HorseName.Content = horse >= 0 && horse < GearStrip.HorseNames.Length ? GearStrip.HorseNames[horse] : "";
        }
        int coins = PreferenceStore.Current.GetInt(PrefKeys.Coins);
        if (coins != shownCoins)
        {
            shownCoins = coins;
            Coins.Content = coins.ToString(CultureInfo.InvariantCulture);
        }
    }
}
