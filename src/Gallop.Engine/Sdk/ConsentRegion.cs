namespace Gallop.Engine.Sdk;

/// <summary>How the consent rules treat the player's location, as the consent service decides it.</summary>
public enum ConsentRegion
{
    /// <summary>Consent must be asked before personalised adverts.</summary>
    Required,
    /// <summary>No consent is needed.</summary>
    NotRequired,
    /// <summary>The service cannot tell; the status stays not yet determined.</summary>
    Undetermined,
}
