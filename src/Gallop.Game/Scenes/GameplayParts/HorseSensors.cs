using System.Numerics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;
using Gallop.Game.Core;

namespace Gallop.Game.Scenes.GameplayParts;

/// <summary>
/// The player horse's two sensors, children of its root so they go where the horse goes but are not its body: the
/// zones they touch reach only the sensor's own handlers, never the riding rules that listen to the body.
/// <list type="bullet">
/// <item>The pick sensor ("Pick"), a ball round the muzzle: pick-up, drop and eat points answer it.</item>
/// <item>The jump sensor ("jump"), a small ball low between the legs with its own trigger handler. It meets a hurdle's
/// jump volume, which floats just above the top pole, only when the horse goes over the pole with its hooves clear of
/// it; walking into the hurdle stops the horse a body's length short, and riding round it passes beside the volume.
/// It waits hidden until a level that counts jumps (or jump coins) shows it.</item>
/// </list>
/// </summary>
public static class HorseSensors
{
    public const string JumpTag = playercollision.JumpTag;
    /// <summary>Where the pick sensor sits, in the horse's space (the muzzle when the head is down), and its reach.</summary>
    public static readonly Vector3 PickAt = new(0, 0.9f, 1.5f);
    public const float PickRadius = 0.5f;
    /// <summary>The jump sensor: from just above the hooves' point to about knee height.</summary>
    public static readonly Vector3 JumpAt = new(0, 0.35f, 0.1f);
    public const float JumpRadius = 0.3f;

    public static (GameObject Pick, GameObject Jump) Add(Engine.Scene.World world, GameObject horse)
    {
        var pick = world.Create("PickSensor", horse.Transform);
        pick.Tag = TriggerTags.Pick;
        pick.Layer = Layers.Player;
        pick.AddComponent(new SphereCollider { Center = PickAt, Radius = PickRadius, IsTrigger = true });

        var jump = world.Create("JumpSensor", horse.Transform);
        jump.Tag = JumpTag;
        jump.Layer = Layers.Player;
        jump.AddComponent(new SphereCollider { Center = JumpAt, Radius = JumpRadius, IsTrigger = true });
        jump.AddComponent(new playercollision());
        jump.SetActive(false);
        return (pick, jump);
    }
}
