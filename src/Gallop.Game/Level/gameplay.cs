#pragma warning disable CS8981 // the level controller keeps the name it was designed with
using System.Collections;
using Gallop.Engine.Animation;
using Gallop.Engine.Audio;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Actors;
using Gallop.Game.Menu;

namespace Gallop.Game.Level;

/// <summary>
/// The level controller of "Gameplay": runs one level from the scene's load to the screens after it. This class
/// is the front the rest of the game talks to (through <see cref="instance"/>): it holds the scene's references in
/// groups, the level's own state, and every operation as a forward to the part that carries it out: set-up,
/// mission start, objective, outcome, exits, time-out, pause, gift, end scenes and the level's scene rows.
/// Scheduled calls and routines run on this component by name.
/// </summary>
public sealed class gameplay : Behaviour, IRidingLevel
{
    /// <summary>The level controller of the loaded "Gameplay" scene.</summary>
    public static gameplay? instance { get => Live.Value; set => Live.Value = value; }
    static readonly PerWorld<gameplay?> Live = new();

    // Class-wide values that outlive the scene (a restart, a hurdle course and a return to the menu read them).
    public static bool playHurdleLevel { get => SharedLevelState.playHurdleLevel; set => SharedLevelState.playHurdleLevel = value; }
    public static int currentLevelMode1HudleLevels { get => SharedLevelState.currentLevelMode1HudleLevels; set => SharedLevelState.currentLevelMode1HudleLevels = value; }
    public static bool mission_accepted { get => SharedLevelState.mission_accepted; set => SharedLevelState.mission_accepted = value; }
    public static bool openModeSelection { get => SharedLevelState.openModeSelection; set => SharedLevelState.openModeSelection = value; }

    // Scene references, by role.
    public LevelScreens Screens = new();
    public LevelHud Hud = new();
    public LevelHorse Player = new();
    public LevelCamera Cameras = new();
    public LevelScenery Scenery = new();
    public LevelSounds Sounds = new();
    public EndSceneCast Cast = new();
    public GearGiftScene Gifts = new();

    // The level's own state.
    public int CurrentLvl1, CurrentLvl2, CurrentLvl3;
    public int UnlockCurrentLvl1, UnlockCurrentLvl2, UnlockCurrentLvl3;
    public int modeSelected;
    public bool saddleActive;
    /// <summary>The pause screen is up (the run stamina reads it).</summary>
    public bool pause;
    /// <summary>The mission is restarted or follows the horse pick: the joystick and horse state are kept.</summary>
    public bool missionrestart;
    public bool levelcompleted;
    public int totalreward, levelreward, timereward;
    /// <summary>The player holds the stick (companions follow while it is held).</summary>
    public bool IsWalkAllow { get; set; }
    /// <summary>The training horses were last told to run (true) or to stand (false).</summary>
    public bool Idle = true;
    /// <summary>Event prefix of the mode, empty until the level starts.</summary>
    public string ModeName = "";
    /// <summary>A completion screen made no hurdle offer; a restart then plays the same hurdle course again.</summary>
    public bool playingHurdleLvl;
    /// <summary>The horse ridden, as the menu left it (the first horse when that one is not owned).</summary>
    public int currentHorse;
    public float AnimPauseTime1, AnimPauseTime2, AnimPauseTime3;
    // Handed over by pick-up and drop points.
    public GameObject? objPicked;
    public bool L8PosChange, isAttackOnce;
    // The fight with the wolves: the companion turns on the wolf while isWolf is up; isDead ends the fight (a wolf
    // or the companion has died); enemyCount counts the wolves killed in the level.
    public bool isWolf, isDead;
    public int enemyCount;
    public List<GameObject> tempEnable = new(), tempDisable = new();
    // Carrying, and the level's moves of the horse in the middle of a mission.
    public PickUpObjects pickObjects = new();
    public LevelPlacements Placements = new();
    /// <summary>Drops made on the wood level.</summary>
    public int woodCounter;
    /// <summary>Which of its two places the next herb or wood pick-up moves the horse to.</summary>
    public bool L12Direction = true;
    // The free gift on offer.
    public IReadOnlyList<string> itemNames => GearGifts.itemNames;
    public string itemName = "";
    public int Giftindex;

    // The parts.
    internal LevelServices Services { get; }
    internal HorseHandling Handling { get; }
    internal LevelStart Start { get; }
    internal MissionStart Mission { get; }
    internal LevelSceneSetUp SceneSetUp { get; }
    internal ObjectiveFlow Objective { get; }
    internal LevelOutcome Outcome { get; }
    internal LevelExits Exits { get; }
    internal TimeOut TimeUp { get; }
    internal PauseAndOffers Pausing { get; }
    internal GiftOffer Gift { get; }
    internal EndScenes End { get; }
    internal LevelActions Actions { get; }
    internal CarrySteps Carry { get; }
    internal ScriptedMoments Moments { get; }
    internal LevelFight Fight { get; }

