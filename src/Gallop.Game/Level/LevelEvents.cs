using System.Globalization;

namespace Gallop.Game.Level;

/// <summary>
/// Names of level analytics events: prefix, number and action joined without separators ("Mode2Level" 13 "Start"
/// is "Mode2Level13Start"). Each level's prefix and number are its <see cref="LevelDefinition"/>'s.
/// </summary>
public static class LevelEvents
{
    public const string Start = "Start";
    public const string Completed = "Completed";
    public const string Failed = "Failed";
    public const string PreReward = "PreReward";
    public const string Continue = "Continue";
    public const string Next = "Next";
    public const string Home = "Home";
    public const string Restart = "Restart";
    public const string Skip = "Skip";
    public const string Pause = "Pause";
    public const string Resume = "Resume";
    /// <summary>Sent for hurdle courses only.</summary>
    public const string PlayBtn = "PlayBtn";

    public static readonly IReadOnlyList<string> Actions = new[]
    {
        Start, Completed, Failed, PreReward, Continue, Next, Home, Restart, Skip, Pause, Resume, PlayBtn,
    };

    /// <summary>Prefix, number and action joined without separators.</summary>
    /// <exception cref="ArgumentException">The action is not one of <see cref="Actions"/>; a misspelt action would
    /// otherwise send an event no report counts.</exception>
    public static string Name(string prefix, int number, string action)
    {
        if (!Actions.Contains(action)) throw new ArgumentException($"'{action}' is not a level event action", nameof(action));
        return prefix + number.ToString(CultureInfo.InvariantCulture) + action;
    }

    /// <summary>The event of level <paramref name="index"/> of a mode.</summary>
    public static string ForLevel(int selectedMode, int index, string action) => LevelTable.Level(selectedMode, index).Event(action);

    /// <summary>The event of hurdle course <paramref name="hurdleIndex"/>.</summary>
    public static string ForHurdle(int hurdleIndex, string action) => LevelTable.Hurdle(hurdleIndex).Event(action);
}
