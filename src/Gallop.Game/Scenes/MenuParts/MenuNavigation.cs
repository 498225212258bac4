using Gallop.Engine.Scene;
using Gallop.Game.Menu;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>
/// The scene's direct panel switches: which control opens and closes which panel, and the order in which
/// Escape steps back through them. The controller's own handlers are called where the menu adds to a switch.
/// </summary>
public sealed class MenuNavigation(MenuScript m)
{
    public LevelPanelBuilder.Result Levels = null!;
    public GameObject Stable = null!, Store = null!, AllHorsesOffer = null!;
    public MenuRewardPlaces Places = null!;

    public void Play()
    {
        m.StaticEnable();
        m.ModeSelection.SetActive(true);
        m.OpenModeSelectionPanel();
    }

    public void ChooseMode(int mode)
    {
        m.ModeSelectedBtn(mode);
        m.ModeSelection.SetActive(false);
        for (int i = 0; i < Levels.Strips.Length; i++) Levels.Strips[i].SetActive(i == mode);
        Levels.ModeName.Content = ModePanelBuilder.ModeNames[Math.Clamp(mode, 0, 2)];
        m.LevelSelection.SetActive(true);
        m.PlayWooshSound();
    }

    public void LevelsBack()
    {
        m.LevelSelection.SetActive(false);
        m.ModeSelection.SetActive(true);
    }

    public void ModesBack()
    {
        m.ModeSelection.SetActive(false);
        m.LiveCanvasEnable();
    }

    /// <summary>From a prompt of the static canvas back to the live menu.</summary>
    public void BackToLive() => m.LiveCanvasEnable();

    public void OpenSettings()
    {
        StaticAlone();
        m.SettingPanel.SetActive(true);
    }

    public void OpenQuitPrompt()
    {
        StaticAlone();
        m.PreQuitPanel.SetActive(true);
        m.PlayWooshSound();
    }

    // A prompt of the static canvas opens over the meadow alone, whatever panel was last left there.
    void StaticAlone()
    {
        m.StaticEnable();
        m.ModeSelection.SetActive(false);
        m.LevelSelection.SetActive(false);
    }

    public void OpenTired()
    {
        m.tiredpanel.SetActive(true);
        m.PlayWooshSound();
    }

    public void OpenStable()
    {
        m.mainmenu_panel.SetActive(false);
        Stable.SetActive(true);
        m.HorseSelectionOpen(true);
        m.CustomBtns(m.itemNum);
        m.HorsePanelBtn();
        m.UnlockHorsesPanelDisplay();
        // Every third visit the stable clears the screen for its all-horses offer, while that offer stands.
        if (m.TopBar.ActiveSelf) return;
        if (m.unlockAllHorseBtn.ActiveSelf) AllHorsesOffer.SetActive(true);
        else RestoreTopBar();
    }

    /// <summary>The all-horses offer was closed (or won): the stable's view comes back.</summary>
    public void OfferClosed()
    {
        AllHorsesOffer.SetActive(false);
        RestoreTopBar();
    }

    public void CloseStable()
    {
        Stable.SetActive(false);
        m.HorseSelectionOpen(false);
        m.mainmenu_panel.SetActive(true);
        RestoreTopBar();
    }

    void RestoreTopBar()
    {
        m.TopBar.SetActive(true);
        if (m.LiveCanvas.ActiveSelf) m.HorseModel.SetActive(true);
    }

    public void OpenStore()
    {
        Store.SetActive(true);
        m.StorePack1.SetActive(true);
        m.StorePack2.SetActive(false);
        m.StoreOpen();
    }

    public void CloseStore()
    {
        m.StoreClose();
        Store.SetActive(false);
    }

    public void OpenSpin()
    {
        Places.SpinWheelPanel.SetActive(true);
        m.SpinOpen();
        m.PlayWooshSound();
    }

    public void OpenDaily()
    {
        Places.DailyRewardPanel.SetActive(true);
        m.PlayWooshSound();
    }

    public void OpenGifts()
    {
        Places.DailyrewardNewPanel.SetActive(true);
        m.PlayWooshSound();
    }

    /// <summary>Escape closes the top-most thing first: pop-ups, then windows, then steps back a panel.</summary>
    public void FillEscape(MenuEscape e)
    {
        e.Covers.AddRange(new[] { m.loadingPanel, m.loadingPanel2 });
        e.Steps.Add((m.LimitedOfferPanel, m.LimitedTimeOfferBack));
        e.Steps.Add((m.AckPanel1, m.AckClose));
        e.Steps.Add((m.AckPanel2, m.AckClose));
        e.Steps.Add((m.DailyrewardNewPanel, m.DailyrewardStop));
        e.Steps.Add((Places.DailyRewardPanel, () => Places.DailyRewardPanel.SetActive(false)));
        e.Steps.Add((Places.SpinWheelPanel, () => Places.SpinWheelPanel.SetActive(false)));
        e.Steps.Add((AllHorsesOffer, OfferClosed));
        e.Steps.Add((m.tiredpanel, () => m.tiredpanel.SetActive(false)));
        e.Steps.Add((Store, CloseStore));
        e.Steps.Add((Stable, CloseStable));
        e.Steps.Add((m.QuitPanel, () => { m.QuitPanel.SetActive(false); m.NothanksBtn(); BackToLive(); }));
        e.Steps.Add((m.PreQuitPanel, () => { m.PreQuitPanel.SetActive(false); m.NothanksBtn(); BackToLive(); }));
        e.Steps.Add((m.SettingPanel, m.SettingBtn));
        e.Steps.Add((m.LevelSelection, LevelsBack));
        e.Steps.Add((m.ModeSelection, ModesBack));
        e.OpenQuitPrompt = OpenQuitPrompt;
    }
}
