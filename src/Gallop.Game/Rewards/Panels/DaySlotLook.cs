using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Scenes.MenuParts;

namespace Gallop.Game.Rewards.Panels;

/// <summary>
/// Dresses a day slot after its caption: a claimed day shows a tick on its lock overlay and a grey ribbon, a day
/// still to come a padlock and a green ribbon.
/// </summary>
public sealed class DaySlotLook : Behaviour
{
    public Text caption = null!;
    public GameObject padlock = null!;
    public GameObject tick = null!;
    public Panel ribbon = null!;

    protected override void OnLateFrame()
    {
        bool claimed = caption.Content == DailyCalendar.Claimed;
        padlock.SetActive(!claimed);
        tick.SetActive(claimed);
        ribbon.Color = claimed ? MenuTheme.Grey : MenuTheme.Green;
        ribbon.GradientBottom = claimed ? MenuTheme.GreyDark : MenuTheme.GreenDark;
    }
}
