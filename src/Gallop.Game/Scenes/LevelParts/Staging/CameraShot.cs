using System.Numerics;

namespace Gallop.Game.Scenes.LevelParts.Staging;

/// <summary>
/// One shot of a staged scene: a camera gliding from <see cref="From"/> to <see cref="To"/> over <see cref="Seconds"/>
/// while it keeps looking at a point that glides from <see cref="LookFrom"/> to <see cref="LookTo"/>.
/// </summary>
public readonly record struct CameraShot(Vector3 From, Vector3 To, Vector3 LookFrom, Vector3 LookTo, float Seconds);
