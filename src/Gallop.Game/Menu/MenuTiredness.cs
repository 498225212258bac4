using System.Collections;
using System.Globalization;
using Gallop.Engine.Scene;
using Gallop.Engine.Timing;
using Gallop.Engine.UI;
using Gallop.Game.Core;

namespace Gallop.Game.Menu;

/// <summary>
/// The horse is happy for ten minutes of menu time, then tired until an advert cheers it up. The countdown
/// runs only in the menu: leaving the menu (the level scene, the end of the application) saves the time to go.
/// </summary>
public sealed class MenuTiredness : MenuPart
{
    public const float HappyTime = 600f;

    public GameObject TiredHorseBtn = null!, HappyHorseBtn = null!, tiredpanel = null!;
    /// <summary>The caption telling that the horse is happy.</summary>
    public GameObject HappyHorseTxt = null!;
    public Text timerText = null!;
    /// <summary>Seconds left until the horse gets tired, 0 to 600.</summary>
    public float timer;
    /// <summary>The horse is happy and the countdown runs.</summary>
    public bool timerActive;
    /// <summary>The values last shown.</summary>
    public int minutes, seconds;

    // Set once the countdown has been read, so leaving before that never saves an empty timer.
    bool timerLoaded;

    // The application can end with the menu open (the window closed): the countdown is saved then too.
    protected override void OnEnabled() => World.Platform.Quitting += SaveTimerState;

    protected override void OnDisabled()
    {
        World.Platform.Quitting -= SaveTimerState;
        SaveTimerState();
    }

    /// <summary>The menu's start: the countdown resumes where it was saved, or starts full on a new installation.</summary>
    public void Setup()
    {
        timerLoaded = true;
        if (Prefs.HasKey("TirednessTimer"))
        {
            timer = Prefs.GetFloat("TirednessTimer");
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
        minutes = (int)(timer / 60f);
        seconds = (int)(timer % 60f);
        timerText.Content = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", minutes, seconds);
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

    public void TiredHorseAd() => MenuAdverts.RequestReward(REWARDVIDEOWATHCFOR.tiredHorse);

    public void TiredHorseAd1()
    {
        Menu.Panels.mainmenu_panel.SetActive(true);
        timer = HappyTime;
        timerActive = true;
        StopRoutine(nameof(TimerCoroutine));
        StartRoutine(nameof(TimerCoroutine));
        TiredHorseBtn.SetActive(false);
        HappyHorseBtn.SetActive(true);
        tiredpanel.SetActive(false);
        Menu.Panels.ShowLive();
        Menu.AckOpen("CONGRATULATIONS! YOUR HORSE IS HAPPY NOW", 1);
    }

    public void HappyTextEnable()
    {
        HappyHorseTxt.SetActive(true);
        Invoke(nameof(HappyTextDisable), 2f);
    }

    public void HappyTextDisable()
    {
        CancelInvoke(nameof(HappyTextDisable));
        HappyHorseTxt.SetActive(false);
    }
}
