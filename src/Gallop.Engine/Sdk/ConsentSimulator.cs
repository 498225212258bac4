using System.Text.Json;
using Gallop.Engine.Platform;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Sdk;

/// <summary>
/// The consent service of a world. The region (from the game's settings) decides whether consent is needed;
/// the player's choice and the last status are kept in the service's own file in the data folder, and a
/// stored choice counts only for the region it was made under. Updates and form loads take a short real-time
/// latency and need the network; every callback runs on the main thread during a later frame update.
/// </summary>
public sealed class ConsentSimulator : ISdkClient
{
    public const string FileName = "consent.json";
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    readonly DelayedWork pending = new();
    readonly string? path;
    ConsentRecord stored;
    ConsentFormView? view;
    Action<ConsentFailure?>? dismissed;

    ConsentSimulator(World world)
    {
        World = world;
        var dir = world.Platform.DataDirectory;
        path = string.IsNullOrEmpty(dir) ? null : Path.Combine(dir, FileName);
        stored = Load();
        Configure(ConsentRegion.NotRequired);
    }

    public static ConsentSimulator Of(World world)
    {
        var c = world.Service<ConsentSimulator>();
        if (c != null) return c;
        c = new ConsentSimulator(world);
        world.AddService(c);
        SdkPump.Attach(world, c);
        return c;
    }

    public World World { get; }
    public ConsentRegion Region { get; private set; }
    public ConsentState Status { get; private set; }
    public bool IsConsentFormAvailable { get; private set; }
    /// <summary>"accepted", "declined", or null before the player chose under this region.</summary>
    public string? Choice { get; private set; }
    public float Latency { get; set; } = 0.4f;
    /// <summary>Adverts may be chosen for this player: consent is not needed here, or the player accepted.</summary>
    public bool AllowsPersonalisedAds => Status == ConsentState.NotRequired || Choice == "accepted";
    /// <summary>Consent information updates asked for so far.</summary>
    public int UpdateRequests { get; private set; }
    /// <summary>The form on the screen, if any.</summary>
    public ConsentPrompt? FormOnScreen { get; private set; }

    // Faults to try the game's error paths with.
    public bool FailUpdates { get; set; }
    public bool FailFormLoads { get; set; }
    public bool FailFormShows { get; set; }

    /// <summary>Sets the region; the status read at start is the stored one when it was stored for this region.</summary>
    public void Configure(ConsentRegion region)
    {
        Region = region;
        bool same = stored.Region == Name(region);
        Status = same ? stored.Status : ConsentState.NotDetermined;
        Choice = same ? stored.Choice : null;
        IsConsentFormAvailable = false;
    }

    public void RequestInfoUpdate(ConsentQuery query, Action<ConsentFailure?> done)
    {
        ArgumentNullException.ThrowIfNull(query);
        ArgumentNullException.ThrowIfNull(done);
        UpdateRequests++;
        Later(Latency, () =>
        {
            var failure = Offline ? new ConsentFailure("the network is unreachable")
                : FailUpdates ? new ConsentFailure("the consent information could not be updated") : null;
            if (failure == null)
            {
                Status = Region switch
                {
                    ConsentRegion.NotRequired => ConsentState.NotRequired,
                    ConsentRegion.Required => Choice != null ? ConsentState.Obtained : ConsentState.Required,
                    _ => ConsentState.NotDetermined,
                };
                IsConsentFormAvailable = Region == ConsentRegion.Required;
                Save();
            }
            done(failure);
        });
    }

    public void LoadForm(Action<ConsentPrompt?, ConsentFailure?> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        Later(Latency, () =>
        {
            var failure = Offline ? new ConsentFailure("the network is unreachable")
                : FailFormLoads ? new ConsentFailure("the consent form could not be loaded")
                : !IsConsentFormAvailable ? new ConsentFailure("no consent form is available") : null;
            done(failure == null ? new ConsentPrompt(this) : null, failure);
        });
    }

    /// <summary>Loads and shows the form when the status is required; otherwise answers at once (no failure).</summary>
    public void LoadAndShowFormIfRequired(Action<ConsentFailure?> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        if (Status != ConsentState.Required) { Later(0, () => done(null)); return; }
        LoadForm((form, failure) =>
        {
            if (form == null) done(failure);
            else form.Show(done);
        });
    }

    internal void Present(ConsentPrompt form, Action<ConsentFailure?> onDismissed)
    {
        ArgumentNullException.ThrowIfNull(onDismissed);
        var failure = form.IsUsed ? new ConsentFailure("this consent form was already shown")
            : FormOnScreen != null ? new ConsentFailure("another consent form is on the screen")
            : FailFormShows ? new ConsentFailure("the consent form could not be shown") : null;
        if (failure != null) { Later(0, () => onDismissed(failure)); return; }
        form.IsUsed = true;
        FormOnScreen = form;
        dismissed = onDismissed;
        (view ??= new ConsentFormView(this)).Open();
    }

    /// <summary>The player's answer, as the form's buttons give it.</summary>
    public bool Choose(bool accept)
    {
        if (FormOnScreen == null) return false;
        Choice = accept ? "accepted" : "declined";
        Status = ConsentState.Obtained;
        stored.ChosenUtc = DateTime.UtcNow;
        Save();
        FormOnScreen = null;
        view?.Close();
        var done = dismissed;
        dismissed = null;
        if (done != null) Later(0, () => done(null));
        return true;
    }

    bool Offline => World.Platform.Reachability == NetworkReachability.NotReachable;

    void Later(double delay, Action work) => pending.Add(World.Time.RealTime + delay, work);

    void ISdkClient.Pump() => pending.RunDue(World, "consent service");

    static string Name(ConsentRegion r) => r.ToString().ToLowerInvariant();

    ConsentRecord Load()
    {
        if (path == null || !File.Exists(path)) return new ConsentRecord();
        try { return JsonSerializer.Deserialize<ConsentRecord>(File.ReadAllText(path)) ?? new ConsentRecord(); }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            World.Log.Warn($"consent service: {FileName} could not be read ({e.GetType().Name}); consent will be asked again");
            return new ConsentRecord();
        }
    }

    void Save()
    {
        stored = new ConsentRecord { Region = Name(Region), Status = Status, Choice = Choice, ChosenUtc = stored.ChosenUtc };
        if (path == null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var tmp = path + ".tmp";
            File.WriteAllText(tmp, JsonSerializer.Serialize(stored, Indented));
            File.Move(tmp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            World.Log.Warn($"consent service: {FileName} could not be written ({e.GetType().Name})");
        }
    }
}
