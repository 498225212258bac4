using Gallop.Engine.Animation;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Actors;

/// <summary>
/// An animal the game moves itself, as <see cref="Animals"/> builds it: its object (tagged and on the actors'
/// layer), animator, model, kinematic body (so its trigger volume meets the player horse, the zones and the other
/// animals), trigger volume and pose driver. Its movers are added with <see cref="Add"/>, then <see cref="Finish"/>
/// puts it on the ground after them.
/// </summary>
public sealed class Animal
{
    public required GameObject Root { get; init; }
    public required Animator Animator { get; init; }
    public required HorseParts Parts { get; init; }
    public required Rigidbody Body { get; init; }
    /// <summary>The trigger volume round the animal that the movers' trigger reactions hear.</summary>
    public required Collider Volume { get; init; }
    public required AnimalAnimator Poses { get; init; }
    /// <summary>Set by <see cref="Finish"/>.</summary>
    public GroundFollow Ground { get; private set; } = null!;

    public Transform Transform => Root.Transform;

    /// <summary>Adds a mover (or any behaviour) to the animal; add them all before <see cref="Finish"/>.</summary>
    public T Add<T>(T behaviour) where T : Behaviour => Root.AddComponent(behaviour);

    /// <summary>Keeps the animal on the ground after its movers have moved it; <paramref name="swims"/> lets it swim.</summary>
    public Animal Finish(bool swims = true)
    {
        Ground = Root.AddComponent(new GroundFollow { Animator = Animator, Model = Parts.Root.Transform, Swims = swims });
        Poses.Ground = Ground;
        return this;
    }
}
