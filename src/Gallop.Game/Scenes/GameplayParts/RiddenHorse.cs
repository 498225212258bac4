using Gallop.Engine.Animation;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;

namespace Gallop.Game.Scenes.GameplayParts;

/// <summary>The player's horse of the level scene: its object, controller, animator, model, footsteps and sensors.</summary>
public sealed class RiddenHorse
{
    public GameObject Root { get; init; } = null!;
    public HorseController Controller { get; init; } = null!;
    public Animator Animator { get; init; } = null!;
    public HorseParts Parts { get; init; } = null!;
    public HorseFootsteps Footsteps { get; init; } = null!;
    /// <summary>The sensor that pick-up, drop and eat points answer ("Pick").</summary>
    public GameObject? PickSensor { get; init; }
    /// <summary>The sensor that counts cleared hurdles and jump coins ("jump"); hidden until a counting level shows it.</summary>
    public GameObject? JumpSensor { get; init; }
}
