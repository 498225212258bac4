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

    public Text Caption = null!;
    public GameObject Padlock = null!;
    public GameObject Tick = null!;
    public Panel Ribbon = null!;

    protected override void OnLateFrame()
    {
        bool claimed = Caption.Content == DailyCalendar.Claimed;
        bool locked = Caption.Content == DailyCalendar.Locked;
        Padlock.SetActive(!claimed);
        Tick.SetActive(claimed);
        Ribbon.Color = claimed ? MenuTheme.Grey : locked ? LockedTop : MenuTheme.Green;
        Ribbon.GradientBottom = claimed ? MenuTheme.GreyDark : locked ? LockedBottom : MenuTheme.GreenDark;
        Caption.Color = locked ? MenuTheme.Muted : MenuTheme.Cream;
    }
}
