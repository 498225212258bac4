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
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~P:Gallop.Game.Services.Ads_Manager.canShowAppOpen")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~F:Gallop.Game.Services.Ads_Manager.delay")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~F:Gallop.Game.Services.Ads_Manager.enableTestMode")]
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
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the advert service", Scope = "member", Target = "~P:Gallop.Game.Services.Ads_Manager.showBannerAfterClose")]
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
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the analytics service", Scope = "member", Target = "~P:Gallop.Game.Services.Analytics.instance")]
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

// CameraFollow
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the follow camera", Scope = "member", Target = "~F:Gallop.Game.Presentation.CameraFollow.fixedRotation")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the follow camera", Scope = "member", Target = "~F:Gallop.Game.Presentation.CameraFollow.offset")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the follow camera", Scope = "member", Target = "~F:Gallop.Game.Presentation.CameraFollow.player")]

// CountMyBatch
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the render statistics", Scope = "member", Target = "~F:Gallop.Game.Presentation.CountMyBatch.statsText")]

// HorsePurchasingMenu
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the stable before a hurdle level", Scope = "member", Target = "~F:Gallop.Game.Menu.HorsePurchasingMenu.adsText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the stable before a hurdle level", Scope = "member", Target = "~F:Gallop.Game.Menu.HorsePurchasingMenu.currentIndex1")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the stable before a hurdle level", Scope = "member", Target = "~F:Gallop.Game.Menu.HorsePurchasingMenu.horsePrice")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the stable before a hurdle level", Scope = "member", Target = "~F:Gallop.Game.Menu.HorsePurchasingMenu.horse_Texture")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the stable before a hurdle level", Scope = "member", Target = "~F:Gallop.Game.Menu.HorsePurchasingMenu.horse_materials")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the stable before a hurdle level", Scope = "member", Target = "~F:Gallop.Game.Menu.HorsePurchasingMenu.horsepriceTxt")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the stable before a hurdle level", Scope = "member", Target = "~F:Gallop.Game.Menu.HorsePurchasingMenu.notenoughtCoin")]
[assembly: SuppressMessage("Performance", "CA1822", Justification = "Designed operation bound to a button; it only asks for a rewarded advert", Scope = "member", Target = "~M:Gallop.Game.Menu.HorsePurchasingMenu.AdsGetaHorse")]

// MenuEntry
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its entry steps", Scope = "member", Target = "~M:Gallop.Game.Menu.MenuEntry.subStart")]

// MenuGear
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its gear panel", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuGear.buyeye")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its gear panel", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuGear.buyleg")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its gear panel", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuGear.buysaddle")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its gear panel", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuGear.claimModelTxt")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its gear panel", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuGear.customBuyBtns")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its gear panel", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuGear.custombar")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its gear panel", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuGear.defaultSaddle")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its gear panel", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuGear.eyeValue")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its gear panel", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuGear.eyeanim")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its gear panel", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuGear.itemNum")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its gear panel", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuGear.legValue")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its gear panel", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuGear.legbandanim")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its gear panel", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuGear.modeltext")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its gear panel", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuGear.saddleValue")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its gear panel", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuGear.saddleanim")]
[assembly: SuppressMessage("Performance", "CA1822", Justification = "Designed operation bound to a button; it only asks for a rewarded advert", Scope = "member", Target = "~M:Gallop.Game.Menu.MenuGear.AdsGetaModel")]

// MenuLinks
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its outside links", Scope = "member", Target = "~M:Gallop.Game.Menu.MenuLinks.moreGames")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its outside links", Scope = "member", Target = "~M:Gallop.Game.Menu.MenuLinks.privacy")]

// MenuModes
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its mode buttons", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuModes.mode1Flare")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its mode buttons", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuModes.mode2Btn")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its mode buttons", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuModes.mode2Flare")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its mode buttons", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuModes.mode2Lock")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its mode buttons", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuModes.mode2unlock")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its mode buttons", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuModes.mode3Btn")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its mode buttons", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuModes.mode3Flare")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its mode buttons", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuModes.mode3Lock")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its mode buttons", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuModes.mode3unlock")]
[assembly: SuppressMessage("Performance", "CA1822", Justification = "Designed operation bound to a button; it only asks for a rewarded advert", Scope = "member", Target = "~M:Gallop.Game.Menu.MenuModes.AdsMode2Unlocked")]
[assembly: SuppressMessage("Performance", "CA1822", Justification = "Designed operation bound to a button; it only asks for a rewarded advert", Scope = "member", Target = "~M:Gallop.Game.Menu.MenuModes.AdsMode3Unlocked")]
[assembly: SuppressMessage("Performance", "CA1822", Justification = "Designed operation bound to a button; it only asks for a rewarded advert", Scope = "member", Target = "~M:Gallop.Game.Menu.MenuModes.NextLevelAd")]

