namespace Gallop.Game.Rewards.Art;

/// <summary>The pictures of the things the calendars and the wheel give away.</summary>
public enum RewardIcon { Coins, Horse, Saddle, Eyepiece, Legband, FreeSpin }
