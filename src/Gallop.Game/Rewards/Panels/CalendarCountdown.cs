using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Engine.UI;

namespace Gallop.Game.Rewards.Panels;

/// <summary>
/// The line under a calendar's cards that tells when the next day comes free. It shows only while the next day
/// waits for its time; with <see cref="writesTime"/> it writes the time left itself, from the calendar's stored
/// claim moment (the four-day panel's time comes from its <see cref="DailyTimerManager"/> instead).
/// </summary>
public sealed class CalendarCountdown : Behaviour
{
    public DailyCalendar calendar = null!;
    public GameObject line = null!;
    public Text? timeText;
    public bool writesTime;

    protected override void OnLateFrame()
    {
        bool waiting = !calendar.isRewardTime && !calendar.Finished &&
                       PreferenceStore.Current.GetInt(calendar.Setup.FirstClaimKey) == 1;
        line.SetActive(waiting);
        if (!waiting || !writesTime || timeText == null) return;
        if (!StoredMoment.TryParseTicks(PreferenceStore.Current.GetString(calendar.Setup.ClaimTimeKey), out var ticks)) return;
        var left = TimeSpan.FromHours(calendar.hours) - (RewardClock.For(World).UtcNow - new DateTime(ticks, DateTimeKind.Utc));
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        timeText.Content = $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }
}
