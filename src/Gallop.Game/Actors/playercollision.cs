#pragma warning disable CS8981 // the trigger zone keeps the name the levels know it by
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Game.Core;
using Gallop.Game.Level;
using Gallop.Game.Menu;
using Gallop.Game.Services;

namespace Gallop.Game.Actors;

/// <summary>
/// A trigger zone of the level: when the player horse's body enters it, the zone's own tag picks the reaction
/// (open the mission's objective, finish the level, step the tutorial, offer the gift, boost, turn the camera,
/// show or hide scenery). The lists say what the zone shows and hides. The same component answers the horse's
/// sensors (see the other part of this class): on pick-up, drop and eat points, and on the horse's jump sensor.
/// </summary>
public sealed partial class playercollision : Behaviour
{
    public const string TAG_Animal = TriggerTags.Animal;
    public const float BoostSeconds = 4f;

    /// <summary>The body of the horse that entered the end zone; it is held there.</summary>
    public Rigidbody? rb;
    /// <summary>The level index a mission-start zone writes.</summary>
    public int i;
    public List<GameObject> enableList = new();
    public List<GameObject> disableList = new();
    /// <summary>Jumps or coins counted in the counting levels; every zone's start resets it.</summary>
    public static int coins_counter { get => CoinsCounted.Value; set => CoinsCounted.Value = value; }
    static readonly PerWorld<int> CoinsCounted = new();
    public int CurrentLvl1, CurrentLvl2, CurrentLvl3;
    public gameplay? gameplayInstance;
    public bool L8PosChange;
    /// <summary>Turning zones crossed in this level; every zone's start resets it.</summary>
    public static int num { get => TurnsCrossed.Value; set => TurnsCrossed.Value = value; }
    static readonly PerWorld<int> TurnsCrossed = new();
    public bool isOnce;
    public int attackCount;

    static PreferenceStore Prefs => PreferenceStore.Current;

    protected override void OnStart()
    {
        gameplayInstance = gameplay.instance;
        coins_counter = 0;
        num = 0;
        CurrentLvl1 = Prefs.GetInt(PrefKeys.SelectedLevel);
        CurrentLvl2 = Prefs.GetInt(PrefKeys.SelectedLevel2);
        CurrentLvl3 = Prefs.GetInt(PrefKeys.SelectedLevel3);
    }

    gameplay? Level => Alive(gameplayInstance) ? gameplayInstance : Alive(gameplay.instance) ? gameplay.instance : null;

