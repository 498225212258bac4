using Gallop.Engine.Scene;
using Gallop.Game.Core;
using Gallop.Game.Services;

namespace Gallop.Game.Level;

/// <summary>
/// The level's calls into the advert and analytics services: each is made only while the service is alive, and
/// a failure inside it is recorded and dropped, so play goes on. Names level events by the level being played.
/// </summary>
internal sealed class LevelServices(gameplay g)
{
    public void Ads(Action<Ads_Manager> call)
    {
        var ads = Ads_Manager.Instance;
        if (!Component.Alive(ads)) return;
        Guard.Run(g.World, "level advert", () => call(ads!));
    }

    /// <summary>Asks for a rewarded advert; its grant comes back through the reward router, or not at all.</summary>
    public void Rewarded(REWARDVIDEOWATHCFOR reason) => Ads(a =>
    {
        a.rewardVideoFor = reason;
        a.ShowRewardedVideoAd();
    });

    public void Event(string name)
    {
        var analytics = Analytics.instance;
        if (!Component.Alive(analytics)) return;
        Guard.Run(g.World, "level analytics", () => analytics!.Custom_Analytics_Events(name));
    }

    /// <summary>
    /// The event of <paramref name="action"/> for the level being played: the hurdle course's while the hurdle flag
    /// is set at the moment of the call, otherwise the mode's prefix and its level number.
    /// </summary>
    public void CommonAnalytics(string action)
    {
        if (!Component.Alive(Analytics.instance)) return;
        Event(gameplay.playHurdleLevel ? HurdleEvent(action) : ModeEvent(action));
    }

    public string HurdleEvent(string action) => LevelEvents.ForHurdle(g.HurdleIndex, action);

    public string ModeEvent(string action) => LevelEvents.Name(g.ModeName, LevelTable.Mode(g.modeSelected).EventNumber(g.LevelIndex), action);
}
