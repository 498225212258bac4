using Gallop.Engine.Locomotion;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Game.Core;
using Gallop.Game.Level;
using Gallop.Game.Menu;

namespace Gallop.Game.Actors;

/// <summary>
/// The game's rules on the horse's footsteps: coins picked up on the way, mud that slows the stick, water and
/// the finish marker that silence the hooves. Sits on the horse beside <see cref="HorseFootsteps"/> and hears
/// the zones the horse's body comes into (its sensors' contacts are not the body's).
/// </summary>
public sealed class HorseStepTrigger : Behaviour
{
    public const string CoinTag = "coin", WaterTag = "Water", MissionEndTag = "missionend", MudTag = "Mud", MudExitTag = "MudExit";

    bool water, pastFinish;

    /// <summary>In water or past the finish marker: footstep effects are suppressed.</summary>
    public bool isWater
    {
        get => water;
        set { water = value; if (Footsteps != null) Footsteps.Suppressed = value; }
    }

    /// <summary>The mud spray of the muddy level (the dust copy's first child).</summary>
    public DustEmitter? mud;
    public IRidingLevel? gameplayInstance;
    /// <summary>The last coin effect spawned.</summary>
    public GameObject? coinEffect;
    public int coins_counter;
    public int CurrentLvl1, CurrentLvl3, modeselected;
    /// <summary>Shown by <see cref="EnableJump"/>.</summary>
    public GameObject? jump;

    public HorseFootsteps? Footsteps { get; set; }

    protected override void OnCreate()
    {
        Footsteps ??= GetComponent<HorseFootsteps>();
        if (Footsteps == null) return;
        Footsteps.DustCreated += OnDustCreated;
        Footsteps.ZoneEntered += OnZoneEntered;
        Footsteps.ZoneLeft += OnZoneLeft;
    }

    protected override void OnDestroyed()
    {
        if (Footsteps == null) return;
        Footsteps.DustCreated -= OnDustCreated;
        Footsteps.ZoneEntered -= OnZoneEntered;
        Footsteps.ZoneLeft -= OnZoneLeft;
    }

    protected override void OnStart()
    {
        var prefs = PreferenceStore.Current;
        gameplayInstance = World.Service<IRidingLevel>();
        coins_counter = 0;
        modeselected = MenuScript.selectedMode;
        CurrentLvl1 = prefs.GetInt(PrefKeys.SelectedLevel);
        CurrentLvl3 = prefs.GetInt(PrefKeys.SelectedLevel3);
    }

    // The muddy level's dust carries the mud spray as its first child.
    void OnDustCreated(GameObject copy)
    {
        if (!RidingLevels.Is(RidingLevels.Muddy, MenuScript.selectedMode, PreferenceStore.Current.GetInt(PrefKeys.SelectedLevel3))) return;
        var kids = copy.Transform.Children;
        if (kids.Count == 0) return;
        kids[0].GameObject.SetActive(true);
        mud = kids[0].GameObject.GetComponent<DustEmitter>();
    }

    void OnZoneEntered(string tag, Collider other)
    {
        var zone = other.GameObject;
        switch (tag)
        {
            case CoinTag: Coin(zone); break;
            case WaterTag: isWater = true; break;
            case MissionEndTag: isWater = true; pastFinish = true; break;
            case MudTag:
                StickInMud(true, 0.5f);
                mud?.Play();
                gameplayInstance?.ZoneEnableEntry(zone)?.SetActive(true);
                zone.SetActive(false);
                break;
            case MudExitTag:
                StickInMud(false, 2f);
                mud?.Stop();
                break;
        }
    }

    // The mud zones scale the stick's value once, on the way in and out, through the stick's shared instance.
    static void StickInMud(bool inMud, float factor)
    {
        var rules = JoystickRules.instance;
        if (!Component.Alive(rules)) return;
        if (rules!.Stick != null) rules.Stick.Axis *= factor;
        rules.mud = inMud;
    }

    void OnZoneLeft(string tag, Collider other)
    {
        // Past the finish marker the hooves stay silent for the rest of the level, water or not.
        if (tag == WaterTag) isWater = pastFinish;
    }

    void Coin(GameObject coin)
    {
        var game = gameplayInstance;
        bool first = modeselected == LevelTable.Mode1.SelectedMode;
        // The second mode pays coins only on its hurdle courses; the third counts its coins elsewhere.
        if (!(first || (modeselected == LevelTable.Mode2.SelectedMode && SharedLevelState.playHurdleLevel))) return;
        coin.SetActive(false);
        var prefs = PreferenceStore.Current;
        // A coin taken is part of the level's outcome: it reaches the disk with it as the level's scene closes, so a
        // crash before then does not keep coins that the level played again pays once more.
        prefs.ChangeUnderWay = true;
        prefs.SetInt(PrefKeys.Coins, prefs.GetInt(PrefKeys.Coins) + 1);
        if (game == null) return;
        game.CoinsCollectSound?.Play();
        if (GameObject.Alive(game.CoinPS))
        {
            coinEffect = World.Instantiate(game.CoinPS!);
            coinEffect.Transform.Position = Transform.Position;
            coinEffect.Transform.Rotation = Transform.Rotation;
            coinEffect.SetActive(true);
            Invoke(nameof(disableEffect), 1f);
        }
        if (!RidingLevels.Is(RidingLevels.BonusCoins, modeselected, CurrentLvl1)) return;
        coins_counter++;
        if (game.coincountertxt != null) game.coincountertxt.Content = coins_counter + "/" + RidingLevels.BonusCoinGoal;
        game.coinAnim?.Play();
        if (coins_counter == RidingLevels.JumpTutorialCoin) game.jumpTut?.SetActive(true);
        else if (coins_counter == RidingLevels.StickHintCoin) game.Level10();
        else if (coins_counter == RidingLevels.BonusCoinGoal) game.LevelCompleted();
    }

    public void disableEffect() => World.Destroy(coinEffect);
    public void EnableJump() => jump?.SetActive(true);
    public void LvlCompleted() => gameplayInstance?.LevelCompleted();
}
