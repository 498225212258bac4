using Gallop.Engine.Platform;
using Gallop.Game.Services;

namespace Gallop.Game.Menu;

// The three outside pages, opened in the system browser only while the network is reachable.
public sealed partial class MenuScript
{
    bool Online => World.Platform.Reachability != NetworkReachability.NotReachable;

    public void RateusBtn()
    {
        if (!Online) return;
        OutsideLinks.Open(World, WithQueryId(GameSettings.For(World).StorePage, World.Platform.Identifier));
    }

    public void privacy()
    {
        if (!Online) return;
        try { OutsideLinks.OpenPrivacyPolicy(World); }
        catch (Exception) { }
    }

    public void moreGames()
    {
        if (!Online) return;
        try { OutsideLinks.OpenPublisherPage(World); }
        catch (Exception) { }
    }

    /// <summary>The store page of the application <paramref name="id"/>: the address with the query key "id"
    /// set, or null when the setting is not a web address (nothing else is ever opened).</summary>
    public static string? WithQueryId(string address, string id)
    {
        if (!OutsideLinks.IsWebAddress(address)) return null;
        var b = new UriBuilder(address);
        var pairs = b.Query.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries)
            .Where(p => !p.StartsWith("id=", StringComparison.Ordinal));
        b.Query = string.Join("&", pairs.Append("id=" + Uri.EscapeDataString(id)));
        return b.Uri.AbsoluteUri;
    }
}
