using System.Numerics;
using Gallop.Engine.Host;
using Gallop.Engine.Input;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Engine.UI;
using Gallop.Game.Actors;
using Gallop.Game.Menu;

namespace Gallop.Game.Tests.Actors;

/// <summary>
/// A horse with the game's riding rules on a flat field, facing +Z, with its stick and a fresh progress store
/// (tutorial finished unless said). The level is registered unless <c>withLevel</c> is false (a horse ridden outside
/// any level).
/// </summary>
internal sealed class RiddenField : IDisposable
{
    public readonly HeadlessHost Host = new();
    public readonly FakeRidingLevel Level = new();
    public readonly HorseController Horse;
    public readonly HorseFootsteps Steps;
    public readonly HorseStepTrigger Rules;
    public readonly OnScreenJoystick Stick;
    public readonly JoystickRules StickRules;

    public RiddenField(int mode = 0, int level1 = 0, int level3 = 0, int tutorial = 1, bool withLevel = true, Action<RiddenField>? before = null)
    {
        PreferenceStore.Current = new PreferenceStore();
        var prefs = PreferenceStore.Current;
        prefs.SetInt("tutorial", tutorial);
        prefs.SetInt("SelectedLevel", level1);
        prefs.SetInt("SelectedLevel3", level3);
        MenuScript.selectedMode = mode;
        KeyBindings.Current = new KeyBindings();
        if (withLevel) World.AddService<IRidingLevel>(Level);
        Box("Field", new Vector3(0, -0.5f, 0), new Vector3(400, 1, 400), Layers.Ground);
        var go = World.Create("Horse");
        Horse = HorseController.Attach(go);
        Steps = go.AddComponent(new HorseFootsteps { Horse = Horse });
        Rules = go.AddComponent(new HorseStepTrigger { Footsteps = Steps });
        go.AddComponent(new HorseInputRules { Controller = Horse });
        var canvas = World.Create("Canvas").AddComponent(new Canvas());
        Stick = RidingControls.Build(World, canvas.Transform, Horse).Stick;
        StickRules = JoystickRules.Attach(Stick);
        before?.Invoke(this);
        Host.Frame();
    }

    public World World => Host.World;
    public Vector3 Feet => Horse.Transform.Position;

    public GameObject Box(string name, Vector3 centre, Vector3 size, int layer, bool trigger = false, string tag = "Untagged")
    {
        var go = World.Create(name);
        go.Layer = layer;
        go.Tag = tag;
        go.Transform.Position = centre;
        go.AddComponent(new BoxCollider { Size = size, IsTrigger = trigger });
        return go;
    }

    /// <summary>A trigger zone across the horse's path at <paramref name="z"/>, from the ground up.</summary>
    public GameObject Zone(string tag, float z, float length = 2f, float height = 2f) =>
        Box(tag + "Zone", new Vector3(0, height / 2, z), new Vector3(6, height, length), Layers.Trigger, trigger: true, tag: tag);

    /// <summary>Holds the stick at <paramref name="axis"/> (as the game may set it) for <paramref name="seconds"/>.</summary>
    public void Ride(Vector2 axis, float seconds)
    {
        Stick.Axis = axis;
        Host.Run(seconds);
    }

    public void Dispose() => Host.Dispose();
}
