/*
 * Counts down the horse's happy time and switches the menu between its happy and tired buttons.
 * TirednessSetup restores or starts the timer, TimerCoroutine takes off a second at a time, and
 * TiredHorseAd1 refills it. SaveTimerState writes the remaining time that the next setup reads.
 */
using System.Collections;
using Gallop.Engine.Timing;
using Gallop.Game.Core;

namespace Gallop.Game.Menu;

// The horse is happy for ten minutes of menu time, then tired until an advert cheers it up.
public sealed partial class MenuScript
{
    public const float HappyTime = 600f;

    // Set once the countdown has been read, so leaving before that never saves an empty timer.
    bool timerLoaded;

    void TirednessSetup()
    {
        timerLoaded = true;
        if (Prefs.HasKey("TirednessTimer"))
        {
            timer = Prefs.GetFloat("TirednessTimer");
            // A saved 0 leaves the horse tired with no countdown running; only a missing key gives
            // a fresh full timer.
            if (timer > 0)
            {
                timerActive = true;
                StartRoutine(nameof(TimerCoroutine));
            }
            else
            {
                timer = 0;
                timerActive = false;
            }
        }
        else
        {
            timer = HappyTime;
            timerActive = true;
            StartRoutine(nameof(TimerCoroutine));
        }
        UpdateUI();
    }

    public void UpdateUI()
    {
        TiredHorseBtn.SetActive(!timerActive);
        HappyHorseBtn.SetActive(timerActive);
        UpdateTimerText();
    }

    public void UpdateTimerText()
    {
        // The casts drop fractions: 125 seconds gives 2 and 5, shown as "02:05".
        minutes = (int)(timer / 60f);
        seconds = (int)(timer % 60f);
        timerText.Content = string.Format("{0:D2}:{1:D2}", minutes, seconds);
    }

    IEnumerator TimerCoroutine()
    {
        while (timer > 0)
        {
            yield return new WaitSeconds(1f);
            timer -= 1f;
            UpdateTimerText();
            if (timer <= 0)
            {
                // Clamping to 0 keeps a fractional saved time from ending below zero, and it also
                // ends the loop.
                timer = 0;
                TimerExpired();
            }
        }
    }

    public void TimerExpired()
    {
        timerActive = false;
        TiredHorseBtn.SetActive(true);
        HappyHorseBtn.SetActive(false);
    }

    public void SaveTimerState()
    {
        if (!timerLoaded) return;
        Prefs.SetFloat("TirednessTimer", timer);
        Prefs.SetInt("TimerActive", timerActive ? 1 : 0);
        Prefs.Save();
    }

    public void TiredHorseAd() => RequestReward(REWARDVIDEOWATHCFOR.tiredHorse);

    public void TiredHorseAd1()
    {
        mainmenu_panel.SetActive(true);
        // Refilled before the routine starts, because its loop ends at once when timer is 0.
        timer = HappyTime;
        timerActive = true;
        // Stopping any running countdown first matters: two at once would each take off a second,
        // draining the timer at double speed.
        StopRoutine(nameof(TimerCoroutine));
        StartRoutine(nameof(TimerCoroutine));
        TiredHorseBtn.SetActive(false);
        HappyHorseBtn.SetActive(true);
        tiredpanel.SetActive(false);
        LiveCanvas.SetActive(true);
        StaticCanvas.SetActive(false);
        HorseModel.SetActive(true);
        TopBar.SetActive(true);
        AckOpen("CONGRATULATIONS! YOUR HORSE IS HAPPY NOW", AckSprites[1]);
    }

    public void HappyTextEnable()
    {
        HappyHorseTxt.SetActive(true);
        Invoke(nameof(HappyTextDisable), 2f);
    }

    public void HappyTextDisable()
    {
        // Drops a pending delayed call when the caption is hidden early, so it cannot cut short a
        // later showing.
        CancelInvoke(nameof(HappyTextDisable));
        HappyHorseTxt.SetActive(false);
    }
}