    protected override void OnTriggerEnter(Collider other)
    {
        var level = Level;
        if (!other.GameObject.CompareTag(TAG_Animal))
        {
            // Another animal, a kick or one of the horse's own sensors.
            OtherEnters(other, level);
            if (level != null) SensorEntered(level, other);
            return;
        }
        if (level != null) BodyEntered(level, other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        var level = Level;
        if (level != null) SensorLeft(level, other);
    }

    // A mission's start marker: the level is chosen, its objective shown and the game held while it waits to be accepted.
    void MissionOffered(gameplay level, string selectedKey, Action showObjective, string autoAccept)
    {
        Prefs.SetInt(selectedKey, i);
        showObjective();
        level.StartRoutine(autoAccept);
        World.Time.TimeScale = 0f;
    }

    // The player horse's body came in: the zone's own tag picks the reaction.
    void BodyEntered(gameplay level, Collider other)
    {
        switch (GameObject.Tag)
        {
            case "BrokenCage":
            case "Cage":
                CageEntered(level!);
                break;
            case "missionstart2":
                MissionOffered(level, PrefKeys.SelectedLevel2, level.Mode2ObjDisplay, nameof(gameplay.Mode2ObjAcceptParticle));
                break;
            case "missionstart1":
                MissionOffered(level, PrefKeys.SelectedLevel, level.Mode1ObjDisplay, nameof(gameplay.Mode1ObjAcceptParticle));
                break;
            case "missionend":
                MissionEnd(level, other);
                break;
            case "tutorial":
                Tutorial(level);
                break;
            case "freegift":
                EnableDisable(true);
                level.FreeGiftPanelOpen();
                break;
            case "onboardJump":
                OnboardJump(level);
                break;
            case "Booster":
                level.Player.HorseScript?.HorseRunningBtn(true);
                if (level.Hud.HorseRunBtn1 != null) level.Hud.HorseRunBtn1.Enabled = false;
                Invoke(nameof(BoosterDisable), BoostSeconds);
                EnableDisable(true);
                break;
            case "checkpoint":
                Transform.Parent?.GameObject.SetActive(false);
                break;
            case "enablee":
                EnableDisable(true);
                if (MenuScript.selectedMode == LevelTable.Mode3.SelectedMode && RidingLevels.SceneChanges.Contains(CurrentLvl3)) level.DirChangebtwLvl();
                break;
            case "CageZero":
                EnableDisable(true);
                level.HorseStopEnd();
                break;
            case "relayrace":
                EnableDisable(true);
                level.RelayRace(i == 0);
                break;
            case "Mud" or "MudExit":
                EnableDisable(false);
                GameObject.SetActive(false);
                break;
            case "TurnHorse":
                num++;
                level.StartRoutine(num == 4 ? level.CameraSetM3(-45f, 4f) : level.CameraSetM3(-5f, 2f));
                GameObject.SetActive(false);
                break;
            case "ObjectEnable":
                foreach (var go in enableList) go.SetActive(true);
                break;
        }
    }

    void MissionEnd(gameplay level, Collider other)
    {
        bool third = MenuScript.selectedMode == 2;
        if (third) Invoke(nameof(Mode3), 1f);
        else EnableDisable(true);
        if (MenuScript.selectedMode is 1 or 2)
        {
            rb = other.AttachedRigidbody;
            if (rb != null) rb.Constraints |= RigidbodyConstraints.FreezePosition;
            level.LevelCompleted();
        }
        else if (CurrentLvl1 is 0 or 5 && !gameplay.playHurdleLevel) level.Mode1LvlEnd();
        else level.LevelCompleted();
        GameObject.SetActive(false);
    }

    // A jump lesson: on the training level it shows the jump hint once; elsewhere it holds the game before a hurdle with
    // the jump button out, until the jump lets it run on (the level controller's M3L1).
    void OnboardJump(gameplay level)
    {
        if (CurrentLvl3 == 11)
        {
            level.Hud.jumpTut?.SetActive(true);
            GameObject.Tag = "Untagged";
            return;
        }
        level.Hud.pauseBtn?.SetActive(false);
        level.Hud.HorseJumpBtn1?.GameObject.SetActive(true);
        EnableDisable(false);
        World.Time.TimeScale = 0f;
        GameObject.SetActive(false);
    }

    // The first-run tutorial: each zone shows the next demonstration, joystick, then run, then jump.
    void Tutorial(gameplay level)
    {
        if (Prefs.GetInt(PrefKeys.Tutorial) != 0) return;
        GameObject.SetActive(false);
        if (Prefs.GetInt(PrefKeys.JoyDemo) == 0)
        {
            World.Time.TimeScale = 0f;
            Prefs.SetInt(PrefKeys.JoyDemo, 1);
            level.M1L1JumpBtn1();
            Analytics.Send(AnalyticsEventNames.DemoJoyStickClicked);
        }
        else if (Prefs.GetInt(PrefKeys.RunDemo) == 0)
        {
            World.Time.TimeScale = 0f;
            Prefs.SetInt(PrefKeys.RunDemo, 1);
            Analytics.Send(AnalyticsEventNames.DemoSpeedClicked);
        }
        else if (Prefs.GetInt(PrefKeys.JumpDemo) == 0)
        {
            Prefs.SetInt(PrefKeys.JumpDemo, 1);
            foreach (var go in enableList) go.SetActive(true);
            Prefs.SetInt(PrefKeys.Tutorial, 1);
            Analytics.Send(AnalyticsEventNames.DemoJumpClicked);
        }
        else World.Time.TimeScale = 0f;
        EnableDisable(true);
    }

    /// <summary>Shows <see cref="enableList"/> (while this component is enabled) and, with <paramref name="disable"/>, hides <see cref="disableList"/>.</summary>
    public void EnableDisable(bool disable)
    {
        if (Enabled) foreach (var go in enableList) go.SetActive(true);
        if (disable) foreach (var go in disableList) go.SetActive(false);
    }

    /// <summary>The third mode's end zone shows and hides its objects a second after the finish.</summary>
    public void Mode3() => EnableDisable(true);

    /// <summary>The boost is over: the run button works again and the horse stops running.</summary>
    public void BoosterDisable()
    {
        var level = gameplay.instance;
        if (!Alive(level)) return;
        if (level!.Hud.HorseRunBtn1 != null) level.Hud.HorseRunBtn1.Enabled = true;
        level.Player.HorseScript?.HorseRunningBtn(false);
    }
}
