using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Game.Rewards;

namespace Gallop.Game.Menu;

/// <summary>
/// The one controller of the main menu, as the rest of the game and the scene's controls know it. Each concern
/// (panels, adverts, acknowledgement, sound, coins, modes, stable, gear, store, offers, tiredness, links, the
/// calendar pop-up, the entry steps) lives in a part of its own on the controller's object (see <see cref="AddTo"/>)
/// with that concern's fields; the menu's operations stay here, each forwarding to the part that owns it.
/// </summary>
public sealed class MenuScript : Behaviour
{
    /// <summary>The live menu controller, from its creation until the menu scene goes.</summary>
    public static MenuScript? instance { get => Live.Value; set => Live.Value = value; }
    static readonly PerWorld<MenuScript?> Live = new();

    /// <summary>The chosen mode: 0 first, 1 second, 2 third. Kept across scene loads; the level scene reads it.</summary>
    public static int selectedMode { get => Mode.Value; set => Mode.Value = value; }
    static readonly PerWorld<int> Mode = new();

    /// <summary>The app-open advert has not yet been tried in this run.</summary>
    public static bool appopenAd { get => AppOpenUntried.Value; set => AppOpenUntried.Value = value; }
    static readonly PerWorld<bool> AppOpenUntried = new(true);
    /// <summary>That first try fell back to the bottom-left banner.</summary>
    public static bool appOpenBanner { get => AppOpenFellBack.Value; set => AppOpenFellBack.Value = value; }
    static readonly PerWorld<bool> AppOpenFellBack = new();
    /// <summary>The horse leaves the menu wearing an owned saddle, eyepiece, legband (read by the level scene).</summary>
    public static bool saddleactive { get => SaddleWorn.Value; set => SaddleWorn.Value = value; }
    public static bool eyeactive { get => EyeWorn.Value; set => EyeWorn.Value = value; }
    public static bool legactive { get => LegWorn.Value; set => LegWorn.Value = value; }
    static readonly PerWorld<bool> SaddleWorn = new(), EyeWorn = new(), LegWorn = new();

    public levelSelectionPanel levelSelectionScript = null!;
    /// <summary>The spin wheel of the menu; set by the wheel's own panel builder.</summary>
    public SpinWheel? SpinWheel;

    public MenuPanels Panels = null!;
    public MenuAdverts Adverts = null!;
    public MenuAck Ack = null!;
    public MenuSound Sound = null!;
    public MenuWallet Wallet = null!;
    public MenuModes Modes = null!;
    public MenuStable Stable = null!;
    public MenuGear Gear = null!;
    public MenuStore Store = null!;
    public MenuOffers Offers = null!;
    public MenuTiredness Tiredness = null!;
    public MenuLinks Links = null!;
    public MenuCalendarPopup CalendarPopup = null!;
    public MenuEntry Entry = null!;

