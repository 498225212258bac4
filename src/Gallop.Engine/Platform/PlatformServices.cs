namespace Gallop.Engine.Platform;

/// <summary>Application services: reachability, outside addresses, quitting, the identifier, the data folder.</summary>
public sealed class PlatformServices
{
    public string Identifier { get; set; } = "com.gallop.horseriding";
    public string Version { get; set; } = "1.0";
    /// <summary>Where the game keeps its files (progress, settings, logs).</summary>
    public string DataDirectory { get; set; } = "";

    /// <summary>Internet reachability as the platform reports it; <see cref="ForcedOffline"/> overrides it.</summary>
    public NetworkReachability Reachability
    {
        get => ForcedOffline ? NetworkReachability.NotReachable : reported;
        set => reported = value;
    }
    NetworkReachability reported = NetworkReachability.ReachableViaLocalAreaNetwork;
    public bool ForcedOffline { get; set; }

    /// <summary>Opens an outside address; set by the backend (the desktop hands it to the system browser).</summary>
    public Func<string, bool> UrlOpener { get; set; } = _ => false;
    public List<string> OpenedUrls { get; } = new();

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return UrlOpener(url);
    }

    public bool QuitRequested { get; private set; }
    public event Action? Quitting;
    public void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        Quitting?.Invoke();
    }
}