    public gameplay()
    {
        Services = new LevelServices(this);
        Handling = new HorseHandling(this);
        Start = new LevelStart(this);
        Mission = new MissionStart(this);
        SceneSetUp = new LevelSceneSetUp(this);
        Objective = new ObjectiveFlow(this);
        Outcome = new LevelOutcome(this);
        Exits = new LevelExits(this);
        TimeUp = new TimeOut(this);
        Pausing = new PauseAndOffers(this);
        Gift = new GiftOffer(this);
        End = new EndScenes(this);
        Actions = new LevelActions(this);
        Carry = new CarrySteps(this);
        Moments = new ScriptedMoments(this);
        Fight = new LevelFight(this);
    }

    /// <summary>The level being played is a hurdle course (read at each use: completion clears it).</summary>
    public bool HurdleLevel => playHurdleLevel;
    public int HurdleIndex => currentLevelMode1HudleLevels;
    /// <summary>The level being played: the hurdle course while the hurdle flag is set, else the mode's level.</summary>
    public LevelDefinition Level => HurdleLevel ? LevelTable.Hurdle(HurdleIndex) : LevelTable.Level(modeSelected, LevelIndex);
    /// <summary>The index of the selected mode's level.</summary>
    public int LevelIndex => modeSelected switch { 0 => CurrentLvl1, 1 => CurrentLvl2, _ => CurrentLvl3 };
    /// <summary>The unlocked index of the selected mode, as held in memory.</summary>
    public int UnlockedIndex
    {
        get => modeSelected switch { 0 => UnlockCurrentLvl1, 1 => UnlockCurrentLvl2, _ => UnlockCurrentLvl3 };
        set { if (modeSelected == 0) UnlockCurrentLvl1 = value; else if (modeSelected == 1) UnlockCurrentLvl2 = value; else UnlockCurrentLvl3 = value; }
    }

    double openedAt;
    long openedFrame;
    LevelDefinition? played;

    protected override void OnCreate()
    {
        World.Time.TimeScale = 1f;
        openedAt = World.Time.RealTime;
        openedFrame = World.Time.FrameCount;
        instance = this;
        World.AddService<IRidingLevel>(this);
        LevelStart.Created();
    }

    protected override void OnStart()
    {
        Start.SceneStart();
        // Kept for the closing line: by then an accepted hurdle offer already names the course that comes next.
        played = Level;
    }

    protected override void OnDestroyed()
    {
        LevelOutcome.Closed();
        // How the level ran, for a look at the log of a long play: frames drawn over the time it was open, and the
        // process's memory as it closes (a leak shows as a climb from level to level).
        double seconds = World.Time.RealTime - openedAt;
        if (seconds > 0) World.Log.Info(FormattableString.Invariant(
            $"{played ?? Level} closed after {seconds:0} s: {(World.Time.FrameCount - openedFrame) / seconds:0.0} frames a second, working set {Environment.WorkingSet / (1024 * 1024)} MB, managed heap {GC.GetTotalMemory(false) / (1024 * 1024)} MB"));
        if (ReferenceEquals(instance, this)) instance = null;
        if (ReferenceEquals(World.Service<IRidingLevel>(), this)) World.Services.Remove(typeof(IRidingLevel));
    }

    // Set-up and start.
    public void SubStart() => Start.SubStart();
    public void HorseSelection() => Start.HorseSelection();
    public void HideHorseSelection() => Start.HideHorseSelection();
    public void Anlaytics() => Start.Anlaytics();
    public void HorsePosition(Transform? point, bool rider) => Handling.HorsePosition(point, rider);
    public void CameraSet() => Mission.CameraSet();
    public void LevelStarted() => Mission.LevelStarted();
    public void LevelStarted1() => Mission.LevelStarted1();
    public void ObjectiveClose3() => Mission.ObjectiveClose3();
    public void EnableControls() => Mission.EnableControls();
    public void SkipButtonOn() => Mission.SkipButtonOn();
    public void SkipStartCutScene() => Mission.SkipStartCutScene();
    public void PlayerCamEnable() => Mission.PlayerCamEnable();
    public void PlayerCamDisable() => Handling.PlayerCamDisable();
    public void ResetJoystick() => Handling.ResetJoystick();
    public void HorseStop(bool restrict) => Handling.HorseStop(restrict);
    public void banner() => Services.Ads(a => a.ShowSmallBannerTop1());
    public void ShowLargeBanner() => Services.Ads(a => a.ShowLargeBannerAd());
    public void HideLargeBanner() => Services.Ads(a => a.HideLargeBannerAd());
    public void PlayClickSound() => Sounds.ClickSound?.Play();
    /// <summary>Shows the two riders of the timed coin level when its time is up.</summary>
    public void RiderOn() => Handling.RiderOn();
    /// <summary>The end of a third-mode opening scene: the player rides.</summary>
    public void CutSceneDisableL15() => Mission.CutSceneDisableL15();

