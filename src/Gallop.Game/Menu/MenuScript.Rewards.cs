using Gallop.Game.Core;
using Gallop.Game.Services;

namespace Gallop.Game.Menu;

// Which grant of the menu each rewarded reason pays; the reward router calls them on the live menu.
public sealed partial class MenuScript
{
    static MenuScript? Live() => instance;

    static void RegisterGrants()
    {
        Pay(REWARDVIDEOWATHCFOR.nextlevelAd, m => m.levelSelectionScript.NextLevelunlock());
        Pay(REWARDVIDEOWATHCFOR.getcoins, m => m.GetCoinAd());
        Pay(REWARDVIDEOWATHCFOR.coin_store, m => m.GetCoinAd1());
        Pay(REWARDVIDEOWATHCFOR.get_a_horse, m => m.GetHorseAd());
        Pay(REWARDVIDEOWATHCFOR.get_all_horses, m => m.GetAllHorsesAd());
        Pay(REWARDVIDEOWATHCFOR.tiredHorse, m => m.TiredHorseAd1());
        Pay(REWARDVIDEOWATHCFOR.get_a_model, m => m.GetaModelnyAd());
        Pay(REWARDVIDEOWATHCFOR.mode2, m => m.Mode2());
        Pay(REWARDVIDEOWATHCFOR.mode3, m => m.Mode3());
        Pay(REWARDVIDEOWATHCFOR.specialoffer, m => m.AdsSpecialOferUnlocked1());
        Pay(REWARDVIDEOWATHCFOR.pack1, m => m.UnlockPack1());
        Pay(REWARDVIDEOWATHCFOR.pack2, m => m.UnlockPack2());
        Pay(REWARDVIDEOWATHCFOR.pack3, m => m.UnlockPack3());
        Pay(REWARDVIDEOWATHCFOR.limitedoffer, m => m.GetLimitedOffer());
    }

    static void Pay(REWARDVIDEOWATHCFOR reason, Action<MenuScript> grant) =>
        RewardUserOnVideo.Register(reason, Live, grant);

    /// <summary>Stores the reason and asks for a rewarded advert; the reward router pays the grant.</summary>
    internal static void RequestReward(REWARDVIDEOWATHCFOR reason)
    {
        var ads = Ads_Manager.Instance;
        if (!Alive(ads)) return;
        ads!.rewardVideoFor = reason;
        ads.ShowRewardedVideoAd();
    }
}
