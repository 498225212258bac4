using Gallop.Engine.Input;
using Gallop.Engine.Scene;

namespace Gallop.Game.Level;

/// <summary>
/// Esc and the Pause key do what the pause and resume buttons do: pause while the pause button is on screen, and
/// resume while the pause screen is up. Any other screen on top keeps the keys to itself.
/// </summary>
public sealed class LevelKeys : Behaviour
{
    public gameplay? Level;

    protected override void OnFrame()
    {
        var g = Level;
        if (g == null) return;
        var input = World.Input;
        var keys = KeyBindings.Current;
        if (!input.GetKeyDown(Key.Escape) && !keys.Pressed(input, KeyBindings.Pause)) return;
        if (g.Screens.LevelPausePanel is { ActiveInHierarchy: true }) g.ResumeLevelBtn();
        else if (g.Hud.pauseBtn is { ActiveInHierarchy: true } && !Covered(g)) g.PauseLevelBtn();
    }

    // A screen up over the level (an objective, an outcome, an offer) takes the key, not the pause.
    static bool Covered(gameplay g)
    {
        var s = g.Screens;
        foreach (var screen in new[] { s.LvelObjectivePanel, s.objectivePanel2, s.ObjectivePanel3, s.PreCompletePanel, s.LevelCompletePanel,
                     s.Mode1CompletePanel, s.choicePanel, s.choicePanel1, s.LevelRespawnPanel, s.LevelFailPanel, s.LevelLoadingPanel,
                     s.FreeGiftPanel, s.blackScreen })
            if (screen is { ActiveInHierarchy: true }) return true;
        return false;
    }
}
