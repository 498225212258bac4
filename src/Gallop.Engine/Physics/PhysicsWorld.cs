using Gallop.Engine.Scene;

namespace Gallop.Engine.Physics;

/// <summary>Moves bodies and reports trigger overlaps once per fixed step.</summary>
public sealed class PhysicsWorld
{
    readonly World world;

    internal PhysicsWorld(World world) => this.world = world;

    internal void Step(float dt) { }
}
