using Gallop.Engine.Animation;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Game.Core;
using Gallop.Game.Level;

namespace Gallop.Game.Actors;

/// <summary>
/// The game's rules on the player's run and jump buttons, beside the horse's <see cref="HorseController"/>:
/// during the tutorial starting to run or pressing jump ends the tutorial's pause, and in the first mode's race
/// the first run-button use stops the run button's hint animation.
/// </summary>
public sealed class HorseInputRules : Behaviour
{
    /// <summary>The race's run hint was stopped by a run-button use; the level clears it again after its cutscene.</summary>
    public static bool runBtnPressed { get => RunPressed.Value; set => RunPressed.Value = value; }
    static readonly PerWorld<bool> RunPressed = new();

    public HorseController? Controller { get; set; }

    protected override void OnCreate()
    {
        Controller ??= GetComponent<HorseController>();
        if (Controller == null) return;
        Controller.RunButtonUsed += OnRunButton;
        Controller.JumpButtonUsed += ReleaseTutorialPause;
    }

    protected override void OnDestroyed()
    {
        if (Controller == null) return;
        Controller.RunButtonUsed -= OnRunButton;
        Controller.JumpButtonUsed -= ReleaseTutorialPause;
    }

    void OnRunButton(bool value)
    {
        var prefs = PreferenceStore.Current;
        if (value) ReleaseTutorialPause();
        // Press and release alike: the first use of the button in the race is enough.
        if (prefs.GetInt(PrefKeys.SelectedLevel) == RidingLevels.Race.Index && !runBtnPressed)
        {
            runBtnPressed = true;
            var hint = World.Service<IRidingLevel>()?.HorseRunBtn?.GetComponent<AnimationPlayer>();
            if (hint != null) hint.Enabled = false;
        }
    }

    void ReleaseTutorialPause()
    {
        if (PreferenceStore.Current.GetInt(PrefKeys.Tutorial) == 0) World.Time.TimeScale = 1f;
    }
}
