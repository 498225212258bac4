using System.Collections;
using System.Globalization;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Engine.Timing;
using Gallop.Engine.UI;

namespace Gallop.Game.Rewards;

/// <summary>
/// Counts down <see cref="totalHours"/> from the last claim it was told about and then shows "Reward Ready!".
/// The moment is kept under "lastRewardTimeNew" as a local time with its offset, in the round-trip form.
/// </summary>
public sealed class DailyTimerManager : Behaviour
{
    public const string ReadyText = "Reward Ready!";

    /// <summary>The countdown caption; the countdown runs without one too.</summary>
    public Text? timerText;
    public DateTimeOffset lastRewardTime;
    public float totalHours = 24f;
    public bool isRewardReady;

    static PreferenceStore Store => PreferenceStore.Current;
    DateTimeOffset Now => RewardClock.For(World).LocalNow;

    protected override void OnStart()
    {
        var now = Now;
        var stored = StoredMoment.ReadLocal(Store, RewardKeys.LastRewardTimeNew, now, TimeSpan.FromHours(totalHours), World.Log);
        if (stored is { } moment) lastRewardTime = moment;
        else
        {
            lastRewardTime = now;
            Store.SetString(RewardKeys.LastRewardTimeNew, StoredMoment.FormatLocal(now));
            Store.Save();
        }
        StartRoutine(nameof(UpdateTimer));
    }

    protected override void OnDisabled() => StopRoutine(nameof(UpdateTimer));

    IEnumerator UpdateTimer()
    {
        while (!isRewardReady)
        {
            var remaining = TimeSpan.FromHours(totalHours) - (Now - lastRewardTime);
            if (remaining > TimeSpan.Zero)
            {
                // Whole hours rather than the hours part, so a full wait reads 24:00:00 and not 00:00:00.
                if (Alive(timerText))
                    timerText!.Content = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}",
                        (int)remaining.TotalHours, remaining.Minutes, remaining.Seconds);
                yield return new WaitSeconds(1f);
            }
            else
            {
                isRewardReady = true;
                if (Alive(timerText)) timerText!.Content = ReadyText;
            }
        }
    }

    /// <summary>A reward was claimed: the countdown starts again from now.</summary>
    public void RewardClaimed()
    {
        lastRewardTime = Now;
        Store.SetString(RewardKeys.LastRewardTimeNew, StoredMoment.FormatLocal(lastRewardTime));
        Store.Save();
        isRewardReady = false;
        // One countdown at a time: a claim during the countdown must not start a second one.
        StopRoutine(nameof(UpdateTimer));
        if (IsActiveAndEnabled) StartRoutine(nameof(UpdateTimer));
    }
}
