namespace Gallop.Game.Menu;

// Until the advertising service, the spin wheel and the level controller's carried values land on this
// branch, the menu talks to these local stand-ins; they go when the real types are merged.
public sealed partial class MenuScript
{
    internal enum REWARDVIDEOWATHCFOR
    {
        none, nextlevelAd, getcoins, coin_store, get_a_horse, get_all_horses, doubleup_reward, respawn, skiplevel,
        extratime, freegift, tiredHorse, runenable, spinagain, get_a_model, mode2, mode3, specialoffer,
        daily_reward, daily_rewardnew, pack1, pack2, pack3, limitedoffer,
    }

    internal sealed class Ads_Manager : Engine.Scene.Behaviour
    {
        public static Ads_Manager? Instance => null;
        public REWARDVIDEOWATHCFOR rewardVideoFor;
        public void ShowRewardedVideoAd() { }
        public void ShowLargeBannerAd() { }
        public void HideLargeBannerAd() { }
        public void ShowSmallBannerTop() { }
        public void HideSmallBannerTop() { }
        public void ShowSmallBannerTop1() { }
        public void HideSmallBannerTop1() { }
        public void ShowInterstitial() { }
        public void ShowInterstitial2() { }
        public bool IsAdAvailable() => false;
        public void ShowAppOpenAd() { }
    }

    /// <summary>The spin wheel of the menu; set by the wheel's own panel builder.</summary>
    public Engine.Scene.Behaviour? SpinWheel;

    static class LevelState
    {
        public static bool OpenModeSelection;
        public static bool PlayHurdleLevel;
    }

    static void SendAnalytics(string name) { }

    internal static void RequestRewardFor(REWARDVIDEOWATHCFOR reason) => RequestReward(reason);
}
