using Gallop.Engine.Scene;
using Gallop.Game.Menu;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>
/// The places of the reward panels in the menu scene. Each place is a framed window (backdrop, title, close
/// button) that starts hidden; the calendars and the wheel build their own controls into its Content object.
/// </summary>
public sealed class MenuRewardPlaces
{
    public required MenuScript Menu { get; init; }
    /// <summary>The five-day calendar's window (opened from the menu's daily reward button).</summary>
    public required GameObject DailyRewardPanel { get; init; }
    public required Transform DailyRewardContent { get; init; }
    /// <summary>The four-day calendar's window; <see cref="MenuCalendarPopup.DailyrewardNewPanel"/>.</summary>
    public required GameObject DailyrewardNewPanel { get; init; }
    public required Transform DailyrewardNewContent { get; init; }
    /// <summary>The spin wheel's window (the spin button opens it and calls <see cref="MenuScript.SpinOpen"/>).</summary>
    public required GameObject SpinWheelPanel { get; init; }
    public required Transform SpinWheelContent { get; init; }
}
