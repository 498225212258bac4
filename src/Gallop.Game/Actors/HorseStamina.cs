using System.Collections;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Scene;
using Gallop.Engine.Timing;
using Gallop.Engine.UI;
using Gallop.Game.Core;
using Gallop.Game.Services;

namespace Gallop.Game.Actors;

/// <summary>
/// The run stamina: holding the run button drains <see cref="S_useImage"/> in 10 s, letting go refills it in
/// 25 s (both in proportion to the bar), and an empty bar clears the horse's run flag and offers a full bar
/// for a rewarded advert. <see cref="S_useImage1"/> follows the bar but shows full while refilling after an
/// emptying. The drain runs in game time and holds while the horse stands pressed against a fence or a wall
/// (it is not running); the refill also stands still while the level is paused.
/// </summary>
public class HorseStamina : Behaviour
{
    public HorseController? runScript;
    public Engine.Scene.GameObject? AdButton;
    public Image? S_useImage;
    public Image? S_useImage1;
    public Routine? currentRoutine;
    public bool isPressed;
    public float decreaseDuration = 10f;
    public float refillDuration = 25f;

    /// <summary>The level's pause screen is up (the level controller's pause flag). Set by the level controller.</summary>
    public static Func<bool>? LevelPaused { get => LevelPausedOfWorld.Value; set => LevelPausedOfWorld.Value = value; }
    static readonly PerWorld<Func<bool>?> LevelPausedOfWorld = new();

    float fallbackFill = 1f, fallbackFill1 = 1f;

    float Fill
    {
        get => S_useImage?.FillAmount ?? fallbackFill;
        set { if (S_useImage != null) S_useImage.FillAmount = value; else fallbackFill = Math.Clamp(value, 0f, 1f); }
    }

    float Fill1
    {
        get => S_useImage1?.FillAmount ?? fallbackFill1;
        set { if (S_useImage1 != null) S_useImage1.FillAmount = value; else fallbackFill1 = Math.Clamp(value, 0f, 1f); }
    }

    /// <summary>The stamina now, 0..1.</summary>
    public float Stamina => Fill;

    /// <summary>The horse is held standing by an obstacle: the run button is held, but nobody runs.</summary>
    public bool HorseHeldBack => Component.Alive(runScript) && runScript!.IsBlocked && runScript.Gait == Gait.Stand;

    protected override void OnEnabled() => OnPointerUp();

    protected override void OnStart()
    {
        Fill = 1f;
        Fill1 = 1f;
    }

    /// <summary>The run button went down.</summary>
    public void OnPointerDown()
    {
        if (isPressed) return;
        isPressed = true;
        StopCurrent();
        currentRoutine = StartRoutine(DecreaseFill(decreaseDuration * Fill));
    }

    /// <summary>The run button came up (also on enabling and when the bar runs empty).</summary>
    public void OnPointerUp()
    {
        isPressed = false;
        StopCurrent();
        currentRoutine = StartRoutine(RefillImage(refillDuration * (1f - Fill)));
    }

    /// <summary>The advert button: asks for the "runenable" rewarded advert when the advert service exists. The
    /// reward is paid to the level's own gauge, whichever gauge asked for it.</summary>
    public void AdButtonFunc()
    {
        var ads = Ads_Manager.Instance;
        if (!Component.Alive(ads)) return;
        Guard.Run(World, nameof(HorseStamina) + "." + nameof(AdButtonFunc), () =>
        {
            ads!.rewardVideoFor = REWARDVIDEOWATHCFOR.runenable;
            ads.ShowRewardedVideoAd();
        }, ex => World.Log.Warn("Failed to Load" + ex.Message));
    }

    /// <summary>The advert paid out: both bars full at once, no routine left running.</summary>
    public void AdButtonFunc1()
    {
        Fill = 1f;
        Fill1 = 1f;
        AdButton?.SetActive(false);
        StopCurrent();
        currentRoutine = null;
    }

    void StopCurrent()
    {
        if (currentRoutine != null) StopRoutine(currentRoutine);
    }

    IEnumerator DecreaseFill(float duration)
    {
        float start = Fill, elapsed = 0f;
        while (elapsed < duration)
        {
            if (!HorseHeldBack) elapsed += World.Time.DeltaTime;
            float t = Math.Clamp(elapsed / duration, 0f, 1f);
            Fill = start + t * (0f - start);
            Fill1 = Fill;
            yield return null;
        }
        Fill = 0f;
        Fill1 = 1f;
        AdButton?.SetActive(true);
        runScript?.HorseRunningBtn(false);
        OnPointerUp();
    }

    IEnumerator RefillImage(float duration)
    {
        float start = Fill, start1 = Fill1, elapsed = 0f;
        while (elapsed < duration)
        {
            if (!(LevelPaused?.Invoke() ?? false))
            {
                elapsed += World.Time.DeltaTime;
                float t = Math.Clamp(elapsed / duration, 0f, 1f);
                Fill = start + (1f - start) * t;
                Fill1 = start1 + (1f - start1) * t;
            }
            yield return null;
        }
        Fill = 1f;
        Fill1 = 1f;
        AdButton?.SetActive(false);
    }
}