// MenuOffers
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its offers", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuOffers.timer5Sec")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its offers", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuOffers.unlockSpecialOfferBtn_coins")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its offers", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuOffers.unlockSpecialOfferBtn_horse")]
[assembly: SuppressMessage("Performance", "CA1822", Justification = "Designed operation bound to a button; it only asks for a rewarded advert", Scope = "member", Target = "~M:Gallop.Game.Menu.MenuOffers.AdsSpecialOferUnlocked")]
[assembly: SuppressMessage("Performance", "CA1822", Justification = "Designed operation bound to a button; it only asks for a rewarded advert", Scope = "member", Target = "~M:Gallop.Game.Menu.MenuOffers.LimitedOfferAd")]

// MenuPanels
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its panels", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuPanels.loadingPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its panels", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuPanels.loadingPanel2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its panels", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuPanels.mainmenu_panel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its panels", Scope = "member", Target = "~M:Gallop.Game.Menu.MenuPanels.loadingDisable")]

// MenuScript
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuScript.levelSelectionScript")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu", Scope = "member", Target = "~M:Gallop.Game.Menu.MenuScript.loadingDisable")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu", Scope = "member", Target = "~M:Gallop.Game.Menu.MenuScript.moreGames")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu", Scope = "member", Target = "~M:Gallop.Game.Menu.MenuScript.privacy")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu", Scope = "member", Target = "~M:Gallop.Game.Menu.MenuScript.subStart")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu", Scope = "member", Target = "~P:Gallop.Game.Menu.MenuScript.appOpenBanner")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu", Scope = "member", Target = "~P:Gallop.Game.Menu.MenuScript.appopenAd")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu", Scope = "member", Target = "~P:Gallop.Game.Menu.MenuScript.eyeactive")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu", Scope = "member", Target = "~P:Gallop.Game.Menu.MenuScript.instance")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu", Scope = "member", Target = "~P:Gallop.Game.Menu.MenuScript.legactive")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu", Scope = "member", Target = "~P:Gallop.Game.Menu.MenuScript.saddleactive")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu", Scope = "member", Target = "~P:Gallop.Game.Menu.MenuScript.selectedMode")]

// MenuSound
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its volume", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuSound.musicvol")]

// MenuStable
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its stable", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuStable.adsText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its stable", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuStable.currentIndex1")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its stable", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuStable.horsePrice")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its stable", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuStable.horseSelectionpanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its stable", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuStable.horse_Texture")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its stable", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuStable.horse_counter")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its stable", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuStable.horse_materials")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its stable", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuStable.horsepriceTxt")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its stable", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuStable.unlockAllHorseBtn")]
[assembly: SuppressMessage("Performance", "CA1822", Justification = "Designed operation bound to a button; it only asks for a rewarded advert", Scope = "member", Target = "~M:Gallop.Game.Menu.MenuStable.AdsGetAllHorse")]
[assembly: SuppressMessage("Performance", "CA1822", Justification = "Designed operation bound to a button; it only asks for a rewarded advert", Scope = "member", Target = "~M:Gallop.Game.Menu.MenuStable.AdsGetaHorse")]

// MenuStore
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its store", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuStore.pack1lock")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its store", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuStore.pack1unlock")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its store", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuStore.pack2lock")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its store", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuStore.pack2unlock")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its store", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuStore.pack3lock")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its store", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuStore.pack3unlock")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its store", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuStore.unlockAllModesBtn")]
[assembly: SuppressMessage("Performance", "CA1822", Justification = "Designed operation bound to a button; it only asks for a rewarded advert", Scope = "member", Target = "~M:Gallop.Game.Menu.MenuStore.Pack1")]
[assembly: SuppressMessage("Performance", "CA1822", Justification = "Designed operation bound to a button; it only asks for a rewarded advert", Scope = "member", Target = "~M:Gallop.Game.Menu.MenuStore.Pack2")]
[assembly: SuppressMessage("Performance", "CA1822", Justification = "Designed operation bound to a button; it only asks for a rewarded advert", Scope = "member", Target = "~M:Gallop.Game.Menu.MenuStore.Pack3")]

// MenuTiredness
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its tiredness timer", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuTiredness.minutes")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its tiredness timer", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuTiredness.seconds")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its tiredness timer", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuTiredness.timer")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its tiredness timer", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuTiredness.timerActive")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its tiredness timer", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuTiredness.timerText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its tiredness timer", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuTiredness.tiredpanel")]
[assembly: SuppressMessage("Performance", "CA1822", Justification = "Designed operation bound to a button; it only asks for a rewarded advert", Scope = "member", Target = "~M:Gallop.Game.Menu.MenuTiredness.TiredHorseAd")]

// MenuWallet
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the menu, kept by its coin display", Scope = "member", Target = "~F:Gallop.Game.Menu.MenuWallet.notenoughtCoin")]

