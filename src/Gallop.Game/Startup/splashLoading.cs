using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Game.Core;

namespace Gallop.Game.Startup;

/// <summary>
/// The start-up scene's timetable: from its start it prepares the progress store at 1 s, wakes the advert service
/// at 4 s and the analytics service at 5 s, and loads "MainMenu" at 10 s. The two services sit in the scene as
/// inactive objects and keep themselves alive once woken.
/// </summary>
public sealed class splashLoading : Behaviour
{
    /// <summary>The inactive object that carries the advert service.</summary>
    public GameObject adsmanager = null!;
    /// <summary>The inactive object that carries the analytics service.</summary>
    public GameObject analyticsObject = null!;

    protected override void OnStart()
    {
        Invoke(nameof(InitPreferenceStore), 1f);
        Invoke(nameof(AdsEnable), 4f);
        Invoke(nameof(AnalyticsEnable), 5f);
        Invoke(nameof(MainMenuScene), 10f);
    }

    /// <summary>Creates the first-run values that are missing, deletes retired keys, resets the per-run values, saves.</summary>
    void InitPreferenceStore()
    {
        var s = PreferenceStore.Current;
        foreach (var key in PrefKeys.Retired)
            if (s.HasKey(key)) s.DeleteKey(key);
        IntIfMissing(s, PrefKeys.Coins, 0);
        if (!s.HasKey(PrefKeys.MusicVol)) s.SetFloat(PrefKeys.MusicVol, 1f);
        IntIfMissing(s, PrefKeys.UnlockLevel, 0);
        IntIfMissing(s, PrefKeys.UnlockLevel3, 0);
        IntIfMissing(s, PrefKeys.CurrentSelectedHorse, 0);
        // On every launch but the first this puts the horse selection back to horse 0.
        if (s.HasKey(PrefKeys.SelectedLevel)) s.SetInt(PrefKeys.CurrentSelectedHorse, 0);
        else s.SetInt(PrefKeys.SelectedLevel, 0);
        IntIfMissing(s, PrefKeys.Tutorial, 0);
        IntIfMissing(s, PrefKeys.BuyHorse(0), 1);
        for (int n = 1; n <= 7; n++)
        {
            IntIfMissing(s, PrefKeys.BuyHorse(n), 0);
            IntIfMissing(s, PrefKeys.HorseAds(n), 0);
        }
        for (int n = 0; n <= 3; n++)
            foreach (var stem in PrefKeys.GearStems)
                IntIfMissing(s, PrefKeys.Family(stem, n), 0);
        IntIfMissing(s, PrefKeys.Coin500Counter, 0);
        IntIfMissing(s, PrefKeys.Coin1kCounter, 0);
        IntIfMissing(s, PrefKeys.ModeUnlock, 0);
        IntIfMissing(s, PrefKeys.LimitedOffer, 0);
        s.SetInt(PrefKeys.DailyRewardnew, 0);
        s.Save();
    }

    static void IntIfMissing(PreferenceStore s, string key, int value)
    {
        if (!s.HasKey(key)) s.SetInt(key, value);
    }

    void AdsEnable() => adsmanager.SetActive(true);

    void AnalyticsEnable() => analyticsObject.SetActive(true);

    void MainMenuScene() => World.Scenes.LoadScene(SceneNames.MainMenu);
}
