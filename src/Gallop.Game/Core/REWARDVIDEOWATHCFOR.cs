namespace Gallop.Game.Core;

/// <summary>Why a rewarded advert is being watched; stored in <c>Ads_Manager.rewardVideoFor</c> until paid.</summary>
public enum REWARDVIDEOWATHCFOR
{
    none = 0,
    nextlevelAd = 1,
    getcoins = 2,
    coin_store = 3,
    get_a_horse = 4,
    get_all_horses = 5,
    doubleup_reward = 6,
    respawn = 7,
    skiplevel = 8,
    extratime = 9,
    freegift = 10,
    tiredHorse = 11,
    runenable = 12,
    spinagain = 13,
    get_a_model = 14,
    mode2 = 15,
    mode3 = 16,
    specialoffer = 17,
    daily_reward = 18,
    daily_rewardnew = 19,
    pack1 = 20,
    pack2 = 21,
    pack3 = 22,
    limitedoffer = 23,
}
