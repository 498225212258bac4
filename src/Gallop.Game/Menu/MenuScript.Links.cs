/*
 * Each button handler returns at once while the platform reports no network, and otherwise hands
 * OutsideLinks.Open an address taken from the world's registered OutsideLinks, or from one shared
 * default when none is registered.
 */
using Gallop.Engine.Platform;

namespace Gallop.Game.Menu;

// The three outside pages, opened in the system browser only while the network is reachable.
public sealed partial class MenuScript
{
    OutsideLinks Links => World.Service<OutsideLinks>() ?? DefaultLinks;
    static readonly OutsideLinks DefaultLinks = new();

    /// <summary>
    /// Any state other than NotReachable passes, so true does not prove that a page will load.
    /// </summary>
    bool Online => World.Platform.Reachability != NetworkReachability.NotReachable;

    public void RateusBtn()
    {
        if (!Online) return;
        Open(Links.StorePage(World.Platform.Identifier));
    }

    public void privacy()
    {
        if (!Online) return;
        try { Open(Links.PrivacyPolicyAddress); }
        catch (Exception) { }
    }

    public void moreGames()
    {
        if (!Online) return;
        try { Open(Links.DeveloperPageAddress); }
        catch (Exception) { }
    }

    void Open(string? address) => OutsideLinks.Open(World, address);
}