// Minimap
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the minimap", Scope = "member", Target = "~F:Gallop.Game.Presentation.Minimap.clampedPosition")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the minimap", Scope = "member", Target = "~F:Gallop.Game.Presentation.Minimap.destination")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the minimap", Scope = "member", Target = "~F:Gallop.Game.Presentation.Minimap.destinationIcon")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the minimap", Scope = "member", Target = "~F:Gallop.Game.Presentation.Minimap.destinationPosition")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the minimap", Scope = "member", Target = "~F:Gallop.Game.Presentation.Minimap.direction")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the minimap", Scope = "member", Target = "~F:Gallop.Game.Presentation.Minimap.distance")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the minimap", Scope = "member", Target = "~F:Gallop.Game.Presentation.Minimap.maxDisplayDistance")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the minimap", Scope = "member", Target = "~F:Gallop.Game.Presentation.Minimap.minimapRadius")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the minimap", Scope = "member", Target = "~F:Gallop.Game.Presentation.Minimap.player")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the minimap", Scope = "member", Target = "~F:Gallop.Game.Presentation.Minimap.projectedDirection")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the minimap", Scope = "member", Target = "~F:Gallop.Game.Presentation.Minimap.proportion")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the minimap", Scope = "member", Target = "~P:Gallop.Game.Presentation.Minimap.instance")]

// MobileFreeLookCamera
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the camera drag", Scope = "member", Target = "~F:Gallop.Game.Presentation.MobileFreeLookCamera.drag")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the camera drag", Scope = "member", Target = "~F:Gallop.Game.Presentation.MobileFreeLookCamera.freeLook")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the camera drag and its parameter", Scope = "member", Target = "~M:Gallop.Game.Presentation.MobileFreeLookCamera.CamDrag(System.Boolean)")]

// ThunderPlay
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the lightning flash", Scope = "member", Target = "~F:Gallop.Game.Presentation.ThunderPlay.thunderLight")]

// levelSelectionPanel
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the level selection panel", Scope = "member", Target = "~F:Gallop.Game.Menu.levelSelectionPanel.levelDoneBtn1")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the level selection panel", Scope = "member", Target = "~F:Gallop.Game.Menu.levelSelectionPanel.levelDoneBtn2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the level selection panel", Scope = "member", Target = "~F:Gallop.Game.Menu.levelSelectionPanel.levelDoneBtn3")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the level selection panel", Scope = "member", Target = "~F:Gallop.Game.Menu.levelSelectionPanel.levelLockBtn1")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the level selection panel", Scope = "member", Target = "~F:Gallop.Game.Menu.levelSelectionPanel.levelLockBtn2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the level selection panel", Scope = "member", Target = "~F:Gallop.Game.Menu.levelSelectionPanel.levelLockBtn3")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the level selection panel", Scope = "member", Target = "~F:Gallop.Game.Menu.levelSelectionPanel.levelLockImg1")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the level selection panel", Scope = "member", Target = "~F:Gallop.Game.Menu.levelSelectionPanel.levelLockImg2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the level selection panel", Scope = "member", Target = "~F:Gallop.Game.Menu.levelSelectionPanel.levelLockImg3")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the level selection panel", Scope = "member", Target = "~F:Gallop.Game.Menu.levelSelectionPanel.levelPlayBtn1")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the level selection panel", Scope = "member", Target = "~F:Gallop.Game.Menu.levelSelectionPanel.levelPlayBtn2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the level selection panel", Scope = "member", Target = "~F:Gallop.Game.Menu.levelSelectionPanel.levelPlayBtn3")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the level selection panel", Scope = "member", Target = "~F:Gallop.Game.Menu.levelSelectionPanel.levelcontent1")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the level selection panel", Scope = "member", Target = "~F:Gallop.Game.Menu.levelSelectionPanel.levelcontent2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the level selection panel", Scope = "member", Target = "~F:Gallop.Game.Menu.levelSelectionPanel.levelcontent3")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the level selection panel", Scope = "member", Target = "~F:Gallop.Game.Menu.levelSelectionPanel.pageIndex")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the level selection panel", Scope = "member", Target = "~F:Gallop.Game.Menu.levelSelectionPanel.rectTransform1")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the level selection panel", Scope = "member", Target = "~F:Gallop.Game.Menu.levelSelectionPanel.rectTransform2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the level selection panel", Scope = "member", Target = "~F:Gallop.Game.Menu.levelSelectionPanel.rectTransform3")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the level selection panel", Scope = "member", Target = "~F:Gallop.Game.Menu.levelSelectionPanel.xOffset")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the level selection panel", Scope = "member", Target = "~F:Gallop.Game.Menu.levelSelectionPanel.xOffsets")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the level selection panel", Scope = "type", Target = "~T:Gallop.Game.Menu.levelSelectionPanel")]

// lookatplayer
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the facing component", Scope = "member", Target = "~F:Gallop.Game.Presentation.lookatplayer.directionToPlayer")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the facing component", Scope = "member", Target = "~F:Gallop.Game.Presentation.lookatplayer.player")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the facing component", Scope = "member", Target = "~F:Gallop.Game.Presentation.lookatplayer.rotationSpeed")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the facing component", Scope = "type", Target = "~T:Gallop.Game.Presentation.lookatplayer")]

// EndSceneCast
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.EndSceneCast.endHorse")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.EndSceneCast.kid1")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.EndSceneCast.kid2")]

// GearGiftScene
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.GearGiftScene.itemSprites")]

// GearGifts
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.GearGifts.itemNames")]

// HorseInputRules
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the horse's input rules", Scope = "member", Target = "~P:Gallop.Game.Actors.HorseInputRules.runBtnPressed")]

