namespace Gallop.Game.Rewards.Panels;

/// <summary>
/// A countdown's text, "07:59:30", made anew only when the whole second changes: the lines that show it are
/// updated every frame, and building the text each time would make a string a frame.
/// </summary>
public sealed class WaitText
{
    long second = long.MinValue;
    string text = "";

    /// <summary>The text of <paramref name="left"/>, the same string while its whole second stays the same.</summary>
    public string Of(TimeSpan left)
    {
        long s = left < TimeSpan.Zero ? 0 : (long)left.TotalSeconds;
        if (s != second)
        {
            second = s;
            text = CalendarCountdown.TimeLeft(TimeSpan.FromSeconds(s));
        }
        return text;
    }
}
