/*
 * Keeps which modes are open and starts levels. Prepare copies the stored unlocks into two fields
 * during the menu's start step, and ModeCheck, run about a second later and after each grant,
 * turns those fields into buttons, locks and flares. A level button stores its choice, then timers
 * bring the interstitial and the scene load.
 */
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Core;

namespace Gallop.Game.Menu;

/// <summary>
/// The three modes and the launch of a level: the mode buttons with their lock badges and flares, the adverts
/// that open the second and third modes, and the level buttons that load the level scene.
/// </summary>
public sealed class MenuModes : MenuPart
{
    public GameObject mode1Flare = null!;
    public Button mode2Btn = null!;
    public GameObject mode2Lock = null!, mode2Flare = null!;
    public Button mode3Btn = null!;
    public GameObject mode3Lock = null!, mode3Flare = null!;
    /// <summary>
    /// ModeCheck reads these copies, not the preferences, so a grant has to set both the key and
    /// the field.
    /// </summary>
    public bool mode2unlock, mode3unlock;

    /// <summary>The menu's start: which modes are open.</summary>
    public void Prepare()
    {
        mode2unlock = Prefs.GetInt("Mode2Unlock") == 1;
        mode3unlock = Prefs.GetInt("Mode3Unlock") == 1;
    }

    public void ModeSelectedBtn(int i)
    {
        Menu.Gear.ShowDefaultSaddleUnlessConfirmed();
        MenuScript.selectedMode = i;
    }

    /// <summary>
    /// Only opens modes: nothing here locks one again, so a closed mode keeps the look it already
    /// had.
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
        // Has to come after the second mode's block: with both open, that block lights flare 2 and
        // this one moves the highlight, leaving only flare 3 lit.
        if (mode3unlock)
        {
            mode3Btn.Interactable = true;
            mode3Lock.SetActive(false);
            mode2Flare.SetActive(false);
            mode3Flare.SetActive(true);
            mode1Flare.SetActive(false);
        }
        if (mode2unlock && mode3unlock) Menu.Store.AllModesOwned();
    }

    public void AdsMode2Unlocked() => MenuAdverts.RequestReward(REWARDVIDEOWATHCFOR.mode2);
    public void AdsMode3Unlocked() => MenuAdverts.RequestReward(REWARDVIDEOWATHCFOR.mode3);

    public void Mode2()
    {
        Prefs.SetInt("Mode2Unlock", 1);
        mode2unlock = true;
        ModeCheck();
        Menu.AckOpen("CONGRATULATIONS! YOU HAVE UNLOCKED ADVENTURE MODE", 7);
    }

    public void Mode3()
    {
        Prefs.SetInt("Mode3Unlock", 1);
        mode3unlock = true;
        ModeCheck();
        Menu.AckOpen("CONGRATULATIONS! YOU HAVE UNLOCKED CHAMPION MODE", 7);
    }

    /// <summary>The second and third modes open together (store pack 3).</summary>
    public void OpenBoth()
    {
        Prefs.SetInt("Mode2Unlock", 1);
        Prefs.SetInt("Mode3Unlock", 1);
        mode2unlock = mode3unlock = true;
        ModeCheck();
    }

    public void LevelBtn1(int i) => LaunchLevel("SelectedLevel", i);
    public void LevelBtn2(int i) => LaunchLevel("SelectedLevel2", i);
    public void LevelBtn(int i) => LaunchLevel("SelectedLevel3", i);

    void LaunchLevel(string selectedKey, int i)
    {
        Prefs.SetInt(selectedKey, i);
        Menu.Panels.LevelSelection.SetActive(false);
        // The load waits 3 s, so the interstitial requested at 0.5 s comes first; LoadGameplay
        // then hides the large banner shown here.
        Invoke(nameof(LoadGameplay), 3f);
        Menu.Adverts.InterstitialAfter(0.5f);
        Menu.ShowLargeBanner();
    }

    public void LoadGameplay()
    {
        World.Scenes.LoadScene(SceneNames.Gameplay);
        Menu.Adverts.HideLargeBannerAd();
    }

    public void NextLevelAd() => MenuAdverts.RequestReward(REWARDVIDEOWATHCFOR.nextlevelAd);
}