// HorseStamina
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the run stamina gauge", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseStamina.S_useImage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the run stamina gauge", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseStamina.S_useImage1")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the run stamina gauge", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseStamina.currentRoutine")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the run stamina gauge", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseStamina.decreaseDuration")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the run stamina gauge", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseStamina.isPressed")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the run stamina gauge", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseStamina.refillDuration")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the run stamina gauge", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseStamina.runScript")]

// HorseStepTrigger
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the footstep trigger", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseStepTrigger.coinEffect")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the footstep trigger", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseStepTrigger.coins_counter")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the footstep trigger", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseStepTrigger.gameplayInstance")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the footstep trigger", Scope = "member", Target = "~P:Gallop.Game.Actors.HorseStepTrigger.isWater")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the footstep trigger", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseStepTrigger.jump")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the footstep trigger", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseStepTrigger.modeselected")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the footstep trigger", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseStepTrigger.mud")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the footstep trigger", Scope = "member", Target = "~M:Gallop.Game.Actors.HorseStepTrigger.disableEffect()")]

// IRidingLevel
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name the riding rules call on the level", Scope = "member", Target = "~M:Gallop.Game.Actors.IRidingLevel.training()")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name the riding rules call on the level", Scope = "member", Target = "~P:Gallop.Game.Actors.IRidingLevel.coinAnim")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name the riding rules call on the level", Scope = "member", Target = "~P:Gallop.Game.Actors.IRidingLevel.coincountertxt")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name the riding rules call on the level", Scope = "member", Target = "~P:Gallop.Game.Actors.IRidingLevel.jumpTut")]

// JoystickRules
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the joystick's rules", Scope = "member", Target = "~F:Gallop.Game.Actors.JoystickRules.mud")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the joystick's rules", Scope = "member", Target = "~P:Gallop.Game.Actors.JoystickRules.instance")]

// LevelCamera
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelCamera.endingCutSceneCameraMode2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelCamera.endingSceneAnim")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelCamera.freeLookRig")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelCamera.middleRig")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelCamera.playerCam")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelCamera.virtualCamera")]

// LevelExits
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed operation of the level controller", Scope = "member", Target = "~M:Gallop.Game.Level.LevelExits.loadMainMenu()")]

// LevelHorse
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHorse.horseStaminaScript")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHorse.horse_materials")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHorse.horsechngeParticle")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHorse.joystick")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHorse.playerHorseProps")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHorse.rb")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHorse.saddle")]

// LevelHud
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHud.aidBtnObject")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHud.attackBtnObj")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHud.attackTut")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHud.coinAnim")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHud.coincountertxt")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHud.dropBtnObj")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHud.extraTimeAnim")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHud.joystick1")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHud.joystick2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHud.joystick3")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHud.joystickTut")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHud.jumpTut")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHud.minicam")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHud.pauseBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHud.pickBtnObj")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHud.skipBtnObj")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHud.timer")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHud.timerbar")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHud.timertxt")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHud.tutorialEnableGO")]

// LevelSceneSetUp
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed operation of the level controller", Scope = "member", Target = "~M:Gallop.Game.Level.LevelSceneSetUp.terrainEnableM3()")]

// LevelScenery
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScenery.cartbarrel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScenery.cartseed")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScenery.carttomatos")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScenery.confetti_particle")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScenery.hearts")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScenery.jumpDetector")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScenery.levelTutoralpawnpoint")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScenery.mode1Levels")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScenery.mode1Particle")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScenery.mode1SpawnPoint")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScenery.mode1SpawnPointHurdleLevels")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScenery.mode2Levels")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScenery.mode2Particle")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScenery.mode3Levels")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScenery.mode3SpawnPoint")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScenery.spawnPointsMode2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScenery.startCutScene")]

// LevelScreens
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScreens.bgImageforHurdleLvlmode1")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScreens.bgImageforHurdleLvlmode2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScreens.blackScreen")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScreens.camerarotation")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScreens.choicePanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScreens.choicePanel1")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScreens.hideObjectOnHorseSelectionMenu")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScreens.itemImage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScreens.levelObjective3")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScreens.lvlProgress")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScreens.lvlProgressAnim")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScreens.objTxt2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScreens.objectivePanel2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelScreens.showObjectOnHorseSelectionMenu")]

// LevelSounds
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelSounds.horsesound")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelSounds.rainsfx")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a level controller field", Scope = "member", Target = "~F:Gallop.Game.Level.LevelSounds.thundersfx")]

// LevelTable
[assembly: SuppressMessage("Performance", "CA1861", Justification = "Called once to build the level table", Scope = "member", Target = "~M:Gallop.Game.Level.LevelTable.FirstMode~Gallop.Game.Level.LevelDefinition[]")]
[assembly: SuppressMessage("Performance", "CA1861", Justification = "Called once to build the level table", Scope = "member", Target = "~M:Gallop.Game.Level.LevelTable.ThirdMode~Gallop.Game.Level.LevelDefinition[]")]

