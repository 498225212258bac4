using Gallop.Engine.Scene;
using Gallop.Engine.Physics;
using Gallop.Engine.Storage;

namespace Gallop.Engine.Locomotion;

/// <summary>
/// The game's rules on the horse's footsteps: coins picked up on the way, mud that slows the stick, water and
/// the finish marker that silence the hooves. Sits on the horse beside <see cref="HorseFootsteps"/> and
/// hears the zones the horse's body touches.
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
    public ILocomotionGame? gameplayInstance;
    /// <summary>The last coin effect spawned.</summary>
    public GameObject? coinEffect;
    public int coins_counter;
    public int CurrentLvl1, CurrentLvl3, modeselected;
    /// <summary>Shown by <see cref="EnableJump"/>.</summary>
    public GameObject? jump;

    public HorseFootsteps? Footsteps { get; set; }

    protected internal override void OnCreate()
    {
        Footsteps ??= GetComponent<HorseFootsteps>();
        if (Footsteps != null) Footsteps.DustCreated += OnDustCreated;
    }

    protected internal override void OnStart()
    {
        var prefs = PreferenceStore.Current;
        gameplayInstance = World.Service<ILocomotionGame>();
        coins_counter = 0;
        modeselected = gameplayInstance?.SelectedMode ?? 0;
        CurrentLvl1 = prefs.GetInt("SelectedLevel");
        CurrentLvl3 = prefs.GetInt("SelectedLevel3");
    }

    // The muddy level's dust carries the mud spray as its first child.
    void OnDustCreated(GameObject copy)
    {
        if (PreferenceStore.Current.GetInt("SelectedLevel3") != 8 || (gameplayInstance?.SelectedMode ?? 0) != 2) return;
        var kids = copy.Transform.Children;
        if (kids.Count == 0) return;
        kids[0].GameObject.SetActive(true);
        mud = kids[0].GameObject.GetComponent<DustEmitter>();
    }

    protected internal override void OnTriggerEnter(Collider other)
    {
        var zone = other.GameObject;
        var stick = OnScreenJoystick.instance;
        switch (zone.Tag)
        {
            case CoinTag: Coin(zone); break;
            case WaterTag: isWater = true; break;
            case MissionEndTag: isWater = true; pastFinish = true; break;
            case MudTag:
                if (Component.Alive(stick)) { stick!.Axis *= 0.5f; stick.mud = true; }
                mud?.Play();
                gameplayInstance?.ZoneEnableEntry(zone)?.SetActive(true);
                zone.SetActive(false);
                break;
            case MudExitTag:
                if (Component.Alive(stick)) { stick!.Axis *= 2f; stick.mud = false; }
                mud?.Stop();
                break;
        }
    }

    protected internal override void OnTriggerExit(Collider other)
    {
        // Past the finish marker the hooves stay silent for the rest of the level, water or not.
        if (other.GameObject.CompareTag(WaterTag)) isWater = pastFinish;
    }

    void Coin(GameObject coin)
    {
        var game = gameplayInstance;
        bool hurdle = game?.PlayHurdleLevel ?? false;
        if (!(modeselected == 0 || (modeselected == 1 && hurdle))) return;   // the third mode counts its coins elsewhere
        coin.SetActive(false);
        var prefs = PreferenceStore.Current;
        prefs.SetInt("Coins", prefs.GetInt("Coins") + 1);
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
        if (modeselected != 0 || CurrentLvl1 != 9) return;
        coins_counter++;
        if (game.coincountertxt != null) game.coincountertxt.Content = coins_counter + "/15";
        game.coinAnim?.Play();
        if (coins_counter == 4) game.jumpTut?.SetActive(true);
        else if (coins_counter == 5) game.Level10();
        else if (coins_counter == 15) game.LevelCompleted();
    }

    public void disableEffect() => World.Destroy(coinEffect);
    public void EnableJump() => jump?.SetActive(true);
    public void LvlCompleted() => gameplayInstance?.LevelCompleted();
}
