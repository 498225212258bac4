using System.Numerics;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Game.Core;
using Gallop.Game.Level;
using Gallop.Game.Menu;

namespace Gallop.Game.Actors;

/// <summary>
/// The game's rules on the steering stick, beside its <see cref="OnScreenJoystick"/>: holding the stick lets the
/// companions walk; during the first level's tutorial only forward input is taken; in the third mode's muddy
/// level mud halves the stick; on the training level the training horses are driven every frame.
/// </summary>
public sealed class JoystickRules : Behaviour
{
    /// <summary>The rules of the stick created Last; the footstep rules and the level reach the stick through it.</summary>
    public static JoystickRules? instance { get => Last.Value; set => Last.Value = value; }
    static readonly PerWorld<JoystickRules?> Last = new();

    public OnScreenJoystick? Stick { get; set; }
    /// <summary>The horse is inside a mud zone.</summary>
    public bool mud;
    /// <summary>The third mode's level index, read from "SelectedLevel3" at start.</summary>
    public int CurrentLvl3;
    /// <summary>The third mode is being played.</summary>
    public bool Mode3;

    /// <summary>Puts the rules on <paramref name="stick"/>.</summary>
    public static JoystickRules Attach(OnScreenJoystick stick) =>
        stick.GameObject.GetComponent<JoystickRules>() ?? stick.GameObject.AddComponent(new JoystickRules { Stick = stick });

    Func<Vector2, Vector2, Vector2>? filter;

    IRidingLevel? Level => World.Service<IRidingLevel>();

    protected override void OnCreate()
    {
        instance = this;
        Stick ??= GetComponent<OnScreenJoystick>();
        if (Stick == null) return;
        Stick.AxisFilter = filter = Filter;
        Stick.JoystickDown += AllowWalk;
        Stick.JoystickUp += StopWalk;
    }

    protected override void OnStart()
    {
        CurrentLvl3 = PreferenceStore.Current.GetInt(PrefKeys.SelectedLevel3);
        Mode3 = MenuScript.selectedMode == LevelTable.Mode3.SelectedMode;
    }

    protected override void OnFrame()
    {
        if (Mode3 && CurrentLvl3 == RidingLevels.Training.Index) Level?.training();
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
        if (Stick == null) return;
        if (Stick.AxisFilter == filter) Stick.AxisFilter = null;
        Stick.JoystickDown -= AllowWalk;
        Stick.JoystickUp -= StopWalk;
    }

    void AllowWalk() { if (Level is { } l) l.IsWalkAllow = true; }
    void StopWalk() { if (Level is { } l) l.IsWalkAllow = false; }

    /// <summary>The tutorial's forward-only rule holds only while a level is played: with no level registered there
    /// is no tutorial to guide, and the stick steers freely whatever "tutorial" says.</summary>
    public bool TutorialHolds => Level != null && PreferenceStore.Current.GetInt(PrefKeys.Tutorial) == 0;

    Vector2 Filter(Vector2 raw, Vector2 scaled)
    {
        if (TutorialHolds) return raw.Y > 0 ? scaled : Stick!.Axis;
        if (mud && RidingLevels.Is(RidingLevels.Muddy, MenuScript.selectedMode, CurrentLvl3)) return scaled * 0.5f;
        return scaled;
    }
}