// ObjectiveFlow
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed operation of the level controller", Scope = "member", Target = "~M:Gallop.Game.Level.ObjectiveFlow.afterCutscene()")]

// SharedLevelState
[assembly: SuppressMessage("Naming", "CA1707", Justification = "Designed name of the level controller's shared state", Scope = "member", Target = "~P:Gallop.Game.Level.SharedLevelState.mission_accepted")]
[assembly: SuppressMessage("Naming", "CA1707", Justification = "Designed name of the level controller's shared state", Scope = "member", Target = "~P:Gallop.Game.Level.SharedLevelState.objective_display")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the level controller's shared state", Scope = "member", Target = "~P:Gallop.Game.Level.SharedLevelState.currentLevelMode1HudleLevels")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the level controller's shared state", Scope = "member", Target = "~P:Gallop.Game.Level.SharedLevelState.mission_accepted")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the level controller's shared state", Scope = "member", Target = "~P:Gallop.Game.Level.SharedLevelState.objective_display")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the level controller's shared state", Scope = "member", Target = "~P:Gallop.Game.Level.SharedLevelState.once")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the level controller's shared state", Scope = "member", Target = "~P:Gallop.Game.Level.SharedLevelState.openModeSelection")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the level controller's shared state", Scope = "member", Target = "~P:Gallop.Game.Level.SharedLevelState.playHurdleLevel")]

// Timer
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level countdown", Scope = "member", Target = "~F:Gallop.Game.Actors.Timer.animationPlayed")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level countdown", Scope = "member", Target = "~F:Gallop.Game.Actors.Timer.minutes")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level countdown", Scope = "member", Target = "~F:Gallop.Game.Actors.Timer.missiontime")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level countdown", Scope = "member", Target = "~F:Gallop.Game.Actors.Timer.seconds")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level countdown", Scope = "member", Target = "~F:Gallop.Game.Actors.Timer.ten_sec_left")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level countdown", Scope = "member", Target = "~F:Gallop.Game.Actors.Timer.timeRemaining")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level countdown", Scope = "member", Target = "~F:Gallop.Game.Actors.Timer.timeText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level countdown", Scope = "member", Target = "~F:Gallop.Game.Actors.Timer.timerFillImage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level countdown", Scope = "member", Target = "~F:Gallop.Game.Actors.Timer.timerIsRunning")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level countdown", Scope = "member", Target = "~F:Gallop.Game.Actors.Timer.totalTime")]

// WorldPieces
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a scene object list in the world", Scope = "member", Target = "~F:Gallop.Game.Scenes.WorldParts.WorldPieces.beforeMission0")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a scene object list in the world", Scope = "member", Target = "~F:Gallop.Game.Scenes.WorldParts.WorldPieces.dirLight")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a scene object list in the world", Scope = "member", Target = "~F:Gallop.Game.Scenes.WorldParts.WorldPieces.dust")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a scene object list in the world", Scope = "member", Target = "~F:Gallop.Game.Scenes.WorldParts.WorldPieces.envMaterials")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a scene object list in the world", Scope = "member", Target = "~F:Gallop.Game.Scenes.WorldParts.WorldPieces.eveningskybox")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a scene object list in the world", Scope = "member", Target = "~F:Gallop.Game.Scenes.WorldParts.WorldPieces.modelAfterMission")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a scene object list in the world", Scope = "member", Target = "~F:Gallop.Game.Scenes.WorldParts.WorldPieces.modelBeforeMission")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a scene object list in the world", Scope = "member", Target = "~F:Gallop.Game.Scenes.WorldParts.WorldPieces.normalTextures")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a scene object list in the world", Scope = "member", Target = "~F:Gallop.Game.Scenes.WorldParts.WorldPieces.rain")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a scene object list in the world", Scope = "member", Target = "~F:Gallop.Game.Scenes.WorldParts.WorldPieces.roundtrack")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a scene object list in the world", Scope = "member", Target = "~F:Gallop.Game.Scenes.WorldParts.WorldPieces.snowPart")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a scene object list in the world", Scope = "member", Target = "~F:Gallop.Game.Scenes.WorldParts.WorldPieces.snowTextures")]

