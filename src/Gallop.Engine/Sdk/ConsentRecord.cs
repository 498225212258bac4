namespace Gallop.Engine.Sdk;

/// <summary>What the consent service keeps in its own file between runs.</summary>
internal sealed class ConsentRecord
{
    public string Region { get; set; } = "";
    public ConsentState Status { get; set; }
    /// <summary>"accepted", "declined" or null when the player has not chosen.</summary>
    public string? Choice { get; set; }
    public DateTime? ChosenUtc { get; set; }
}
