using Gallop.Engine.Scene;

namespace Gallop.Engine.Animation;

/// <summary>
/// A named animation of a fixed length. <see cref="Sample"/> poses the player's object for a time in
/// seconds (0..<see cref="Length"/>): moving children, fading UI, and so on.
/// </summary>
public sealed class AnimationClip(string name, float length, Action<GameObject, float> sample)
{
    public string Name { get; } = name;
    public float Length { get; } = length;
    public bool Loop { get; init; }
    public Action<GameObject, float> Sample { get; } = sample;
}