// gameplay
[assembly: SuppressMessage("Naming", "CA1707", Justification = "Designed name in the level controller", Scope = "member", Target = "~P:Gallop.Game.Level.gameplay.mission_accepted")]
[assembly: SuppressMessage("Performance", "CA1822", Justification = "Designed field of the level controller, read on the instance", Scope = "member", Target = "~P:Gallop.Game.Level.gameplay.itemNames")]
[assembly: SuppressMessage("Performance", "CA1822", Justification = "Read on the level like the rest of its state; the value behind it is class-wide by design", Scope = "member", Target = "~P:Gallop.Game.Level.gameplay.HurdleIndex")]
[assembly: SuppressMessage("Performance", "CA1822", Justification = "Read on the level like the rest of its state; the value behind it is class-wide by design", Scope = "member", Target = "~P:Gallop.Game.Level.gameplay.HurdleLevel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level controller", Scope = "member", Target = "~F:Gallop.Game.Level.gameplay.currentHorse")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level controller", Scope = "member", Target = "~F:Gallop.Game.Level.gameplay.isAttackOnce")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level controller", Scope = "member", Target = "~F:Gallop.Game.Level.gameplay.itemName")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level controller", Scope = "member", Target = "~F:Gallop.Game.Level.gameplay.levelcompleted")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level controller", Scope = "member", Target = "~F:Gallop.Game.Level.gameplay.levelreward")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level controller", Scope = "member", Target = "~F:Gallop.Game.Level.gameplay.missionrestart")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level controller", Scope = "member", Target = "~F:Gallop.Game.Level.gameplay.modeSelected")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level controller", Scope = "member", Target = "~F:Gallop.Game.Level.gameplay.objPicked")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level controller", Scope = "member", Target = "~F:Gallop.Game.Level.gameplay.pause")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level controller", Scope = "member", Target = "~F:Gallop.Game.Level.gameplay.playingHurdleLvl")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level controller", Scope = "member", Target = "~F:Gallop.Game.Level.gameplay.saddleActive")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level controller", Scope = "member", Target = "~F:Gallop.Game.Level.gameplay.tempDisable")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level controller", Scope = "member", Target = "~F:Gallop.Game.Level.gameplay.tempEnable")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level controller", Scope = "member", Target = "~F:Gallop.Game.Level.gameplay.timereward")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level controller", Scope = "member", Target = "~F:Gallop.Game.Level.gameplay.totalreward")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level controller", Scope = "member", Target = "~M:Gallop.Game.Level.gameplay.afterCutscene()")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level controller", Scope = "member", Target = "~M:Gallop.Game.Level.gameplay.banner()")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level controller", Scope = "member", Target = "~M:Gallop.Game.Level.gameplay.loadMainMenu()")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level controller", Scope = "member", Target = "~M:Gallop.Game.Level.gameplay.showInter2()")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level controller", Scope = "member", Target = "~M:Gallop.Game.Level.gameplay.terrainEnableM3()")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level controller", Scope = "member", Target = "~P:Gallop.Game.Level.gameplay.currentLevelMode1HudleLevels")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level controller", Scope = "member", Target = "~P:Gallop.Game.Level.gameplay.instance")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level controller", Scope = "member", Target = "~P:Gallop.Game.Level.gameplay.itemNames")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level controller", Scope = "member", Target = "~P:Gallop.Game.Level.gameplay.mission_accepted")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level controller", Scope = "member", Target = "~P:Gallop.Game.Level.gameplay.openModeSelection")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level controller", Scope = "member", Target = "~P:Gallop.Game.Level.gameplay.playHurdleLevel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level controller", Scope = "type", Target = "~T:Gallop.Game.Level.gameplay")]

// PickUpObjects
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a carried thing", Scope = "member", Target = "~F:Gallop.Game.Level.PickUpObjects.balloon")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a carried thing", Scope = "member", Target = "~F:Gallop.Game.Level.PickUpObjects.herb")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a carried thing", Scope = "member", Target = "~F:Gallop.Game.Level.PickUpObjects.hay")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a carried thing", Scope = "member", Target = "~F:Gallop.Game.Level.PickUpObjects.kid")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a carried thing", Scope = "member", Target = "~F:Gallop.Game.Level.PickUpObjects.kidDrop")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a carried thing", Scope = "member", Target = "~F:Gallop.Game.Level.PickUpObjects.mushroom")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a carried thing", Scope = "member", Target = "~F:Gallop.Game.Level.PickUpObjects.wood")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a carried thing", Scope = "member", Target = "~F:Gallop.Game.Level.PickUpObjects.wood2")]

// PullWagons
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the wagon", Scope = "member", Target = "~F:Gallop.Game.Actors.PullWagons.rb")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the wagon", Scope = "member", Target = "~F:Gallop.Game.Actors.PullWagons.rotationPivot")]

// playercollision
[assembly: SuppressMessage("Naming", "CA1707", Justification = "Designed name in the horse's collision handler", Scope = "member", Target = "~F:Gallop.Game.Actors.playercollision.TAG_Animal")]
[assembly: SuppressMessage("Naming", "CA1707", Justification = "Designed name in the horse's collision handler", Scope = "member", Target = "~F:Gallop.Game.Actors.playercollision.TAG_Pick")]
[assembly: SuppressMessage("Naming", "CA1707", Justification = "Designed name in the horse's collision handler", Scope = "member", Target = "~F:Gallop.Game.Actors.playercollision.TAG_coin")]
[assembly: SuppressMessage("Naming", "CA1707", Justification = "Designed name in the horse's collision handler", Scope = "member", Target = "~P:Gallop.Game.Actors.playercollision.coins_counter")]
[assembly: SuppressMessage("Performance", "CA1822", Justification = "Designed operation, invoked on the instance by name when the boost ends", Scope = "member", Target = "~M:Gallop.Game.Actors.playercollision.BoosterDisable()")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the horse's collision handler", Scope = "member", Target = "~F:Gallop.Game.Actors.playercollision.attackCount")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the horse's collision handler", Scope = "member", Target = "~F:Gallop.Game.Actors.playercollision.disableList")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the horse's collision handler", Scope = "member", Target = "~F:Gallop.Game.Actors.playercollision.enableList")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the horse's collision handler", Scope = "member", Target = "~F:Gallop.Game.Actors.playercollision.gameplayInstance")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the horse's collision handler", Scope = "member", Target = "~F:Gallop.Game.Actors.playercollision.i")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the horse's collision handler", Scope = "member", Target = "~F:Gallop.Game.Actors.playercollision.isOnce")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the horse's collision handler", Scope = "member", Target = "~F:Gallop.Game.Actors.playercollision.rb")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the horse's collision handler", Scope = "member", Target = "~P:Gallop.Game.Actors.playercollision.coins_counter")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the horse's collision handler", Scope = "member", Target = "~P:Gallop.Game.Actors.playercollision.num")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the horse's collision handler", Scope = "type", Target = "~T:Gallop.Game.Actors.playercollision")]

