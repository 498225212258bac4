using Gallop.Engine.Animation;
using Gallop.Engine.Audio;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Rewards;

namespace Gallop.Game.Menu;

/// <summary>
/// The one controller of the main menu: start-up of the menu, the two canvases, the acknowledgement panel,
/// coins, modes and level launch, volume, quit prompt and outside links. The stable, the gear store with its
/// offers and the tiredness countdown live in the other parts of this class. Fields are set by the scene.
/// </summary>
public sealed partial class MenuScript : Behaviour
{
    public levelSelectionPanel levelSelectionScript;
    public Text adsText;
    public List<int> Horse_Ad = new();
    public GameObject unlockAllHorseBtn;
    public GameObject unlockAllModesBtn;
    public GameObject unlockSpecialOfferBtn_horse, unlockSpecialOfferBtn_coins;
    public GameObject pack1lock, pack2lock, pack3lock, pack1unlock, pack2unlock, pack3unlock;
    public Button StoreBtn;
    public GameObject TopBar;
    public GameObject DailyrewardNewPanel;
    public GameObject loadingPanel, loadingPanel2;
    public GameObject LimitedOfferPanel;
    public GameObject LevelSelection, ModeSelection;
    public GameObject QuitPanel, PreQuitPanel, SettingPanel;
    public GameObject FadePanel, FadePanel1;
    public GameObject StorePack1, StorePack2;
    public GameObject LiveCanvas, StaticCanvas;
    public GameObject AckPanel1, AckPanel2;
    public Text AckTxt1, AckTxt2;
    public Image AckImg1, AckImg2;
    public List<Texture> AckSprites = new();
    public GameObject HorseModel;
    public List<GameObject> CustomSelectedBtn = new(), SelectBtnimg = new();
    public GameObject HappyHorseTxt;
    public Slider MusicSlider;
    public GameObject CustomizationLocked;
    public Text CoinsText, CoinsText1, CoinsText2;
    public AnimationPlayer custombar;
    public bool BottomLeftAppear = true;
    public Texture defaultSaddle;
    public Text modeltext, claimModelTxt;
    public GameObject customBuyBtns;
    public GameObject Modelsaddle, Modeleyeband;
    public List<GameObject> Modellegband = new();
    public List<GameObject> Selectedbar = new();
    public Material MatSaddle, MatEye, MatLeg;
    public List<Texture> TextureSaddle = new(), TextureEye = new(), TextureLeg = new();

    /// <summary>The live menu controller, from its creation until the menu scene goes.</summary>
    public static MenuScript? instance { get => live.Value; set => live.Value = value; }
    static readonly PerWorld<MenuScript?> live = new();

    /// <summary>Amount of the pending coin advert.</summary>
    int Coins;

    public AudioSource ClickSound, WooshSound, SpinRewardSound, BgMusic;
    public List<int> horsePrice = new();
    public Text horsepriceTxt;
    public Material horse_materials;
    /// <summary>Mane and tail of the menu horse, coloured to suit the coat shown.</summary>
    public List<Material> hair_materials = new();
    public List<Texture> horse_Texture = new();
    public int currentIndex1;
    public bool mode2unlock, mode3unlock;
    public List<GameObject> BuyHorseBtn = new();
    public GameObject SelectHorseBtn;

    /// <summary>The chosen mode: 0 first, 1 second, 2 third. Kept across scene loads; the level scene reads it.</summary>
    public static int selectedMode { get => mode.Value; set => mode.Value = value; }
    static readonly PerWorld<int> mode = new();

    public GameObject mode1Flare;
    public Button mode2Btn;
    public GameObject mode2Lock, mode2Flare;
    public Button mode3Btn;
    public GameObject mode3Lock, mode3Flare;
    /// <summary>The spin wheel of the menu; set by the wheel's own panel builder.</summary>
    public SpinWheel? SpinWheel;
    public int SelectedCustomModel;
    public int saddleValue, eyeValue, legValue;
    public int Totalcoins;
    public string buysaddle = "", buyeye = "", buyleg = "";
    public string musicvol = "";
    public Text timer5Sec;

    /// <summary>The app-open advert has not yet been tried in this run.</summary>
    public static bool appopenAd { get => appOpenUntried.Value; set => appOpenUntried.Value = value; }
    static readonly PerWorld<bool> appOpenUntried = new(true);
    /// <summary>That first try fell back to the bottom-left banner.</summary>
    public static bool appOpenBanner { get => appOpenFellBack.Value; set => appOpenFellBack.Value = value; }
    static readonly PerWorld<bool> appOpenFellBack = new();
    /// <summary>The horse leaves the menu wearing an owned saddle, eyepiece, legband (read by the level scene).</summary>
    public static bool saddleactive { get => saddleWorn.Value; set => saddleWorn.Value = value; }
    public static bool eyeactive { get => eyeWorn.Value; set => eyeWorn.Value = value; }
    public static bool legactive { get => legWorn.Value; set => legWorn.Value = value; }
    static readonly PerWorld<bool> saddleWorn = new(), eyeWorn = new(), legWorn = new();

    public AnimationPlayer saddleanim, eyeanim, legbandanim;
    public int itemNum;
    public bool InterAd;
    public List<Text> coin_countertxt = new();
    public GameObject TiredHorseBtn, HappyHorseBtn, tiredpanel, mainmenu_panel;
    public Text timerText;
    public float timer;
    public bool timerActive;
    public int minutes, seconds;
    public bool horseSelectionpanel;
    public GameObject notenoughtCoin;
    public int horse_counter;

    protected override void OnCreate()
    {
        instance = this;
        RegisterGrants();
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    // Leaving the menu (the level scene loads, the application ends) keeps the countdown where it stood.
    protected override void OnDisabled() => SaveTimerState();
}
