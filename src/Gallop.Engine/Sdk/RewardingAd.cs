namespace Gallop.Engine.Sdk;

/// <summary>
/// A rewarded advert or rewarded interstitial. Its countdown must run out for the reward to count; the reward
/// callback is raised when the player closes the advert, just before <see cref="FullScreenAd.Closed"/>.
/// Closing early pays nothing.
/// </summary>
public sealed class RewardingAd : FullScreenAd
{
    internal RewardingAd(AdNetwork network, AdFormat format, string unitId) : base(network, format, unitId) { }

    public AdReward Reward { get; } = new("reward", 1);

    /// <summary>Shows the advert; <paramref name="onEarned"/> runs if the player watched it to the end.</summary>
    public void Show(Action<AdReward> onEarned) => Network.Present(this, onEarned);
}
