namespace Gallop.Engine.Sdk;

/// <summary>
/// A banner slot on the screen. It appears once it has loaded, as long as it is not hidden; hiding keeps the
/// loaded advert. Events are raised as the network's dispatch option says (see <see cref="AdNetwork.RaiseEventsOnMainThread"/>).
/// </summary>
public sealed class AdBanner
{
    readonly AdNetwork network;

    internal AdBanner(AdNetwork network, string unitId, BannerSize size, BannerAnchor anchor)
    {
        this.network = network;
        UnitId = unitId;
        Size = size;
        Anchor = anchor;
    }

    public string UnitId { get; }
    public BannerSize Size { get; }
    public BannerAnchor Anchor { get; }

    /// <summary>Raised when a load completed with an advert.</summary>
    public event Action? Loaded;
    /// <summary>Raised when a load came back without an advert.</summary>
    public event Action<AdFailure>? LoadFailed;

    public bool IsLoaded { get; private set; }
    /// <summary>The last load was allowed to pick an advert for this player.</summary>
    public bool Personalised { get; private set; }
    /// <summary>Not hidden (a new banner is visible until hidden).</summary>
    public bool IsVisible { get; private set; } = true;
    public bool IsDestroyed { get; private set; }
    /// <summary>Drawn on the screen now.</summary>
    public bool OnScreen => IsLoaded && IsVisible && !IsDestroyed;

    /// <summary>Fetches an advert for the slot; <see cref="Loaded"/> or <see cref="LoadFailed"/> follows.</summary>
    public void Load(AdTargeting targeting)
    {
        if (IsDestroyed) return;
        Personalised = network.StartLoad(AdFormat.Banner, UnitId, targeting, failure =>
        {
            if (IsDestroyed) return;
            if (failure == null)
            {
                IsLoaded = true;
                network.Raise(() => Loaded?.Invoke());
            }
            else network.Raise(() => LoadFailed?.Invoke(failure));
        });
    }

    public void Show() { if (!IsDestroyed) IsVisible = true; }
    public void Hide() => IsVisible = false;

    /// <summary>Removes the banner for good; a destroyed banner ignores every call.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        IsVisible = false;
        network.Forget(this);
    }
}
