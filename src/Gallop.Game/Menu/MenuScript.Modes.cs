/*
 * Turns menu buttons and reward grants into stored preferences, panel switches and calls scheduled
 * by name. Mode2 and Mode3 run when the reward router pays an advert; each stores its unlock, sets
 * the matching field and lets ModeCheck redraw the buttons from both fields. Loading covers and
 * level launches share a timetable: the interstitial after 0.5 seconds, the closing step after 3.
 */
using System.Collections;
using Gallop.Engine.Timing;
using Gallop.Game.Core;

namespace Gallop.Game.Menu;

// Modes, level launch, volume, settings, the quit prompt and the four-day calendar pop-up.
public sealed partial class MenuScript
{
    public void OpenModeSelectionPanel()
    {
        loadingPanel2.SetActive(true);
        Invoke(nameof(Interstitial), 0.5f);
        Invoke(nameof(loadingDisable), 3f);
    }

    public void ModeSelectedBtn(int i)
    {
        // The saddle material shows the default saddle unless an owned saddle was confirmed.
        if (!saddleactive) MatSaddle.MainTexture = defaultSaddle;
        selectedMode = i;
    }

    /// <summary>
    /// Works in one direction: a false field leaves its button and lock untouched, so calling this
    /// again after each grant is harmless to the other mode.
    /// </summary>
    public void ModeCheck()
    {
        if (mode2unlock)
        {
            mode2Btn.Interactable = true;
            mode2Lock.SetActive(false);
            mode2Flare.SetActive(true);
            mode1Flare.SetActive(false);
        }
        // Must come after the mode 2 block: with both modes unlocked, mode2Flare is switched on
        // above and off again here, which leaves mode3Flare as the one lit.
        if (mode3unlock)
        {
            mode3Btn.Interactable = true;
            mode3Lock.SetActive(false);
            mode2Flare.SetActive(false);
            mode3Flare.SetActive(true);
            mode1Flare.SetActive(false);
        }
        if (mode2unlock && mode3unlock)
        {
            pack3lock.SetActive(true);
            pack3unlock.SetActive(false);
            unlockAllModesBtn.SetActive(false);
            // CoinCounter prints this key as "2/2"; subStart calls ModeCheck before CoinCounter,
            // so the texts pick the value up.
            Prefs.SetInt("ModeUnlock", 2);
        }
    }

    public void AdsMode2Unlocked() => RequestReward(REWARDVIDEOWATHCFOR.mode2);
    public void AdsMode3Unlocked() => RequestReward(REWARDVIDEOWATHCFOR.mode3);

    public void Mode2()
    {
        Prefs.SetInt("Mode2Unlock", 1);
        mode2unlock = true;
        ModeCheck();
        AckOpen("CONGRATULATIONS! YOU HAVE UNLOCKED ADVENTURE MODE", AckSprites[7]);
    }

    public void Mode3()
    {
        Prefs.SetInt("Mode3Unlock", 1);
        mode3unlock = true;
        ModeCheck();
        AckOpen("CONGRATULATIONS! YOU HAVE UNLOCKED CHAMPION MODE", AckSprites[7]);
    }

    public void LevelBtn1(int i) => LaunchLevel("SelectedLevel", i);
    public void LevelBtn2(int i) => LaunchLevel("SelectedLevel2", i);
    public void LevelBtn(int i) => LaunchLevel("SelectedLevel3", i);

    /// <summary>
    /// The index is stored at once and the scene loads 3 seconds later, so the choice is in the
    /// store before gameplay starts. LoadGameplay hides the large banner shown here.
    /// </summary>
    void LaunchLevel(string selectedKey, int i)
    {
        Prefs.SetInt(selectedKey, i);
        LevelSelection.SetActive(false);
        Invoke(nameof(LoadGameplay), 3f);
        Invoke(nameof(Interstitial), 0.5f);
        ShowLargeBanner();
    }

    public void LoadGameplay()
    {
        World.Scenes.LoadScene(SceneNames.Gameplay);
        WithAds(ads => ads.HideLargeBannerAd());
    }

    public void NextLevelAd() => RequestReward(REWARDVIDEOWATHCFOR.nextlevelAd);

    /// <summary>
    /// The field musicvol is the store key, so OnStart assigns it before calling this. The slider
    /// is set without raising its change event, which would call back here if the slider is wired
    /// to this method.
    /// </summary>
    public void SoundUpdate(float value)
    {
        Prefs.SetFloat(musicvol, value);
        MusicSlider.SetValueWithoutNotify(value);
        ClickSound.Volume = value;
        WooshSound.Volume = value;
        SpinRewardSound.Volume = value;
        BgMusic.Volume = value;
    }

    public void PlayClickSound() => PlayOnce(ClickSound);
    public void PlayWooshSound() => PlayOnce(WooshSound);
    public void PlaySpinRewardSound() => PlayOnce(SpinRewardSound);

    static void PlayOnce(Engine.Audio.AudioSource? source)
    {
        if (Alive(source)) source!.Play();
    }

    /// <summary>
    /// The live canvas comes back after the same 3 seconds that end the loading cover, so the cover
    /// hides the wait.
    /// </summary>
    public void SettingBtn()
    {
        SettingPanel.SetActive(false);
        loadingPanel.SetActive(true);
        Invoke(nameof(Interstitial), 0.5f);
        Invoke(nameof(LiveCanvasEnable), 3f);
        Invoke(nameof(loadingDisable), 3f);
    }

    public void NothanksBtn()
    {
        loadingPanel.SetActive(true);
        Invoke(nameof(Interstitial), 0.5f);
        Invoke(nameof(loadingDisable), 3f);
    }

    public void ExitBtn()
    {
        // Saved before quitting, because code after Quit cannot be relied on to run.
        SaveTimerState();
        World.Platform.Quit();
    }

    public void DailyrewardStop()
    {
        DailyrewardNewPanel.SetActive(false);
        // Without this the routine would wake later, hide the panel a second time and play the
        // woosh again.
        StopRoutine(nameof(FiveSecDailynew));
        PlayClickSound();
    }

    /// <summary>
    /// The pop-up stays for 7 seconds, whatever the name says, unless DailyrewardStop ends it
    /// sooner.
    /// </summary>
    IEnumerator FiveSecDailynew()
    {
        DailyrewardNewPanel.SetActive(true);
        PlayWooshSound();
        yield return new WaitSeconds(7f);
        DailyrewardNewPanel.SetActive(false);
        PlayWooshSound();
    }

    public void SpinOpen()
    {
        if (Alive(SpinWheel)) SpinWheel!.UpdateSpinButtonState();
    }
}
