// Exemptions from the rules of .editorconfig and the analyzers, one symbol each, with the reason: the
// designed names (kept exactly as the design writes them) and the few findings the design asks for.
using System.Diagnostics.CodeAnalysis;

// PrefKeys
[assembly: SuppressMessage("Naming", "CA1711", Justification = "Named after its stored key \"firstTimeRewardNew\"", Scope = "member", Target = "~F:Gallop.Game.Core.PrefKeys.FirstTimeRewardNew")]
[assembly: SuppressMessage("Naming", "CA1711", Justification = "Named after its stored key \"rewardClaimedDaysNew\"", Scope = "member", Target = "~F:Gallop.Game.Core.PrefKeys.RewardClaimedDaysNew")]

// REWARDVIDEOWATHCFOR
[assembly: SuppressMessage("Naming", "CA1707", Justification = "Designed name in the reward reasons", Scope = "member", Target = "~F:Gallop.Game.Core.REWARDVIDEOWATHCFOR.coin_store")]
[assembly: SuppressMessage("Naming", "CA1707", Justification = "Designed name in the reward reasons", Scope = "member", Target = "~F:Gallop.Game.Core.REWARDVIDEOWATHCFOR.daily_reward")]
[assembly: SuppressMessage("Naming", "CA1707", Justification = "Designed name in the reward reasons", Scope = "member", Target = "~F:Gallop.Game.Core.REWARDVIDEOWATHCFOR.daily_rewardnew")]
[assembly: SuppressMessage("Naming", "CA1707", Justification = "Designed name in the reward reasons", Scope = "member", Target = "~F:Gallop.Game.Core.REWARDVIDEOWATHCFOR.doubleup_reward")]
[assembly: SuppressMessage("Naming", "CA1707", Justification = "Designed name in the reward reasons", Scope = "member", Target = "~F:Gallop.Game.Core.REWARDVIDEOWATHCFOR.get_a_horse")]
[assembly: SuppressMessage("Naming", "CA1707", Justification = "Designed name in the reward reasons", Scope = "member", Target = "~F:Gallop.Game.Core.REWARDVIDEOWATHCFOR.get_a_model")]
[assembly: SuppressMessage("Naming", "CA1707", Justification = "Designed name in the reward reasons", Scope = "member", Target = "~F:Gallop.Game.Core.REWARDVIDEOWATHCFOR.get_all_horses")]

// DailyCalendar
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the daily calendars", Scope = "member", Target = "~F:Gallop.Game.Rewards.DailyCalendar.dailyRewardLocked")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the daily calendars", Scope = "member", Target = "~F:Gallop.Game.Rewards.DailyCalendar.dayForRewardOnAd")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the daily calendars", Scope = "member", Target = "~F:Gallop.Game.Rewards.DailyCalendar.hours")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the daily calendars", Scope = "member", Target = "~F:Gallop.Game.Rewards.DailyCalendar.isRewardClaimed")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the daily calendars", Scope = "member", Target = "~F:Gallop.Game.Rewards.DailyCalendar.isRewardTime")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the daily calendars", Scope = "member", Target = "~F:Gallop.Game.Rewards.DailyCalendar.lastTime")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the daily calendars", Scope = "member", Target = "~F:Gallop.Game.Rewards.DailyCalendar.mainmenu")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the daily calendars", Scope = "member", Target = "~F:Gallop.Game.Rewards.DailyCalendar.rewardAdTag")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the daily calendars", Scope = "member", Target = "~F:Gallop.Game.Rewards.DailyCalendar.rewardClaimText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the daily calendars", Scope = "member", Target = "~F:Gallop.Game.Rewards.DailyCalendar.selectedAnim")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the daily calendars", Scope = "member", Target = "~M:Gallop.Game.Rewards.DailyCalendar.rewardOnAd(System.Int32)")]

// DailyTimerManager
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the four-day calendar's countdown", Scope = "member", Target = "~F:Gallop.Game.Rewards.DailyTimerManager.isRewardReady")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the four-day calendar's countdown", Scope = "member", Target = "~F:Gallop.Game.Rewards.DailyTimerManager.lastRewardTime")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the four-day calendar's countdown", Scope = "member", Target = "~F:Gallop.Game.Rewards.DailyTimerManager.timerText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the four-day calendar's countdown", Scope = "member", Target = "~F:Gallop.Game.Rewards.DailyTimerManager.totalHours")]

// RewardKeys
[assembly: SuppressMessage("Naming", "CA1711", Justification = "Named after its stored key \"rewardClaimedDaysNew\"", Scope = "member", Target = "~F:Gallop.Game.Rewards.RewardKeys.ClaimedDaysNew")]
[assembly: SuppressMessage("Naming", "CA1711", Justification = "Named after its stored key \"rewardClaimTimeNew\"", Scope = "member", Target = "~F:Gallop.Game.Rewards.RewardKeys.ClaimTimeNew")]
[assembly: SuppressMessage("Naming", "CA1711", Justification = "Named after its stored key \"firstTimeRewardNew\"", Scope = "member", Target = "~F:Gallop.Game.Rewards.RewardKeys.FirstTimeRewardNew")]

