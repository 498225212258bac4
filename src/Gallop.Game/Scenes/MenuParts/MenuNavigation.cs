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
        m.Panels.ModeSelection.SetActive(true);
        m.OpenModeSelectionPanel();
    }

    public void ChooseMode(int mode)
    {
        m.ModeSelectedBtn(mode);
        m.Panels.ModeSelection.SetActive(false);
        for (int i = 0; i < Levels.Strips.Length; i++) Levels.Strips[i].SetActive(i == mode);
        Levels.ModeName.Content = ModePanelBuilder.ModeNames[Math.Clamp(mode, 0, 2)];
        m.Panels.LevelSelection.SetActive(true);
        m.PlayWooshSound();
    }

    public void LevelsBack()
    {
        m.Panels.LevelSelection.SetActive(false);
        m.Panels.ModeSelection.SetActive(true);
    }

    public void ModesBack()
    {
        m.Panels.ModeSelection.SetActive(false);
        m.LiveCanvasEnable();
    }

    /// <summary>From a prompt of the static canvas back to the live menu.</summary>
    public void BackToLive() => m.LiveCanvasEnable();

    public void OpenSettings()
    {
        StaticAlone();
        m.Panels.SettingPanel.SetActive(true);
    }

    public void OpenQuitPrompt()
    {
        StaticAlone();
        m.Panels.PreQuitPanel.SetActive(true);
        m.PlayWooshSound();
    }

    // A prompt of the static canvas opens over the meadow alone, whatever panel was last left there.
    void StaticAlone()
    {
        m.StaticEnable();
        m.Panels.ModeSelection.SetActive(false);
        m.Panels.LevelSelection.SetActive(false);
    }

    public void OpenTired()
    {
        m.Tiredness.tiredpanel.SetActive(true);
        m.PlayWooshSound();
    }

    public void OpenStable()
    {
        m.Panels.mainmenu_panel.SetActive(false);
        Stable.SetActive(true);
        m.HorseSelectionOpen(true);
        m.CustomBtns(m.Gear.itemNum);
        m.HorsePanelBtn();
        m.UnlockHorsesPanelDisplay();
        // Every third visit the stable clears the screen for its all-horses offer, while that offer stands.
        if (m.Panels.TopBar.ActiveSelf) return;
        if (m.Stable.unlockAllHorseBtn.ActiveSelf) AllHorsesOffer.SetActive(true);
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
        m.Panels.mainmenu_panel.SetActive(true);
        RestoreTopBar();
    }

    void RestoreTopBar()
    {
        m.Panels.TopBar.SetActive(true);
        if (m.Panels.LiveCanvas.ActiveSelf) m.Panels.HorseModel.SetActive(true);
    }

    public void OpenStore()
    {
        Store.SetActive(true);
        m.Store.StorePack1.SetActive(true);
        m.Store.StorePack2.SetActive(false);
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
        e.Covers.AddRange(new[] { m.Panels.loadingPanel, m.Panels.loadingPanel2 });
        e.Steps.Add((m.Offers.LimitedOfferPanel, m.LimitedTimeOfferBack));
        e.Steps.Add((m.Ack.AckPanel1, m.AckClose));
        e.Steps.Add((m.Ack.AckPanel2, m.AckClose));
        e.Steps.Add((m.CalendarPopup.DailyrewardNewPanel, m.DailyrewardStop));
        e.Steps.Add((Places.DailyRewardPanel, () => Places.DailyRewardPanel.SetActive(false)));
        e.Steps.Add((Places.SpinWheelPanel, () => Places.SpinWheelPanel.SetActive(false)));
        e.Steps.Add((AllHorsesOffer, OfferClosed));
        e.Steps.Add((m.Tiredness.tiredpanel, () => m.Tiredness.tiredpanel.SetActive(false)));
        e.Steps.Add((Store, CloseStore));
        e.Steps.Add((Stable, CloseStable));
        e.Steps.Add((m.Panels.QuitPanel, () => { m.Panels.QuitPanel.SetActive(false); m.NothanksBtn(); BackToLive(); }));
        e.Steps.Add((m.Panels.PreQuitPanel, () => { m.Panels.PreQuitPanel.SetActive(false); m.NothanksBtn(); BackToLive(); }));
        e.Steps.Add((m.Panels.SettingPanel, m.SettingBtn));
        e.Steps.Add((m.Panels.LevelSelection, LevelsBack));
        e.Steps.Add((m.Panels.ModeSelection, ModesBack));
        e.OpenQuitPrompt = OpenQuitPrompt;
    }
}
