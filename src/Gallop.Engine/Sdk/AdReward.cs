namespace Gallop.Engine.Sdk;

/// <summary>What a rewarding advert says the player earned.</summary>
public sealed record AdReward(string Type, int Amount);
