namespace Gallop.Engine.Sdk;

/// <summary>What goes with a consent information update.</summary>
public sealed class ConsentQuery
{
    /// <summary>The player is marked as under the age of consent.</summary>
    public bool UnderAgeOfConsent { get; init; }
}
