using System.Numerics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;
using Gallop.Game.Core;

namespace Gallop.Game.Scenes.CreatureParts;

/// <summary>
/// What the player horse carries for the animals: the kick's reach (tagged "HorseAttack", shown for a second by each
/// kick), the body the wolves go for (tagged "Animall"), and the point beside it that a companion rides to.
/// </summary>
public static class PlayerSensors
{
    /// <summary>The kick reaches this far round the horse, so a wolf at its flank or its heels is hit.</summary>
    public const float KickReach = 2.6f;
    /// <summary>Where a companion rides: off the horse's right shoulder.</summary>
    public static readonly Vector3 CompanionSide = new(2.8f, 0f, 0.6f);

    public sealed record Sensors(GameObject AttackCollider, GameObject Body, Transform CompanionPoint);

    public static Sensors Build(World world, Transform horse)
    {
        var kick = world.Create("AttackCollider", horse);
        kick.Tag = TriggerTags.HorseAttack;
        kick.Layer = Layers.Trigger;
        kick.AddComponent(new SphereCollider { IsTrigger = true, Radius = KickReach, Center = new Vector3(0, 1f, -0.3f) });
        kick.SetActive(false);

        var body = world.Create("AnimallBody", horse);
        body.Tag = AttackThorughAI.AnimallTag;
        body.Layer = Layers.Trigger;
        body.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(1.2f, 1.8f, 2.8f), Center = new Vector3(0, 1.1f, 0.1f) });

        var point = world.Create("CompanionPoint", horse);
        point.Transform.LocalPosition = CompanionSide;
        return new Sensors(kick, body, point.Transform);
    }
}
