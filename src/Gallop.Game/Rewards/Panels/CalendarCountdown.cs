using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Engine.UI;

namespace Gallop.Game.Rewards.Panels;

/// <summary>
/// The line under a calendar's cards that tells when the next day comes free. It shows only while the next day
/// waits for its time; with <see cref="WritesTime"/> it writes the time left itself, from the calendar's stored
/// claim moment (the four-day panel's time comes from its <see cref="DailyTimerManager"/> instead).
/// </summary>
public sealed class CalendarCountdown : Behaviour
{
    public DailyCalendar Calendar = null!;
    public GameObject Line = null!;
    public Text? TimeText;
    public bool WritesTime;
    readonly WaitText wait = new();

    protected override void OnLateFrame()
    {
        bool waiting = !Calendar.isRewardTime && !Calendar.Finished &&
                       PreferenceStore.Current.GetInt(Calendar.Setup.FirstClaimKey) == 1;
        Line.SetActive(waiting);
        if (!waiting || !WritesTime || TimeText == null) return;
        if (!StoredMoment.TryParseTicks(PreferenceStore.Current.GetString(Calendar.Setup.ClaimTimeKey), out var ticks)) return;
        var left = TimeSpan.FromHours(Calendar.hours) - (RewardClock.For(World).UtcNow - new DateTime(ticks, DateTimeKind.Utc));
        TimeText.Content = wait.Of(left);
    }

    /// <summary>What is left of a wait as hours, minutes and seconds, "07:59:30"; nothing below zero.</summary>
    public static string TimeLeft(TimeSpan left)
    {
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        return $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }
}
