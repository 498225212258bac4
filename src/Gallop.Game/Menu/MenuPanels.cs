using Gallop.Engine.Scene;

namespace Gallop.Game.Menu;

/// <summary>
/// The menu's two canvases and its plain panels: the live canvas over the turning horse, the static canvas
/// of flat panels, the loading covers, and what the settings and the quit prompt add to their switches.
/// </summary>
public sealed class MenuPanels : MenuPart
{
    public GameObject TopBar = null!;
    public GameObject loadingPanel = null!, loadingPanel2 = null!;
    public GameObject LevelSelection = null!, ModeSelection = null!;
    public GameObject QuitPanel = null!, PreQuitPanel = null!, SettingPanel = null!;
    public GameObject FadePanel = null!, FadePanel1 = null!;
    public GameObject LiveCanvas = null!, StaticCanvas = null!;
    public GameObject HorseModel = null!;
    public GameObject mainmenu_panel = null!;

    /// <summary>A prompt of the static canvas is up; the banners stay as they are while it is.</summary>
    public bool PromptShown => QuitPanel.ActiveSelf || PreQuitPanel.ActiveSelf || SettingPanel.ActiveSelf;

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
        Menu.PlayClickSound();
        Menu.HideLargeBanner();
    }

    /// <summary>The live canvas with the horse and the top bar, as a grant that closes a panel leaves it.</summary>
    public void ShowLive()
    {
        LiveCanvas.SetActive(true);
        StaticCanvas.SetActive(false);
        HorseModel.SetActive(true);
        TopBar.SetActive(true);
    }

    public void loadingDisable()
    {
        loadingPanel.SetActive(false);
        loadingPanel2.SetActive(false);
    }

    /// <summary>Hides the fade covers once the menu is ready.</summary>
    public void HideFades()
    {
        FadePanel.SetActive(false);
        FadePanel1.SetActive(false);
    }

    public void OpenModeSelectionPanel()
    {
        loadingPanel2.SetActive(true);
        Menu.Adverts.InterstitialAfter(0.5f);
        Invoke(nameof(loadingDisable), 3f);
    }

    /// <summary>The level scene asked for the mode selection: it opens at once, on the static canvas.</summary>
    public void OpenModeSelection()
    {
        StaticEnable();
        ModeSelection.SetActive(true);
    }

    public void SettingBtn()
    {
        SettingPanel.SetActive(false);
        loadingPanel.SetActive(true);
        Menu.Adverts.InterstitialAfter(0.5f);
        Invoke(nameof(LiveCanvasEnable), 3f);
        Invoke(nameof(loadingDisable), 3f);
    }

    public void NothanksBtn()
    {
        loadingPanel.SetActive(true);
        Menu.Adverts.InterstitialAfter(0.5f);
        Invoke(nameof(loadingDisable), 3f);
    }

    public void ExitBtn()
    {
        Menu.SaveTimerState();
        World.Platform.Quit();
    }
}
