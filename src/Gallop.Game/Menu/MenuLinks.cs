/*
 * Each button gives up quietly when the network is not reachable; otherwise it takes its address
 * from the links object and passes it to Open with the current world.
 */
using Gallop.Engine.Platform;
using Gallop.Engine.Scene;

namespace Gallop.Game.Menu;

/// <summary>The three outside pages, opened in the system browser only while the network is reachable.</summary>
public sealed class MenuLinks : MenuPart
{
    static readonly OutsideLinks DefaultLinks = new();

    /// <summary>
    /// Looked up on every use, so a service registered with the world takes precedence over the
    /// shared defaults.
    /// </summary>
    OutsideLinks Links => World.Service<OutsideLinks>() ?? DefaultLinks;

    bool Online => World.Platform.Reachability != NetworkReachability.NotReachable;

    public void RateusBtn()
    {
        if (!Online) return;
        Open(Links.StorePage(World.Platform.Identifier));
    }

    public void privacy()
    {
        if (!Online) return;
        Guard.Run(World, "privacy page", () => Open(Links.PrivacyPolicyAddress));
    }

    public void moreGames()
    {
        if (!Online) return;
        Guard.Run(World, "developer page", () => Open(Links.DeveloperPageAddress));
    }

    void Open(string? address) => OutsideLinks.Open(World, address);
}
