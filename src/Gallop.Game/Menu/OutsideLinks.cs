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

    /// <summary>True for an absolute http or https address with a host.</summary>
    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) &&
        (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) &&
        uri.Host.Length > 0;
}