// SpinWheel
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the spin wheel", Scope = "member", Target = "~F:Gallop.Game.Rewards.SpinWheel.adTagBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the spin wheel", Scope = "member", Target = "~F:Gallop.Game.Rewards.SpinWheel.angle")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the spin wheel", Scope = "member", Target = "~F:Gallop.Game.Rewards.SpinWheel.coins")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the spin wheel", Scope = "member", Target = "~F:Gallop.Game.Rewards.SpinWheel.currentLerpTime")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the spin wheel", Scope = "member", Target = "~F:Gallop.Game.Rewards.SpinWheel.currentRotation")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the spin wheel", Scope = "member", Target = "~F:Gallop.Game.Rewards.SpinWheel.finalAngle")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the spin wheel", Scope = "member", Target = "~F:Gallop.Game.Rewards.SpinWheel.isSpinning")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the spin wheel", Scope = "member", Target = "~F:Gallop.Game.Rewards.SpinWheel.mainmenu")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the spin wheel", Scope = "member", Target = "~F:Gallop.Game.Rewards.SpinWheel.maxSpinTime")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the spin wheel", Scope = "member", Target = "~F:Gallop.Game.Rewards.SpinWheel.rewardanim")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the spin wheel", Scope = "member", Target = "~F:Gallop.Game.Rewards.SpinWheel.rewardIndex")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the spin wheel", Scope = "member", Target = "~F:Gallop.Game.Rewards.SpinWheel.rewards")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the spin wheel", Scope = "member", Target = "~F:Gallop.Game.Rewards.SpinWheel.sectorsAngles")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the spin wheel", Scope = "member", Target = "~F:Gallop.Game.Rewards.SpinWheel.spinButton")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the spin wheel", Scope = "member", Target = "~F:Gallop.Game.Rewards.SpinWheel.spinnerWheel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the spin wheel", Scope = "member", Target = "~M:Gallop.Game.Rewards.SpinWheel.acknowledgeDisable")]

// GameplayHud
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the ride's controls", Scope = "member", Target = "~P:Gallop.Game.Scenes.GameplayParts.GameplayHud.camerarotation")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the ride's controls", Scope = "member", Target = "~P:Gallop.Game.Scenes.GameplayParts.GameplayHud.minicam")]

