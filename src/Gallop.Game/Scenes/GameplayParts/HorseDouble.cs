using Gallop.Engine.Animation;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Game.Actors;
using Gallop.Game.Presentation;

namespace Gallop.Game.Scenes.GameplayParts;

/// <summary>
/// A double of the player's horse for the level's scenes: the ridden coat, the gear the player wears (through
/// <see cref="EnableGO"/>, so a gear gift during the level dresses it too), and an animator its poses follow
/// ("eat", "celebrate", "HeadShake"). Without a rider unless asked.
/// </summary>
public sealed record HorseDouble(GameObject Root, Animator Animator, HorseParts Parts, EnableGO Gear)
{
    public static HorseDouble Build(World world, Transform? parent, string name, bool withRider = false)
    {
        var root = world.Create(name, parent);
        var animator = root.AddComponent(new Animator());
        int coat = Math.Clamp(HorseChoice.Ridden(PreferenceStore.Current), 0, HorseCoats.Count - 1);
        var parts = HorseModel.Build(world, root.Transform, coat, withRider);
        root.AddComponent(new AnimalAnimator { Animator = animator, Rig = parts.Rig });
        return new HorseDouble(root, animator, parts, EnableGO.Wear(root, parts));
    }
}