    // The level's scene rows.
    public void ChangeEnvTextures() => SceneSetUp.ChangeEnvTextures();
    public void terrainEnableM3() => SceneSetUp.terrainEnableM3();
    public void LevelEnable() => SceneSetUp.LevelEnable();
    public void Mode2LevelEnable() => SceneSetUp.Mode2LevelEnable();

    // Objective.
    public void Mode1ObjDisplay() => Objective.Mode1ObjDisplay();
    public void Mode2ObjDisplay() => Objective.Mode2ObjDisplay();
    public void ObjectiveDisplay3() => Objective.ObjectiveDisplay3();
    public void Mode1ObjAcceptBtn() => Objective.Mode1ObjAcceptBtn();
    public void Mode2ObjAcceptBtn() => Objective.Mode2ObjAcceptBtn();
    public void Mode1ObjAcceptRestart() => Objective.Mode1ObjAcceptRestart();
    public void Mode2ObjAcceptRestart() => Objective.Mode2ObjAcceptRestart();
    public IEnumerator Mode1ObjAcceptParticle() => Objective.Mode1ObjAcceptParticle();
    public IEnumerator Mode2ObjAcceptParticle() => Objective.Mode2ObjAcceptParticle();
    public IEnumerator TypeText() => Objective.TypeText();
    public IEnumerator afterCutscene() => Objective.afterCutscene();
    public void Level10() => Objective.Level10();
    public void Level9(bool enable) => Objective.Level9(enable);
    public void Lvl9CutSceneDisable() => Objective.Lvl9CutSceneDisable();
    public void M1L1JumpBtn1() => Objective.M1L1JumpBtn1();
    public void M1L1JumpBtn() => Objective.M1L1JumpBtn();
    public void HideRunHint() => Objective.HideRunHint();
    public void M3L1() => Objective.M3L1();

    // Outcome.
    public void LevelCompleted() => Outcome.LevelCompleted();
    public void LevelReward(int i) => Outcome.LevelReward(i);
    public void DoubleUpreward() => Services.Rewarded(Core.REWARDVIDEOWATHCFOR.doubleup_reward);
    public void CompletePanelOn() => Outcome.CompletePanelOn();
    public void ShowCompAds() => Services.Ads(a => a.ShowInterstitial());
    public void PreCompContinue() => Outcome.PreCompContinue();
    public void ShowChoicePanel() => Outcome.ShowChoicePanel();
    public void CrossChoicePanel() => Outcome.CrossChoicePanel();
    public void ContinueHurdleLevel1() => Outcome.ContinueHurdleLevel1();
    public void showInter2() => Services.Ads(a => a.ShowInterstitial2());
    public void CommonAnalytics(string action) => Services.CommonAnalytics(action);

    // Leaving the level.
    public void Mode2Continue() => Exits.Mode2Continue();
    public void NextLevelBtn() => Exits.NextLevelBtn();
    public void HomeBtnofComplete() => Exits.HomeBtnofComplete();
    public void HomeBtn() => Exits.HomeBtn();
    public void RestartLevelBtn() => Exits.RestartLevelBtn();
    public void SkipLevelBtn() => Services.Rewarded(Core.REWARDVIDEOWATHCFOR.skiplevel);
    public IEnumerator LevelSkipAd() => Exits.LevelSkipAd();
    public void SkipNormalFlow() => Exits.SkipNormalFlow();
    public void SkipLevelnew() => Exits.SkipLevelnew();
    public void LoadGameplay() => Exits.LoadGameplay();
    public void loadMainMenu() => Exits.loadMainMenu();

    // Time running out.
    public void RespawnPanelOpen() => TimeUp.RespawnPanelOpen();
    public void RespawnYesBtn() => Services.Rewarded(Core.REWARDVIDEOWATHCFOR.respawn);
    public void RespawnAd() => TimeUp.RespawnAd();
    public void RespawnNoBtn() => TimeUp.LevelFailed();
    public void LevelFailed() => TimeUp.LevelFailed();

