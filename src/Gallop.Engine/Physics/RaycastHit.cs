using System.Numerics;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Physics;

/// <summary>What a ray or sphere cast touched first.</summary>
public struct RaycastHit
{
    public Vector3 Point;
    /// <summary>Surface normal at <see cref="Point"/>, pointing back toward the cast.</summary>
    public Vector3 Normal;
    public float Distance;
    public Collider Collider;

    public readonly Rigidbody? Rigidbody => Collider?.AttachedRigidbody;
    public readonly Transform Transform => Collider.Transform;
}

/// <summary>Whether a query sees trigger colliders.</summary>
public enum QueryTriggers { Ignore, Collide }
