using Gallop.Game.Scenes.MenuParts;

namespace Gallop.Game.Rewards.Panels;

/// <summary>Builds the calendars and the spin wheel into their places in the menu scene.</summary>
public static class RewardPanels
{
    public static void Build(MenuRewardPlaces places)
    {
        var art = MenuArt.Shared;
        CalendarPanels.BuildFiveDay(places.DailyRewardPanel, places.DailyRewardContent, places.Menu, art);
        CalendarPanels.BuildFourDay(places.DailyrewardNewPanel, places.DailyrewardNewContent, places.Menu, art);
        SpinWheelPanel.Build(places.SpinWheelContent, places.Menu, art);
    }
}
