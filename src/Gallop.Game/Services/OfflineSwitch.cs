using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Input;
using Gallop.Engine.Platform;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Services;

/// <summary>
/// The network as the game sees it: the platform's report, refreshed from the system every few seconds when
/// <see cref="PollSystem"/> is set, and a key (F8) that forces the game offline and back, with an "Offline"
/// badge while forced, so every offline path can be seen.
/// </summary>
public sealed class OfflineSwitch : Behaviour
{
    public const Key ToggleKey = Key.F8;
    const float PollSeconds = 3f;

    /// <summary>Ask the operating system for reachability (off in tests, which set it themselves).</summary>
    public bool PollSystem;
    public GameObject? Badge;

    Task<NetworkReachability>? probe;
    double nextPoll;

    protected override void OnFrame()
    {
        var platform = World.Platform;
        if (World.Input.GetKeyDownRaw(ToggleKey))
        {
            platform.ForcedOffline = !platform.ForcedOffline;
            World.Log.Info(platform.ForcedOffline ? "network forced offline" : "network back to the system's report");
        }
        if (PollSystem) Poll();
        if (Badge != null && Badge.ActiveSelf != platform.ForcedOffline) Badge.SetActive(platform.ForcedOffline);
    }

    void Poll()
    {
        if (probe is { IsCompleted: true })
        {
            if (probe.IsCompletedSuccessfully) World.Platform.Reachability = probe.Result;
            probe = null;
        }
        if (probe == null && World.Time.RealTime >= nextPoll)
        {
            nextPoll = World.Time.RealTime + PollSeconds;
            probe = Task.Run(SystemNetwork.Probe);
        }
    }

    internal static GameObject BuildBadge(GameObject canvas)
    {
        var go = canvas.World.Create("OfflineBadge", canvas.Transform);
        go.AddComponent(new Panel { Color = new Color(190, 40, 40, 235), CornerRadius = 14 })
            .Place(new Vector2(0.5f, 0f), new Vector2(0, 12), new Vector2(260, 56));
        canvas.World.Create("Text", go.Transform).AddComponent(new Text
        {
            Content = "Offline (F8)", FontSize = 30, Color = Color.White, Bold = true,
        }).Stretch(4);
        go.SetActive(false);
        return go;
    }
}
