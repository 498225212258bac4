using System.Collections;
using Gallop.Engine.Animation;
using Gallop.Engine.Sdk;
using Gallop.Engine.Timing;
using Gallop.Game.Core;

namespace Gallop.Game.Services;

// The rewarded road: a feature stores its reason in rewardVideoFor and calls ShowRewardedVideoAd; an earned
// reward is paid by the reward router on a later frame.
public partial class Ads_Manager
{
    public void loadRewards()
    {
        RequestReward();
        RequestRewardedInterstitial();
    }

    public void RequestReward() => Guarded(nameof(RequestReward), () =>
    {
        if (rewardedAd != null) { rewardedAd.Destroy(); rewardedAd = null; }
        Network.LoadRewarded(rewardedID, KeywordRequest(), (ad, error) =>
        {
            if (error != null || ad == null) return;
            rewardedAd = ad;
            RewardedEventRegister(ad);
        });
    });

    void RewardedEventRegister(RewardingAd ad)
    {
        ad.Closed += () => Network.MainThread.Post(RequestReward);
        ad.Opened += () => isShowingAd = true;
        ad.ShowFailed += _ => Network.MainThread.Post(() =>
        {
            rewardVideoFor = REWARDVIDEOWATHCFOR.none;
            RequestReward();
        });
    }

    // The rewarded interstitial is only the fallback: its request errors are not logged.
    public void RequestRewardedInterstitial() => Guarded(nameof(RequestRewardedInterstitial), () =>
    {
        if (rewardedInterstitialAd != null) { rewardedInterstitialAd.Destroy(); rewardedInterstitialAd = null; }
        Network.LoadRewardedInterstitial(rewardedInterstitialId, KeywordRequest(), (ad, error) =>
        {
            if (error != null || ad == null) return;
            rewardedInterstitialAd = ad;
            RegisterRewardedInterReloadHandler(ad);
        });
    }, null);

    void RegisterRewardedInterReloadHandler(RewardingAd ad)
    {
        ad.Closed += () => Network.MainThread.Post(RequestRewardedInterstitial);
        ad.Opened += () => isShowingAd = true;
        ad.ShowFailed += _ => Network.MainThread.Post(RequestRewardedInterstitial);
    }

    /// <summary>Shows a rewarded advert for the pending reason, or the notice that says why not.</summary>
    public void ShowRewardedVideoAd() => Guarded(nameof(ShowRewardedVideoAd), () =>
    {
        if (!IsInternetConnection()) { NoInternet_Text(); return; }
        if (rewardVideoFor == REWARDVIDEOWATHCFOR.none) { AdsNotAvail_Text(); return; }
        if (!CheckInitialization())
        {
            rewardVideoFor = REWARDVIDEOWATHCFOR.none;
            AdsNotAvail_Text();
            return;
        }
        if (rewardedAd != null && rewardedAd.IsShowable) { rewardedAd.Show(userEarnedRewardCallback); return; }
        if (rewardedInterstitialAd != null) { rewardedInterstitialAd.Show(userEarnedRewardCallback); return; }
        rewardVideoFor = REWARDVIDEOWATHCFOR.none;
        AdsNotAvail_Text();
    }, e => Log("Failed to Load" + e));

    /// <summary>Shows the rewarded advert without setting a reason.</summary>
    public void UserChoseToWatchAd() => Guarded(nameof(UserChoseToWatchAd), () =>
    {
        if (IsInternetConnection() && CheckInitialization() && rewardedAd != null && rewardedAd.IsShowable)
            rewardedAd.Show(userEarnedRewardCallback);
    });

    /// <summary>Shows the rewarded interstitial if one is held; no checks, no reason.</summary>
    public void ShowRewardedInterstitialAd()
    {
        if (rewardedInterstitialAd != null) rewardedInterstitialAd.Show(userEarnedRewardCallback);
    }

    /// <summary>Raised by the network when the player has earned the reward of either rewarded format.</summary>
    public void userEarnedRewardCallback(AdReward reward) => StartRoutine(nameof(rewardUser));

    IEnumerator rewardUser()
    {
        World.Time.TimeScale = 1f;
        yield return new WaitSeconds(0f);   // never pay inside the network's callback
        Core.RewardUserOnVideo.Run(this);
    }

    public void AdsNotAvail_Text() => PlayNotice(Adnotavail, nointernet);
    public void NoInternet_Text() => PlayNotice(nointernet, Adnotavail);

    // The two notices share a place on the screen: the newer one replaces the other.
    static void PlayNotice(AnimationPlayer? notice, AnimationPlayer? other)
    {
        if (other != null && other.IsPlaying) NoticeBuilder.Stop(other);
        notice?.Play(ServiceSetup.NoticeClip);
    }
}