// Ads_Manager
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~F:Gallop.Game.Services.Ads_Manager.appOpenAd")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~F:Gallop.Game.Services.Ads_Manager.appOpenLoading")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~F:Gallop.Game.Services.Ads_Manager.bannerID")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~F:Gallop.Game.Services.Ads_Manager.bannerID2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~F:Gallop.Game.Services.Ads_Manager.bannerLargePosition")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~F:Gallop.Game.Services.Ads_Manager.bannerSmallPosition")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~F:Gallop.Game.Services.Ads_Manager.bannerSmallPosition1")]
[assembly: SuppressMessage("Usage", "CA2211", Justification = "Designed class-wide value of the advert service", Scope = "member", Target = "~F:Gallop.Game.Services.Ads_Manager.canShowAppOpen")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~F:Gallop.Game.Services.Ads_Manager.canShowAppOpen")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~F:Gallop.Game.Services.Ads_Manager.delay")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~F:Gallop.Game.Services.Ads_Manager.enableTestMode")]
[assembly: SuppressMessage("Usage", "CA2211", Justification = "Designed class-wide value of the advert service", Scope = "member", Target = "~F:Gallop.Game.Services.Ads_Manager.Instance")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~F:Gallop.Game.Services.Ads_Manager.interstitialID")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~F:Gallop.Game.Services.Ads_Manager.interstitialID2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~F:Gallop.Game.Services.Ads_Manager.isAdInitialized")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~F:Gallop.Game.Services.Ads_Manager.isShowingAd")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~F:Gallop.Game.Services.Ads_Manager.nointernet")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~F:Gallop.Game.Services.Ads_Manager.rewardedAd")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~F:Gallop.Game.Services.Ads_Manager.rewardedID")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~F:Gallop.Game.Services.Ads_Manager.rewardedInterstitialAd")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~F:Gallop.Game.Services.Ads_Manager.rewardedInterstitialId")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~F:Gallop.Game.Services.Ads_Manager.rewardVideoFor")]
[assembly: SuppressMessage("Usage", "CA2211", Justification = "Designed class-wide value of the advert service", Scope = "member", Target = "~F:Gallop.Game.Services.Ads_Manager.showBannerAfterClose")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~F:Gallop.Game.Services.Ads_Manager.showBannerAfterClose")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~F:Gallop.Game.Services.Ads_Manager.targetingKeyword")]
[assembly: SuppressMessage("Naming", "CA1707", Justification = "Designed name in the advert service", Scope = "member", Target = "~M:Gallop.Game.Services.Ads_Manager.AdsNotAvail_Text")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~M:Gallop.Game.Services.Ads_Manager.checkAfterTime")]
[assembly: SuppressMessage("Performance", "CA1822", Justification = "Designed operation of the advert service", Scope = "member", Target = "~M:Gallop.Game.Services.Ads_Manager.CreateAdRequest")]
[assembly: SuppressMessage("Performance", "CA1822", Justification = "Designed callback of the advert service, an instance operation like the other banner callbacks", Scope = "member", Target = "~M:Gallop.Game.Services.Ads_Manager.HandleAdFailedToLoad(Gallop.Engine.Sdk.AdFailure)")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~M:Gallop.Game.Services.Ads_Manager.loadRewards")]
[assembly: SuppressMessage("Naming", "CA1707", Justification = "Designed name in the advert service", Scope = "member", Target = "~M:Gallop.Game.Services.Ads_Manager.NoInternet_Text")]
[assembly: SuppressMessage("Naming", "CA1707", Justification = "Designed name in the advert service", Scope = "member", Target = "~M:Gallop.Game.Services.Ads_Manager.RequestInterstitial_Two")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~M:Gallop.Game.Services.Ads_Manager.rewardUser")]
[assembly: SuppressMessage("Naming", "CA1707", Justification = "Designed name in the advert service", Scope = "member", Target = "~M:Gallop.Game.Services.Ads_Manager.Small_Banner_Req_Top")]
[assembly: SuppressMessage("Naming", "CA1707", Justification = "Designed name in the advert service", Scope = "member", Target = "~M:Gallop.Game.Services.Ads_Manager.Small_Banner_Req_Top1")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~M:Gallop.Game.Services.Ads_Manager.userEarnedRewardCallback(Gallop.Engine.Sdk.AdReward)")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~P:Gallop.Game.Services.Ads_Manager.interstitial")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~P:Gallop.Game.Services.Ads_Manager.interstitial2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~P:Gallop.Game.Services.Ads_Manager.isFocusLargeBanner")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~P:Gallop.Game.Services.Ads_Manager.isFocusSmallBannerTM")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~P:Gallop.Game.Services.Ads_Manager.isFocusSmallBannerTM1")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~P:Gallop.Game.Services.Ads_Manager.largeBannerShown")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~P:Gallop.Game.Services.Ads_Manager.largebannerView")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~P:Gallop.Game.Services.Ads_Manager.smallBannerShown")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~P:Gallop.Game.Services.Ads_Manager.smallBannerShown1")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~P:Gallop.Game.Services.Ads_Manager.smallbannerView")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~P:Gallop.Game.Services.Ads_Manager.smallbannerView1")]
[assembly: SuppressMessage("Naming", "CA1707", Justification = "Designed class name", Scope = "type", Target = "~T:Gallop.Game.Services.Ads_Manager")]

// Analytics
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the analytics service", Scope = "member", Target = "~F:Gallop.Game.Services.Analytics.app")]
[assembly: SuppressMessage("Usage", "CA2211", Justification = "Designed class-wide value of the analytics service", Scope = "member", Target = "~F:Gallop.Game.Services.Analytics.instance")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the analytics service", Scope = "member", Target = "~F:Gallop.Game.Services.Analytics.instance")]
[assembly: SuppressMessage("Naming", "CA1707", Justification = "Designed operation of the analytics service and its parameter", Scope = "member", Target = "~M:Gallop.Game.Services.Analytics.Custom_Analytics_Events(System.String)")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed operation of the analytics service and its parameter", Scope = "member", Target = "~M:Gallop.Game.Services.Analytics.Custom_Analytics_Events(System.String)")]

// gdpr
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the consent form", Scope = "member", Target = "~F:Gallop.Game.Services.gdpr._consentForm")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed class name", Scope = "type", Target = "~T:Gallop.Game.Services.gdpr")]

// GDPRScript
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the consent gate", Scope = "member", Target = "~F:Gallop.Game.Services.GDPRScript.adsManager")]

// splashLoading
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the splash screen", Scope = "member", Target = "~F:Gallop.Game.Startup.splashLoading.adsmanager")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the splash screen", Scope = "member", Target = "~F:Gallop.Game.Startup.splashLoading.analyticsObject")]
[assembly: SuppressMessage("Performance", "CA1822", Justification = "Scheduled by name, which finds instance operations", Scope = "member", Target = "~M:Gallop.Game.Startup.splashLoading.InitPreferenceStore")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed class name", Scope = "type", Target = "~T:Gallop.Game.Startup.splashLoading")]
