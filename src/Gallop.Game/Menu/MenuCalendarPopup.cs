using System.Collections;
using Gallop.Engine.Scene;
using Gallop.Engine.Timing;
using Gallop.Game.Level;

namespace Gallop.Game.Menu;

/// <summary>The four-day calendar that pops up for 7 s from the second menu entry of a run on.</summary>
public sealed class MenuCalendarPopup : MenuPart
{
    /// <summary>The four-day calendar's panel.</summary>
    public GameObject DailyrewardNewPanel = null!;

    /// <summary>
    /// The second stage of an entry. The start-up writes 0 to "DailyRewardnew" at each launch and the first entry
    /// writes 1, so the pop-up never shows on the first entry; nor when the level scene asked for the mode
    /// selection, nor once the calendar is claimed to its end.
    /// </summary>
    public void ShowOnEntry()
    {
        if (Prefs.GetInt("DailyRewardnew") == 1 && !SharedLevelState.openModeSelection &&
            Prefs.GetInt("rewardClaimedDaysNew") <= 3)
        {
            StartRoutine(nameof(FiveSecDailynew));
        }
        else
        {
            SharedLevelState.openModeSelection = false;
            Prefs.SetInt("DailyRewardnew", 1);
        }
    }

    public void DailyrewardStop()
    {
        DailyrewardNewPanel.SetActive(false);
        StopRoutine(nameof(FiveSecDailynew));
        Menu.PlayClickSound();
    }

    IEnumerator FiveSecDailynew()
    {
        DailyrewardNewPanel.SetActive(true);
        Menu.PlayWooshSound();
        yield return new WaitSeconds(7f);
        DailyrewardNewPanel.SetActive(false);
        Menu.PlayWooshSound();
    }
}
