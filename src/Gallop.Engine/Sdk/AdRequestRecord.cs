namespace Gallop.Engine.Sdk;

/// <summary>One load that reached the network, with the moment it was asked for and whether the player's consent
/// allowed personalised adverts then.</summary>
public sealed record AdRequestRecord(AdFormat Format, string UnitId, IReadOnlyList<string> Keywords, double GameTime, double RealTime,
    bool Personalised);
