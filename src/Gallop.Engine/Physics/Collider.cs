using Gallop.Engine.Scene;

namespace Gallop.Engine.Physics;

/// <summary>A shape of an object for contacts, triggers and ray casts.</summary>
public abstract class Collider : Behaviour
{
    /// <summary>A trigger reports overlaps instead of blocking.</summary>
    public bool IsTrigger { get; set; }
}
