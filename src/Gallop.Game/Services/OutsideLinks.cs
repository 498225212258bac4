using Gallop.Engine.Scene;

namespace Gallop.Game.Services;

/// <summary>Opens the game's outside pages in the system browser; only absolute http and https addresses.</summary>
public static class OutsideLinks
{
    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var u) && (u.Scheme == Uri.UriSchemeHttp || u.Scheme == Uri.UriSchemeHttps)
        && !string.IsNullOrEmpty(u.Host);

    /// <summary>Opens <paramref name="address"/>; anything but a web address is refused and logged.</summary>
    public static bool Open(World world, string? address)
    {
        if (!IsWebAddress(address))
        {
            world.Log.Warn("refused to open an address that is not http or https");
            return false;
        }
        return world.Platform.OpenUrl(address!);
    }

    public static bool OpenStorePage(World world) => Open(world, GameSettings.For(world).StorePage);
    public static bool OpenPrivacyPolicy(World world) => Open(world, GameSettings.For(world).PrivacyPolicy);
    public static bool OpenPublisherPage(World world) => Open(world, GameSettings.For(world).PublisherPage);
}
