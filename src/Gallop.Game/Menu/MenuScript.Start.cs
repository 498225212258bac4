using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Game.Level;
using Gallop.Game.Services;

namespace Gallop.Game.Menu;

// Preparing the menu on every entry: the start step, then subStart one second later.
public sealed partial class MenuScript
{
    static PreferenceStore Prefs => PreferenceStore.Current;

    protected override void OnStart()
    {
        // One guard: a failing step ends the start step quietly and the later steps do not run.
        try
        {
            World.Time.TimeScale = 1f;
            TirednessSetup();
            musicvol = "MusicVol";
            // The start-up scene creates the volume at 1; a store without it plays at full volume, not muted.
            SoundUpdate(Prefs.HasKey(musicvol) ? Prefs.GetFloat(musicvol) : 1f);
            // The first horse is every rider's own, however the menu was reached.
            if (Prefs.GetInt("BuyHorse0") != 1) Prefs.SetInt("BuyHorse0", 1);
            currentIndex1 = ClampHorse(Prefs.GetInt("currentSelectedHorse"));
            mode2unlock = Prefs.GetInt("Mode2Unlock") == 1;
            mode3unlock = Prefs.GetInt("Mode3Unlock") == 1;
            ApplyHorseTexture();
            ResetGearOnShow();
            HorseCounter();
            if (SharedLevelState.openModeSelection)
            {
                StaticEnable();
                ModeSelection.SetActive(true);
            }
            Invoke(nameof(subStart), 1f);
            Invoke(nameof(ShowAppOpenAd1), 1f);
            Analytics.Send("MainMenu");
        }
        catch (Exception ex)
        {
            World.Log.Info("menu start stopped early: " + ex.Message);
        }
    }

    public void subStart()
    {
        try
        {
            if (Prefs.GetInt("AllHorsesAds") == 4) unlockAllHorseBtn.SetActive(false);
            else coin_countertxt[5].Content = Prefs.GetInt("AllHorsesAds") + "/4";
            if (Prefs.GetInt("BuyHorse2") == 1 && Prefs.GetInt("SpecialOffer") <= 1)
            {
                unlockSpecialOfferBtn_horse.SetActive(false);
                unlockSpecialOfferBtn_coins.SetActive(true);
            }
            coin_countertxt[6].Content = Prefs.GetInt("SpecialOffer") + "/2";
            FadePanel.SetActive(false);
            FadePanel1.SetActive(false);
            // The four-day calendar pops up from the second menu entry of a run on.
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
            Totalcoins = Prefs.GetInt("Coins");
            ModeCheck();
            StorePackCheck();
            UpdateCoins();
            CoinCounter();
            horsepriceTxt.Content = horsePrice[currentIndex1].ToString();
            HorsePanelBtn();
            horse_counter = 0;
            foreach (var mode in LevelTable.Modes) NormaliseUnlock(mode);
        }
        catch (Exception ex)
        {
            World.Log.Info("menu second stage stopped early: " + ex.Message);
        }
        SharedLevelState.playHurdleLevel = false;
    }

    // A finished mode leaves its level count in the unlock key; the menu turns it back into the last level.
    static void NormaliseUnlock(LevelMode mode)
    {
        if (Prefs.GetInt(mode.UnlockedLevelKey) != mode.LevelCount) return;
        Prefs.SetInt(mode.UnlockedLevelKey, mode.LastIndex);
        Prefs.SetInt(mode.SelectedLevelKey, mode.LastIndex);
    }

    int ClampHorse(int index) =>
        horse_Texture.Count == 0 ? 0 : Math.Clamp(index, 0, horse_Texture.Count - 1);

    void ApplyHorseTexture()
    {
        HorseLook.Apply(horse_materials, hair_materials, horse_Texture, currentIndex1);
    }

    public void UpdateCoins()
    {
        var text = Prefs.GetInt("Coins").ToString();
        CoinsText.Content = text;
        CoinsText1.Content = text;
        CoinsText2.Content = text;
    }

    public void StaticEnable()
    {
        LiveCanvas.SetActive(false);
        HorseModel.SetActive(false);
        StaticCanvas.SetActive(true);
    }

    public void LiveCanvasEnable()
    {
        TopBar.SetActive(true);
        LiveCanvas.SetActive(true);
        HorseModel.SetActive(true);
        StaticCanvas.SetActive(false);
        PlayClickSound();
        HideLargeBanner();
    }

    public void loadingDisable()
    {
        loadingPanel.SetActive(false);
        loadingPanel2.SetActive(false);
    }
}
