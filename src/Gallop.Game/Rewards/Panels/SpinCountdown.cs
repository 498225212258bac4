using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Engine.UI;

namespace Gallop.Game.Rewards.Panels;

/// <summary>
/// The wheel's line that tells when the next free spin comes: shown while no spin is available and the wheel stands
/// still with no prize message up, counting down the 24 hours from the stored moment of the last spin.
/// </summary>
public sealed class SpinCountdown : Behaviour
{
    public SpinWheel Wheel = null!;
    public GameObject Line = null!;
    public Text TimeText = null!;
    readonly WaitText wait = new();

    protected override void OnLateFrame()
    {
        var store = PreferenceStore.Current;
        long ticks = 0;
        bool waiting = store.GetInt(SpinWheel.IsFreeSpinKey, 1) == 0 && !Wheel.isSpinning &&
                       Wheel.AcknowledgePanel is not { ActiveSelf: true } &&
                       StoredMoment.TryParseTicks(store.GetString(SpinWheel.LastSpinTimeKey), out ticks);
        Line.SetActive(waiting);
        if (!waiting) return;
        var left = TimeSpan.FromTicks(SpinWheel.CooldownTicks) - (RewardClock.For(World).UtcNow - new DateTime(ticks, DateTimeKind.Utc));
        TimeText.Content = wait.Of(left);
    }
}
