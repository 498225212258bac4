using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Menu;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>Builds the three reward windows of the menu, empty and hidden, ready for their own UI.</summary>
public static class RewardPlacesBuilder
{
    public static readonly Vector2 CalendarSize = new(1500, 760);
    public static readonly Vector2 NewCalendarSize = new(1300, 700);
    public static readonly Vector2 WheelSize = new(1300, 880);

    public static MenuRewardPlaces Build(Transform parent, MenuScript menu, MenuArt art)
    {
        var daily = Place(parent, "DailyRewardPanel", "DAILY REWARDS", CalendarSize, art, null);
        var dailyNew = Place(parent, "DailyrewardNewPanel", "WELCOME GIFTS", NewCalendarSize, art, menu.DailyrewardStop);
        var wheel = Place(parent, "SpinWheelPanel", "LUCKY WHEEL", WheelSize, art, null);
        menu.CalendarPopup.DailyrewardNewPanel = dailyNew.Root;
        return new MenuRewardPlaces
        {
            Menu = menu,
            DailyRewardPanel = daily.Root, DailyRewardContent = daily.Content,
            DailyrewardNewPanel = dailyNew.Root, DailyrewardNewContent = dailyNew.Content,
            SpinWheelPanel = wheel.Root, SpinWheelContent = wheel.Content,
        };
    }

    static (GameObject Root, Transform Content) Place(Transform parent, string name, string title, Vector2 size,
        MenuArt art, Action? close)
    {
        var root = Ui.Fill(parent, name);
        var backdrop = Ui.Backdrop(root.Transform, "Backdrop");
        var window = Ui.Window(root.Transform, "Window", size);
        Ui.Title(window.Transform, "Title", title, new Vector2(0, 18), size.X - 240);
        var content = Ui.Fill(window.Transform, "Content");
        content.AnchorMin = Vector2.Zero; content.AnchorMax = Vector2.One;
        content.Position = new Vector2(0, 55); content.Size = new Vector2(-60, -150);
        var hide = Ui.Show(root.GameObject, false);
        Ui.IconButton(window.Transform, "CloseBtn", art.Close, Ui.TopRight, new Vector2(30, -30), 96, ButtonStyle.Red,
            close ?? hide);
        // A click beside the window closes it as its X does: a window that came up by itself under a pointer on its
        // way to the menu gives the menu back at that click instead of holding it.
        var outside = root.GameObject.World.Create("OutsideBtn", backdrop.Transform).AddComponent(new Button());
        outside.Stretch();
        outside.AddListener(close ?? hide);
        root.GameObject.SetActive(false);
        return (root.GameObject, content.Transform);
    }
}
