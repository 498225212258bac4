using System.Numerics;

namespace Gallop.Engine.Physics;

/// <summary>An overlap of a probe shape with a collider: push the probe along <see cref="Normal"/> by <see cref="Depth"/> to separate.</summary>
public readonly record struct ContactInfo(Collider Collider, Vector3 Normal, float Depth);
