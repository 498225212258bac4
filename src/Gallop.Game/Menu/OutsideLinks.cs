using Gallop.Engine.Scene;
using Gallop.Game.Presentation;

namespace Gallop.Game.Menu;

/// <summary>
/// The three outside pages of the menu, as settings. Only absolute http and https addresses are ever handed
/// to the system browser; anything else is refused, so a changed setting cannot launch a program or a file.
/// </summary>
public sealed class OutsideLinks
{
    /// <summary>The store's details page; the game's identifier is added as the query key "id".</summary>
    public string StoreDetailsAddress { get; set; } = "https://store.gallop-game.example/details";
    public string PrivacyPolicyAddress { get; set; } = "https://gallop-game.example/privacy";
    public string DeveloperPageAddress { get; set; } = "https://store.gallop-game.example/developer?id=Gallop+Stables";

    /// <summary>The details page of the application <paramref name="identifier"/>, or null when the setting is not a web address.</summary>
    public string? StorePage(string identifier)
    {
        if (!IsWebAddress(StoreDetailsAddress)) return null;
        var b = new UriBuilder(StoreDetailsAddress);
        var id = "id=" + Uri.EscapeDataString(identifier);
        var query = b.Query.TrimStart('?');
        b.Query = query.Length == 0 ? id : query + "&" + id;
        return b.Uri.AbsoluteUri;
    }

    /// <summary>Real seconds the notice with an address stays up when no browser could be opened.</summary>
    public const float NoticeSeconds = 8f;

    /// <summary>
    /// Hands <paramref name="address"/> to the system browser. Anything but a web address is refused. Where no
    /// browser can be opened, the player sees a short notice with the address (to type in elsewhere) and the log
    /// says so. True when the page was handed over.
    /// </summary>
    public static bool Open(World world, string? address)
    {
        if (!IsWebAddress(address))
        {
            world.Log.Warn("refused to open an address that is not a web page");
            return false;
        }
        if (world.Platform.OpenUrl(address!)) return true;
        world.Log.Warn($"outside link: no web browser could be opened for {address}");
        ShortNotices.Of(world).Show(NotOpenedNotice(address!), NoticeSeconds);
        return false;
    }

    public static string NotOpenedNotice(string address) => $"No web browser could be opened. The page is at {address}";

    /// <summary>True for an absolute http or https address with a host.</summary>
    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) &&
        (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) &&
        uri.Host.Length > 0;
}
