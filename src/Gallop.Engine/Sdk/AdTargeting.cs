namespace Gallop.Engine.Sdk;

/// <summary>What goes with a load: the targeting keywords (none for a plain request).</summary>
public sealed class AdTargeting
{
    public AdTargeting(params string[] keywords) =>
        Keywords = keywords.Where(k => !string.IsNullOrWhiteSpace(k)).ToArray();

    public IReadOnlyList<string> Keywords { get; }
}
