using System.Globalization;
using Gallop.Engine.Platform;
using Gallop.Engine.Storage;

namespace Gallop.Game.Rewards;

/// <summary>
/// Moments kept as text in the progress store. They are written in culture-free forms and read back strictly;
/// a text that cannot be read (a damaged store, a form from elsewhere) never throws: it counts as a moment
/// one full wait ago, so the reward it guards is due now, and it is rewritten in the readable form. A moment
/// up to one wait later than now means the clock was set back: it is kept as it stands, so setting the clock
/// right again gives nothing early. Only a moment further ahead than a whole wait counts as damaged and is
/// rewritten as now, so a reward is never held back longer than one wait plus the time the clock was set back.
/// </summary>
public static class StoredMoment
{
    /// <summary>UTC ticks (100 ns since 1 January of year 1) as a decimal text.</summary>
    public static string FormatTicks(DateTime utc) => utc.Ticks.ToString(CultureInfo.InvariantCulture);

    /// <summary>A local moment with its offset, in the round-trip form ("2025-03-01T18:30:00.0000000+01:00").</summary>
    public static string FormatLocal(DateTimeOffset local) => local.ToString("o", CultureInfo.InvariantCulture);

    public static bool TryParseTicks(string text, out long ticks) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out ticks) &&
        ticks >= DateTime.MinValue.Ticks && ticks <= DateTime.MaxValue.Ticks;

    public static bool TryParseLocal(string text, out DateTimeOffset local) =>
        DateTimeOffset.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.None, out local);

    /// <summary>
    /// Reads the UTC tick moment under <paramref name="key"/>; null when the key is missing. Unreadable texts and
    /// moments more than a wait ahead are repaired as described on the class, with a warning in the log.
    /// </summary>
    public static DateTime? ReadTicks(PreferenceStore store, string key, DateTime utcNow, TimeSpan wait, Log log)
    {
        if (!store.HasKey(key)) return null;
        var text = store.GetString(key);
        if (!TryParseTicks(text, out var ticks))
        {
            var due = Earlier(utcNow, wait);
            log.Warn($"'{key}' held an unreadable time \"{text}\"; the reward is due now");
            store.SetString(key, FormatTicks(due));
            return due;
        }
        var moment = new DateTime(ticks, DateTimeKind.Utc);
        if (moment.Ticks - utcNow.Ticks <= wait.Ticks) return moment;
        log.Warn($"'{key}' lay more than a wait in the future ({text}); counting from now");
        store.SetString(key, FormatTicks(utcNow));
        return utcNow;
    }

    /// <summary>The same for a local moment written by <see cref="FormatLocal"/>.</summary>
    public static DateTimeOffset? ReadLocal(PreferenceStore store, string key, DateTimeOffset now, TimeSpan wait, Log log)
    {
        if (!store.HasKey(key)) return null;
        var text = store.GetString(key);
        if (!TryParseLocal(text, out var moment))
        {
            var due = now.UtcTicks - wait.Ticks >= DateTime.MinValue.Ticks ? now - wait : now;
            log.Warn($"'{key}' held an unreadable time \"{text}\"; the reward is due now");
            store.SetString(key, FormatLocal(due));
            return due;
        }
        if (moment.UtcTicks - now.UtcTicks <= wait.Ticks) return moment;
        log.Warn($"'{key}' lay more than a wait in the future ({text}); counting from now");
        store.SetString(key, FormatLocal(now));
        return now;
    }

    static DateTime Earlier(DateTime utc, TimeSpan wait) =>
        utc.Ticks - wait.Ticks >= DateTime.MinValue.Ticks ? utc - wait : DateTime.MinValue;
}
