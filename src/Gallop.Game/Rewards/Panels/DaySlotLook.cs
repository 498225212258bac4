using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Scenes.MenuParts;

namespace Gallop.Game.Rewards.Panels;

/// <summary>
/// Dresses a day slot after its caption: a claimed day shows a tick on its lock overlay and a grey ribbon, a
/// locked day a padlock and a dark ribbon, and the day to claim next a green ribbon.
/// </summary>
public sealed class DaySlotLook : Behaviour
{
    static readonly Color LockedTop = Color.Hex("#2a3147"), LockedBottom = Color.Hex("#1a1f30");

    public Text caption = null!;
    public GameObject padlock = null!;
    public GameObject tick = null!;
    public Panel ribbon = null!;

    protected override void OnLateFrame()
    {
        bool claimed = caption.Content == DailyCalendar.Claimed;
        bool locked = caption.Content == DailyCalendar.Locked;
        padlock.SetActive(!claimed);
        tick.SetActive(claimed);
        ribbon.Color = claimed ? MenuTheme.Grey : locked ? LockedTop : MenuTheme.Green;
        ribbon.GradientBottom = claimed ? MenuTheme.GreyDark : locked ? LockedBottom : MenuTheme.GreenDark;
        caption.Color = locked ? MenuTheme.Muted : MenuTheme.Cream;
    }
}
