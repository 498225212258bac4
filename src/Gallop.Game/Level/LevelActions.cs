using Gallop.Engine.Physics;
using Gallop.Game.Core;
using Gallop.Game.Presentation;
using static Gallop.Game.Level.SceneObjects;

namespace Gallop.Game.Level;

/// <summary>
/// What the horse does besides riding, as the pick-up, drop and eat points and the action buttons ask for it: it is
/// held while it picks something up (a second), puts it down (a second, not at all with the wood, for good with the
/// herbs, where only the aid is left), or eats; the controls go away and come back around it. The second mode's
/// carrying levels take their own steps after a pick-up and a drop (<see cref="CarrySteps"/>).
/// </summary>
internal sealed class LevelActions(gameplay g)
{
    public const float ActionSeconds = 1f;
    public const string IsPick = HorseAnimation.IsPick;

    public const int MushroomLevel = 0, HayLevel = 2, FoalLevel = 5, WoodLevel = 7, HerbsLevel = 8;

    LevelHud Hud => g.Hud;

    void State(int value) => g.Player.HorseAnim?.SetInteger(HorseAnimation.State, value);

    // The map points to what the point showed first (the place the carried thing goes).
    void PointMapAtNext()
    {
        if (g.tempEnable.Count == 0) return;
        var map = Minimap.instance;
        if (Engine.Scene.Component.Alive(map)) map!.destination = g.tempEnable[0].Transform;
    }

    /// <summary>A pick-up or eat point is reached: the horse stands, frozen, with its controls away.</summary>
    public void PickBtnEnable()
    {
        State(HorseAnimation.Stand);
        g.Handling.Freeze(RigidbodyConstraints.FreezeAll);
        g.Handling.EnableController(false);
        g.HorseStop(true);
    }

    /// <summary>The pick button: the horse bends down for the thing, for a second.</summary>
    public void PickObject()
    {
        Hide(Hud.pickBtnObj);
        State(HorseAnimation.Pick);
        PointMapAtNext();
        g.Invoke(nameof(gameplay.PickObjectFalse), ActionSeconds);
    }

    /// <summary>The pick-up is done: the horse rides again, carrying it, and the level takes its step.</summary>
    public void PickObjectFalse()
    {
        g.HorseStop(false);
        State(HorseAnimation.Stand);
        Release();
        g.EnableAndDisableObj();
        var steps = g.Carry;
        switch (g.CurrentLvl2)
        {
            case MushroomLevel: steps.EnableMushroom(); break;
            case HayLevel: steps.EnableHay(); break;
            case FoalLevel: steps.EnableKidHorse(); steps.L6Direction(); break;
            case WoodLevel: steps.EnableWood(); break;
            case HerbsLevel: steps.EnableHerb(); break;
        }
        Hide(g.objPicked);
        g.Player.HorseAnim?.SetBool(IsPick, true);
        steps.L8Direc();
    }

    // The body is free to move again (only its turning frozen) and the controller drives it.
    void Release()
    {
        g.Handling.Freeze(RigidbodyConstraints.FreezeRotation);
        g.Handling.EnableController(true);
    }

    /// <summary>A drop point is reached: the horse puts the thing down.</summary>
    public void DropObject()
    {
        g.HorseStop(true);
        Hide(Hud.dropBtnObj);
        if (g.CurrentLvl2 == FoalLevel)
        {
            DropObjectFalse();
            return;
        }
        State(HorseAnimation.Pick);
        g.Invoke(nameof(gameplay.DropObjectFalse), ActionSeconds);
        if (g.CurrentLvl2 is 0 or 1) g.Invoke(nameof(gameplay.FadeIn), 0.5f);
        else if (g.CurrentLvl2 == WoodLevel)
        {
            g.HorseStop(false);
            g.woodCounter++;
            g.Invoke(nameof(gameplay.FadeIn), 1f);
        }
    }

    public const float LeftoversAfter = 1.5f;

    /// <summary>The thing is down: what the level does with it.</summary>
    public void DropObjectFalse()
    {
        var steps = g.Carry;
        int index = g.CurrentLvl2;
        switch (index)
        {
            case MushroomLevel:
                steps.DisableMushroom();
                g.Invoke(nameof(gameplay.EnableAndDisableObj), LeftoversAfter);
                g.LevelCompleted();
                break;
            case HayLevel:
                steps.DisableHay();
                g.Invoke(nameof(gameplay.EnableAndDisableObj), LeftoversAfter);
                g.LevelCompleted();
                break;
            case FoalLevel:
                g.LevelCompleted();
                break;
            case WoodLevel:
                steps.DisableWood();
                g.EnableAndDisableObj();
                if (g.woodCounter >= 1) g.LevelCompleted();
                break;
            case HerbsLevel:
                g.HorseStopEnd();
                steps.DisableHerb();
                g.Invoke(nameof(gameplay.EnableAndDisableObj), LeftoversAfter);
                Show(Hud.aidBtnObject);
                var body = g.Player.rb = g.Player.HorseRB;
                if (body != null)
                {
                    body.Constraints |= RigidbodyConstraints.FreezePosition;
                    body.IsKinematic = true;
                }
                break;
        }
        Hide(g.objPicked);
        if (index == HerbsLevel)
        {
            State(HorseAnimation.Stand);
            g.Handling.EnableController(false);
        }
        else State(HorseAnimation.Move);
        g.Player.HorseAnim?.SetBool(IsPick, false);
    }

    /// <summary>The aid button, once the herbs are down by the sick horse: given, the button goes.</summary>
    public void Aid()
    {
        Hide(Hud.aidBtnObject);
        g.LevelCompleted();
    }

    /// <summary>The eat button at an eat point: the horse eats for a second.</summary>
    public void Eat()
    {
        State(HorseAnimation.Eat);
        Hide(Hud.HorseEatBtn);
        g.Invoke(nameof(gameplay.EatFalse), ActionSeconds);
        PointMapAtNext();
    }

    public void EatFalse()
    {
        g.HorseStop(false);
        State(HorseAnimation.Stand);
        Release();
        g.EnableAndDisableObj();
        Hide(g.objPicked);
        State(HorseAnimation.Move);
    }

    public const float ControlsGoAfter = 0.1f;

    /// <summary>The stick lets go and stops steering; the controls go a moment later.</summary>
    public void HorseStopEnd()
    {
        var j = g.Player.joystick;
        if (j != null)
        {
            j.Axis = System.Numerics.Vector2.Zero;
            j.SensitivityX = j.SensitivityY = 0f;
        }
        g.Invoke(nameof(gameplay.ControlDisable), ControlsGoAfter);
    }

    public void ControlDisable() => Hide(g.Screens.ControlsPanel);

    public const float StickBackAfter = 2f;

    /// <summary>The stick stops steering for two seconds and the horse stands.</summary>
    public void VelocityZero()
    {
        var j = g.Player.joystick;
        if (j != null) j.SensitivityX = j.SensitivityY = 0f;
        g.Invoke(nameof(gameplay.ResetJoystick), StickBackAfter);
        State(HorseAnimation.Stand);
    }
}
