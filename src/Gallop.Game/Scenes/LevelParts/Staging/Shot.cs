using System.Numerics;
using Gallop.Engine.Timeline;

namespace Gallop.Game.Scenes.LevelParts.Staging;

/// <summary>
/// One shot of a staged scene, keyed from its own start: the camera moves through <see cref="Camera"/>, the point it
/// looks at through <see cref="Aim"/>, and the lens eases through <see cref="Lens"/> (none keeps the lens it has).
/// A shot that watches an actor (<see cref="Watch"/>, the clip's name for it) keeps looking at it instead of at a point.
/// </summary>
public sealed record Shot(float Seconds, Key<Vector3>[] Camera, Key<Vector3>[] Aim, Key<float>[] Lens, string? Watch = null)
{
    /// <summary>A camera gliding from <paramref name="from"/> to <paramref name="to"/> while the point it looks at glides
    /// from <paramref name="lookFrom"/> to <paramref name="lookTo"/>.</summary>
    public static Shot Glide(float seconds, Vector3 from, Vector3 to, Vector3 lookFrom, Vector3 lookTo) =>
        new(seconds, [Key.At(0f, from), Key.At(seconds, to)], [Key.At(0f, lookFrom), Key.At(seconds, lookTo)], []);
}