    // Pause and in-level offers.
    public void PauseLevelBtn() => Pausing.PauseLevelBtn();
    public void ResumeLevelBtn() => Pausing.ResumeLevelBtn();
    public void AnimationPause() => Pausing.AnimationPause();
    public void AnimationResume() => Pausing.AnimationResume();
    public void PlaySound() => Sounds.horsesound?.Play();
    public void ExtraTimeAd() => Services.Rewarded(Core.REWARDVIDEOWATHCFOR.extratime);
    public void ExtraTimeAd1() => Pausing.ExtraTimeAd1();
    public void FreeItem() => Gift.FreeItem();
    public void DisableCart() => Gift.DisableCart();
    public void FreeGiftPanelOpen() => Gift.FreeGiftPanelOpen();
    public void FreeGiftNoBtn() => Gift.FreeGiftNoBtn();
    public void FreeGiftYesBtn() => Services.Rewarded(Core.REWARDVIDEOWATHCFOR.freegift);
    public void RewardeFreeGiftYesBtn() => Gift.RewardeFreeGiftYesBtn();

    // End scenes.
    public void Mode1LvlEnd() => End.Mode1LvlEnd();
    public IEnumerator EndCutScene() => End.EndCutScene();
    public void EndCutSceneMode2() => End.EndCutSceneMode2();
    public void PlayEndAnim() => End.PlayEndAnim();
    public void EndCutSceneMode3() => End.EndCutSceneMode3();
    public void PlayEndAnim3() => End.PlayEndAnim3();
    public void HurdleCutScene() => End.HurdleCutScene();
    public void FadeIn() => Screens.Fade?.Play(Core.FadeClips.FadeIn);
    public void FadeOut() => Screens.Fade?.Play(Core.FadeClips.FadeOut);
    public void OnCompletePanelOn() => End.OnCompletePanelOn();
    public IEnumerator CameraSetM3(float amount, float duration) => End.CameraSetM3(amount, duration);
    public void EnableAndDisableObj() => End.EnableAndDisableObj();

    // The kick.
    public void Attack() => Fight.Attack();
    public void AttackFalse() => Fight.AttackFalse();

    /// <summary>The training horses follow the stick: run while it is pushed well forward, stand otherwise.</summary>
    public void training() => Mission.Training();

    // In-level actions: picking up, putting down, eating, the aid, and holding the horse.
    public void PickBtnEnable() => Actions.PickBtnEnable();
    public void PickObject() => Actions.PickObject();
    public void PickObjectFalse() => Actions.PickObjectFalse();
    public void DropObject() => Actions.DropObject();
    public void DropObjectFalse() => Actions.DropObjectFalse();
    public void Eat() => Actions.Eat();
    public void EatFalse() => Actions.EatFalse();
    public void Aid() => Actions.Aid();
    public void HorseStopEnd() => Actions.HorseStopEnd();
    public void ControlDisable() => Actions.ControlDisable();
    public void VelocityZero() => Actions.VelocityZero();
    public void EnableMushroom() => Carry.EnableMushroom();
    public void DisableMushroom() => Carry.DisableMushroom();
    public void EnableHay() => Carry.EnableHay();
    public void DisableHay() => Carry.DisableHay();
    public void EnableKidHorse() => Carry.EnableKidHorse();
    public void L6Direction() => Carry.L6Direction();
    public void EnableWood() => Carry.EnableWood();
    public void DisableWood() => Carry.DisableWood();
    public void L8Direc() => Carry.L8Direc();
    public void EnableHerb() => Carry.EnableHerb();
    public void DisableHerb() => Carry.DisableHerb();

    // Scripted moments inside a mission.
    public void M3L12JumpBtn() => Moments.M3L12JumpBtn();
    public void jumpdisable() => Moments.JumpDisable();
    public void relayRace() => Moments.DressRelayTeam();
    public void RelayRace(bool num) => Moments.RelayRace(num);
    public void DirChangebtwLvl() => Moments.DirChangebtwLvl();
    public void CutSceneDisableL10() => Moments.CutSceneDisableL10();
    public void CutSceneDisable() => Moments.CutSceneDisable();

    // What the riding rules ask of the level.
    GameObject? IRidingLevel.HorseRunBtn => Hud.HorseRunBtn;
    AudioSource? IRidingLevel.CoinsCollectSound => Sounds.CoinsCollectSound;
    GameObject? IRidingLevel.CoinPS => Scenery.CoinPS;
    Text? IRidingLevel.coincountertxt => Hud.coincountertxt;
    AnimationPlayer? IRidingLevel.coinAnim => Hud.coinAnim;
    GameObject? IRidingLevel.jumpTut => Hud.jumpTut;
    GameObject? IRidingLevel.ZoneEnableEntry(GameObject zone) =>
        zone.GetComponent<playercollision>() is { enableList: [var first, ..] } ? first : null;

    /// <summary>The menu's mode, kept across loads.</summary>
    internal static int MenuMode { get => MenuScript.selectedMode; set => MenuScript.selectedMode = value; }
}
