using Gallop.Engine.Scene;
using Gallop.Game.Level;
using Gallop.Game.Services;

namespace Gallop.Game.Menu;

/// <summary>Preparing the menu on every entry: the start step, then <see cref="subStart"/> one second later.</summary>
public sealed class MenuEntry : MenuPart
{
    /// <summary>The start step. One guard: a failing step ends it quietly and the later steps do not run.</summary>
    public void StartStep() => Guard.Run(World, "menu start", () =>
    {
        var m = Menu;
        World.Time.TimeScale = 1f;
        m.Tiredness.Setup();
        m.Sound.Prepare();
        m.Stable.Prepare();
        m.Modes.Prepare();
        m.Gear.ResetGearOnShow();
        m.HorseCounter();
        if (SharedLevelState.openModeSelection) m.Panels.OpenModeSelection();
        Invoke(nameof(subStart), 1f);
        m.Adverts.Invoke(nameof(MenuAdverts.ShowAppOpenAd1), 1f);
        Analytics.Send("MainMenu");
    }, ex => World.Log.Info("menu start stopped early: " + ex.Message));

    public void subStart()
    {
        Guard.Run(World, "menu second stage", () =>
        {
            var m = Menu;
            m.Stable.ShowAllHorsesOffer();
            m.Offers.ShowSpecialOffer();
            m.Panels.HideFades();
            m.CalendarPopup.ShowOnEntry();
            m.Wallet.Reread();
            m.ModeCheck();
            m.StorePackCheck();
            m.UpdateCoins();
            m.CoinCounter();
            m.Stable.ShowPrice();
            m.HorsePanelBtn();
            m.Stable.horse_counter = 0;
            foreach (var mode in LevelTable.Modes) NormaliseUnlock(mode);
        }, ex => World.Log.Info("menu second stage stopped early: " + ex.Message));
        SharedLevelState.playHurdleLevel = false;
    }

    // A finished mode leaves its level count in the unlock key; the menu turns it back into the last level.
    static void NormaliseUnlock(LevelMode mode)
    {
        if (Prefs.GetInt(mode.UnlockedLevelKey) != mode.LevelCount) return;
        Prefs.SetInt(mode.UnlockedLevelKey, mode.LastIndex);
        Prefs.SetInt(mode.SelectedLevelKey, mode.LastIndex);
    }
}