    /// <summary>Adds the controller and its parts to <paramref name="go"/>, for the scene to fill in.</summary>
    public static MenuScript AddTo(GameObject go)
    {
        var m = go.AddComponent<MenuScript>();
        T Part<T>() where T : MenuPart, new() => go.AddComponent(new T { Menu = m });
        m.Panels = Part<MenuPanels>();
        m.Adverts = Part<MenuAdverts>();
        m.Ack = Part<MenuAck>();
        m.Sound = Part<MenuSound>();
        m.Wallet = Part<MenuWallet>();
        m.Modes = Part<MenuModes>();
        m.Stable = Part<MenuStable>();
        m.Gear = Part<MenuGear>();
        m.Store = Part<MenuStore>();
        m.Offers = Part<MenuOffers>();
        m.Tiredness = Part<MenuTiredness>();
        m.Links = Part<MenuLinks>();
        m.CalendarPopup = Part<MenuCalendarPopup>();
        m.Entry = Part<MenuEntry>();
        return m;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    protected override void OnStart() => Entry.StartStep();

    // Entry, canvases, prompts.
    public void subStart() => Entry.subStart();
    public void StaticEnable() => Panels.StaticEnable();
    public void LiveCanvasEnable() => Panels.LiveCanvasEnable();
    public void loadingDisable() => Panels.loadingDisable();
    public void OpenModeSelectionPanel() => Panels.OpenModeSelectionPanel();
    public void SettingBtn() => Panels.SettingBtn();
    public void NothanksBtn() => Panels.NothanksBtn();
    public void ExitBtn() => Panels.ExitBtn();
    public void DailyrewardStop() => CalendarPopup.DailyrewardStop();
    public void SpinOpen() { if (Alive(SpinWheel)) SpinWheel!.UpdateSpinButtonState(); }

    // Acknowledgement and adverts.
    public void AckOpen(string txt, Texture img) => Ack.AckOpen(txt, img);
    public void AckOpen(string txt, int img, string detail = "") => Ack.AckOpen(txt, img, detail);
    public void AckClose() => Ack.AckClose();
    public void ShowLargeBanner() => Adverts.ShowLargeBanner();
    public void HideLargeBanner() => Adverts.HideLargeBanner();
    public void ShowAppOpenAd1() => Adverts.ShowAppOpenAd1();
    public void Interstitial() => Adverts.Interstitial();
    public void BLAdAppear() => Adverts.BLAdAppear();

    // Coins, sound, links.
    public void UpdateCoins() => Wallet.UpdateCoins();
    public void NotenoughCoin() => Wallet.NotenoughCoin();
    public void SoundUpdate(float value) => Sound.SoundUpdate(value);
    public void PlayClickSound() => Sound.PlayClickSound();
    public void PlayWooshSound() => Sound.PlayWooshSound();
    public void PlaySpinRewardSound() => Sound.PlaySpinRewardSound();
    public void RateusBtn() => Links.RateusBtn();
    public void privacy() => Links.privacy();
    public void moreGames() => Links.moreGames();

    // Modes and level launch.
    public void ModeSelectedBtn(int i) => Modes.ModeSelectedBtn(i);
    public void ModeCheck() => Modes.ModeCheck();
    public void AdsMode2Unlocked() => Modes.AdsMode2Unlocked();
    public void AdsMode3Unlocked() => Modes.AdsMode3Unlocked();
    public void Mode2() => Modes.Mode2();
    public void Mode3() => Modes.Mode3();
    public void LevelBtn1(int i) => Modes.LevelBtn1(i);
    public void LevelBtn2(int i) => Modes.LevelBtn2(i);
    public void LevelBtn(int i) => Modes.LevelBtn(i);
    public void LoadGameplay() => Modes.LoadGameplay();
    public void NextLevelAd() => Modes.NextLevelAd();

    // Stable.
    public void NextHorse() => Stable.NextHorse();
    public void PreviousHorse() => Stable.PreviousHorse();
    public void HorsePanelBtn() => Stable.HorsePanelBtn();
    public void HorseCounter() => Stable.HorseCounter();
    public void GetaHorsenyCoins() => Stable.GetaHorsenyCoins();
    public void AdsGetaHorse() => Stable.AdsGetaHorse();
    public void GetHorseAd() => Stable.GetHorseAd();
    public void AdsGetAllHorse() => Stable.AdsGetAllHorse();
    public void GetAllHorsesAd() => Stable.GetAllHorsesAd();
    public void HorseSelectionOpen(bool i) => Stable.HorseSelectionOpen(i);
    public void UnlockHorsesPanelDisplay() => Stable.UnlockHorsesPanelDisplay();

    // Gear.
    public void CustomBtns(int no) => Gear.CustomBtns(no);
    public void SelectItem(int no) => Gear.SelectItem(no);
    public void SelectSaddle(int no) => Gear.SelectSaddle(no);
    public void SelectEye(int no) => Gear.SelectEye(no);
    public void SelectLeg(int no) => Gear.SelectLeg(no);
    public void SaddleBuybtn() => Gear.SaddleBuybtn();
    public void EyeBuyBtn() => Gear.EyeBuyBtn();
    public void LegBuyBtn() => Gear.LegBuyBtn();
    public void GetaModelnyCoins() => Gear.GetaModelnyCoins();
    public void AdsGetaModel() => Gear.AdsGetaModel();
    public void GetaModelnyAd() => Gear.GetaModelnyAd();
    public void ModelsBuyed() => Gear.ModelsBuyed();

    // Store and offers.
    public void StoreOpen() => Store.StoreOpen();
    public void StoreClose() => Store.StoreClose();
    public void StoreNextBtn() => Store.StoreNextBtn();
    public void StorePackCheck() => Store.StorePackCheck();
    public void Pack1() => Store.Pack1();
    public void Pack2() => Store.Pack2();
    public void Pack3() => Store.Pack3();
    public void UnlockPack1() => Store.UnlockPack1();
    public void UnlockPack2() => Store.UnlockPack2();
    public void UnlockPack3() => Store.UnlockPack3();
    public void CoinCounter() => Offers.CoinCounter();
    public void AdsGetCoins(int coinAmount) => Offers.AdsGetCoins(coinAmount);
    public void AdsGetCoinsinStore(int coinAmount) => Offers.AdsGetCoinsinStore(coinAmount);
    public void GetCoinAd() => Offers.GetCoinAd();
    public void GetCoinAd1() => Offers.GetCoinAd1();
    public void AdsSpecialOferUnlocked() => Offers.AdsSpecialOferUnlocked();
    public void AdsSpecialOferUnlocked1() => Offers.AdsSpecialOferUnlocked1();
    public void LimitedOfferAd() => Offers.LimitedOfferAd();
    public void GetLimitedOffer() => Offers.GetLimitedOffer();
    public void LimitedTimeOfferBack() => Offers.LimitedTimeOfferBack();

    // Tiredness.
    public void UpdateUI() => Tiredness.UpdateUI();
    public void UpdateTimerText() => Tiredness.UpdateTimerText();
    public void TimerExpired() => Tiredness.TimerExpired();
    public void SaveTimerState() => Tiredness.SaveTimerState();
    public void TiredHorseAd() => Tiredness.TiredHorseAd();
    public void TiredHorseAd1() => Tiredness.TiredHorseAd1();
    public void HappyTextEnable() => Tiredness.HappyTextEnable();
    public void HappyTextDisable() => Tiredness.HappyTextDisable();
}
