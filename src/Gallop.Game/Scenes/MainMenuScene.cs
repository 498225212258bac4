using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Menu;
using Gallop.Game.Scenes.MenuParts;

namespace Gallop.Game.Scenes;

/// <summary>
/// Builds the "MainMenu" scene: the turning horse in its stable set, the live canvas over it, the static
/// canvas of flat panels, the overlay of loading covers, and the places of the calendars and the wheel.
/// </summary>
public static class MainMenuScene
{
    /// <summary>
    /// Builds the calendars' and the wheel's own controls into their places. Runs while the menu scene is
    /// built, after every menu object exists and before any component starts.
    /// </summary>
    public static Action<MenuRewardPlaces>? RewardPanelsBuilder;

    public static void Build(World world)
    {
        var art = MenuArt.Shared;
        var menu = world.Create("MenuController").AddComponent<MenuScript>();
        var live = Ui.Canvas(world, "LiveCanvas", 10);
        menu.LiveCanvas = live.GameObject;
        var places = RewardPlacesBuilder.Build(live.Transform, menu, art);
        // The calendars and the spin wheel build their UI into their places here.
        (RewardPanelsBuilder ?? Rewards.Panels.RewardPanels.Build)(places);
    }
}
