namespace Gallop.Engine.Sdk;

/// <summary>The kinds of advert the advert network serves.</summary>
public enum AdFormat { Banner, Interstitial, Rewarded, RewardedInterstitial, AppOpen }
