/*
 * Assembles the ridden horse under one root object and returns its pieces together as a
 * RiddenHorse. The animator and model come first, because the controller, the rig link and the
 * gear are built on them; footsteps and input rules then take the controller. Build uses the
 * position as given, so a caller that wants the horse on the terrain passes it through OnGround
 * first.
 */
using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Game.Actors;
using Gallop.Game.Presentation;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Scenes.GameplayParts;

/// <summary>Builds the player's horse: the selected coat, the gear worn out of the menu, the rider, and its controls.</summary>
public static class GameplayHorse
{
    public const string AnimalTag = "Animal";

    public static RiddenHorse Build(Engine.Scene.World world, Vector3 at, float yaw)
    {
        var root = world.Create("Horse");
        root.Tag = AnimalTag;
        root.Layer = Layers.Player;
        root.Transform.LocalPosition = at;
        // The yaw comes in degrees, the quaternion wants radians.
        root.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathUtil.Deg2Rad);
        var animator = root.AddComponent(new Animator());
        // A stored choice outside the coats is pulled to the nearest one: -1 becomes 0.
        // HorseDouble clamps alike, so both show the same coat.
        int coat = Math.Clamp(HorseChoice.Ridden(PreferenceStore.Current), 0, HorseCoats.Count - 1);
        var parts = HorseModel.Build(world, root.Transform, coat);
        EnableGO.Wear(root, parts);
        var controller = HorseController.Attach(root, animator);
        root.AddComponent(new HorseRigLink { Controller = controller, Rig = parts.Rig });
        var steps = root.AddComponent(new HorseFootsteps { Horse = controller });
        root.AddComponent(new HorseStepTrigger { Footsteps = steps });
        root.AddComponent(new HorseInputRules { Controller = controller });
        // The jump sensor comes back inactive.
        var (pick, jump) = HorseSensors.Add(world, root);
        return new RiddenHorse
        {
            Root = root, Controller = controller, Animator = animator, Parts = parts, Footsteps = steps, PickSensor = pick, JumpSensor = jump,
        };
    }

    /// <summary>The ground height under (x, z) of the built world, for placing the horse on it.</summary>
    public static Vector3 OnGround(Vector3 p) => new(p.X, WorldHeights.At(p.X, p.Z) + 0.05f, p.Z);
}