// AttackThorughAI
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the wolf", Scope = "member", Target = "~F:Gallop.Game.Actors.AttackThorughAI.animator")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the wolf", Scope = "member", Target = "~F:Gallop.Game.Actors.AttackThorughAI.avoidanceDirection")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the wolf", Scope = "member", Target = "~F:Gallop.Game.Actors.AttackThorughAI.avoidanceDistance")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the wolf", Scope = "member", Target = "~F:Gallop.Game.Actors.AttackThorughAI.colliders")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the wolf", Scope = "member", Target = "~F:Gallop.Game.Actors.AttackThorughAI.colliders1")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the wolf", Scope = "member", Target = "~F:Gallop.Game.Actors.AttackThorughAI.direction")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the wolf", Scope = "member", Target = "~F:Gallop.Game.Actors.AttackThorughAI.disableObjects")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the wolf", Scope = "member", Target = "~F:Gallop.Game.Actors.AttackThorughAI.distanceToPlayer")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the wolf", Scope = "member", Target = "~F:Gallop.Game.Actors.AttackThorughAI.healthBar")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the wolf", Scope = "member", Target = "~F:Gallop.Game.Actors.AttackThorughAI.hit")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the wolf", Scope = "member", Target = "~F:Gallop.Game.Actors.AttackThorughAI.isAttack")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the wolf", Scope = "member", Target = "~F:Gallop.Game.Actors.AttackThorughAI.isDamage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the wolf", Scope = "member", Target = "~F:Gallop.Game.Actors.AttackThorughAI.isDead")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the wolf", Scope = "member", Target = "~F:Gallop.Game.Actors.AttackThorughAI.isOnce")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the wolf", Scope = "member", Target = "~F:Gallop.Game.Actors.AttackThorughAI.isTut")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the wolf", Scope = "member", Target = "~F:Gallop.Game.Actors.AttackThorughAI.isWalking")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the wolf", Scope = "member", Target = "~F:Gallop.Game.Actors.AttackThorughAI.obstacleMask")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the wolf", Scope = "member", Target = "~F:Gallop.Game.Actors.AttackThorughAI.player")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the wolf", Scope = "member", Target = "~F:Gallop.Game.Actors.AttackThorughAI.rigidbody")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the wolf", Scope = "member", Target = "~F:Gallop.Game.Actors.AttackThorughAI.speed")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the wolf", Scope = "member", Target = "~F:Gallop.Game.Actors.AttackThorughAI.stoppingDistance")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the wolf", Scope = "member", Target = "~F:Gallop.Game.Actors.AttackThorughAI.targetPosition")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the wolf", Scope = "member", Target = "~F:Gallop.Game.Actors.AttackThorughAI.tempSpeed")]

// HorseAl
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the companion horse", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseAl.animal")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the companion horse", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseAl.animator")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the companion horse", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseAl.avoidanceDirection")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the companion horse", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseAl.avoidanceDistance")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the companion horse", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseAl.direction")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the companion horse", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseAl.distanceToPlayer")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the companion horse", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseAl.hit")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the companion horse", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseAl.isAttack")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the companion horse", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseAl.isAttackLevel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the companion horse", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseAl.isOnce")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the companion horse", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseAl.isStay")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the companion horse", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseAl.isTakingDamage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the companion horse", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseAl.isWalking")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the companion horse", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseAl.mode1Lvl")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the companion horse", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseAl.mode2Lvl")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the companion horse", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseAl.mode3Lvl")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the companion horse", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseAl.obstacleMask")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the companion horse", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseAl.player")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the companion horse", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseAl.speed")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the companion horse", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseAl.stoppingDistance")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the companion horse", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseAl.targetPosition")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the companion horse", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseAl.tempFollow")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the companion horse", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseAl.wolf")]

// HorseFollowAI
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the plain follower", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseFollowAI.animator")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the plain follower", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseFollowAI.direction")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the plain follower", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseFollowAI.distanceToPlayer")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the plain follower", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseFollowAI.isOnce")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the plain follower", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseFollowAI.isStay")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the plain follower", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseFollowAI.isWalking")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the plain follower", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseFollowAI.player")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the plain follower", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseFollowAI.smoothness")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the plain follower", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseFollowAI.speed")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the plain follower", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseFollowAI.stoppingDistance")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the plain follower", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseFollowAI.tempFollow")]

