namespace Gallop.Engine.Sdk;

/// <summary>
/// A loaded interstitial or app-open advert. It can be shown once; while it is up it covers the screen and
/// the game gets no input. Events follow the network's dispatch option.
/// </summary>
public class FullScreenAd
{
    internal FullScreenAd(AdNetwork network, AdFormat format, string unitId)
    {
        Network = network;
        Format = format;
        UnitId = unitId;
    }

    internal AdNetwork Network { get; }
    public AdFormat Format { get; }
    public string UnitId { get; }

    /// <summary>Raised when the advert has taken the screen.</summary>
    public event Action? Opened;
    /// <summary>Raised when the player has closed the advert.</summary>
    public event Action? Closed;
    /// <summary>Raised instead of <see cref="Opened"/> when the advert could not be shown.</summary>
    public event Action<AdFailure>? ShowFailed;

    /// <summary>Chosen for this player (consent given or not needed) rather than for anyone.</summary>
    public bool Personalised { get; internal set; }
    public bool IsUsed { get; internal set; }
    public bool IsDestroyed { get; private set; }
    /// <summary>Loaded, not yet shown and not destroyed. (Adverts do not expire in this network.)</summary>
    public bool IsShowable => !IsUsed && !IsDestroyed;

    /// <summary>Shows the advert; <see cref="Opened"/> or <see cref="ShowFailed"/> follows at the next frame.</summary>
    public void Show() => Network.Present(this, null);

    public void Destroy()
    {
        IsDestroyed = true;
        if (Network.Showing == this) Network.CloseShowing();
    }

    internal void RaiseOpened() => Opened?.Invoke();
    internal void RaiseClosed() => Closed?.Invoke();
    internal void RaiseShowFailed(AdFailure f) => ShowFailed?.Invoke(f);
}