// HorseWaypointMove
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the waypoint walker", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseWaypointMove.animator")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the waypoint walker", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseWaypointMove.currentTarget")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the waypoint walker", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseWaypointMove.currentWaypointIndex")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the waypoint walker", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseWaypointMove.isAllowed")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the waypoint walker", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseWaypointMove.isWalking")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the waypoint walker", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseWaypointMove.loopPath")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the waypoint walker", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseWaypointMove.reachThreshold")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the waypoint walker", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseWaypointMove.smoothness")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the waypoint walker", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseWaypointMove.speed")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the waypoint walker", Scope = "member", Target = "~F:Gallop.Game.Actors.HorseWaypointMove.waypoints")]

// WaypointsMovement
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the waypoint loop", Scope = "member", Target = "~F:Gallop.Game.Actors.WaypointsMovement.currentWaypointIndex")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the waypoint loop", Scope = "member", Target = "~F:Gallop.Game.Actors.WaypointsMovement.speed")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the waypoint loop", Scope = "member", Target = "~F:Gallop.Game.Actors.WaypointsMovement.waypoints")]

// playercollision
[assembly: SuppressMessage("Naming", "CA1707", Justification = "Designed name in the horse's collision handler", Scope = "member", Target = "~F:Gallop.Game.Actors.playercollision.TAG_AIHorseJump")]
[assembly: SuppressMessage("Naming", "CA1707", Justification = "Designed name in the horse's collision handler", Scope = "member", Target = "~F:Gallop.Game.Actors.playercollision.TAG_AIhorse")]
[assembly: SuppressMessage("Naming", "CA1707", Justification = "Designed name in the horse's collision handler", Scope = "member", Target = "~F:Gallop.Game.Actors.playercollision.TAG_AIhorseCoin")]
[assembly: SuppressMessage("Naming", "CA1707", Justification = "Designed name in the horse's collision handler", Scope = "member", Target = "~F:Gallop.Game.Actors.playercollision.TAG_HorseAttack")]
[assembly: SuppressMessage("Naming", "CA1707", Justification = "Designed name in the horse's collision handler", Scope = "member", Target = "~F:Gallop.Game.Actors.playercollision.TAG_coin")]

// waypointmover
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the waypoint runner", Scope = "member", Target = "~F:Gallop.Game.Actors.waypointmover.animator")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the waypoint runner", Scope = "member", Target = "~F:Gallop.Game.Actors.waypointmover.currentWaypointIndex")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the waypoint runner", Scope = "member", Target = "~F:Gallop.Game.Actors.waypointmover.isPaused")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the waypoint runner", Scope = "member", Target = "~F:Gallop.Game.Actors.waypointmover.moveRoutine")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the waypoint runner", Scope = "member", Target = "~F:Gallop.Game.Actors.waypointmover.moveSpeed")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the waypoint runner", Scope = "member", Target = "~F:Gallop.Game.Actors.waypointmover.rotationSpeed")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed class name", Scope = "type", Target = "~T:Gallop.Game.Actors.waypointmover")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the waypoint runner", Scope = "member", Target = "~F:Gallop.Game.Actors.waypointmover.waypoints")]

// LevelHorse
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level's horse", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHorse.attackCollider")]

// LevelHud
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level's display", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHud.damageObj")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level's display", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHud.healthBarObj")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name in the level's display", Scope = "member", Target = "~F:Gallop.Game.Level.LevelHud.healthFill")]

// PlayCutscene and its lines
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a cutscene zone field", Scope = "member", Target = "~F:Gallop.Game.Presentation.PlayCutscene.timeline")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a cutscene zone field", Scope = "member", Target = "~F:Gallop.Game.Presentation.PlayCutscene.timelineCamera")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a cutscene zone field", Scope = "member", Target = "~F:Gallop.Game.Presentation.PlayCutscene.objToDisable")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a cutscene zone field", Scope = "member", Target = "~F:Gallop.Game.Presentation.PlayCutscene.objToEnable")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a cutscene zone field", Scope = "member", Target = "~F:Gallop.Game.Presentation.PlayCutscene.dialoguePanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a cutscene zone field", Scope = "member", Target = "~F:Gallop.Game.Presentation.PlayCutscene.name")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a cutscene zone field", Scope = "member", Target = "~F:Gallop.Game.Presentation.PlayCutscene.uiText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a cutscene zone field", Scope = "member", Target = "~F:Gallop.Game.Presentation.PlayCutscene.typingSpeed")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a cutscene zone field", Scope = "member", Target = "~F:Gallop.Game.Presentation.PlayCutscene.waitAfterLine")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a cutscene zone field", Scope = "member", Target = "~F:Gallop.Game.Presentation.PlayCutscene.playCutscene")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a cutscene zone field", Scope = "member", Target = "~F:Gallop.Game.Presentation.PlayCutscene.dialogue")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a dialogue line field", Scope = "member", Target = "~F:Gallop.Game.Presentation.Dialogue.name")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of a dialogue line field", Scope = "member", Target = "~F:Gallop.Game.Presentation.Dialogue.dialogue")]
