using System.Numerics;

namespace Gallop.Game.Level;

/// <summary>A point of a level's route on the ground (x east, z north, metres) and what is done there.</summary>
public readonly record struct RoutePoint(Vector2 At, RouteStep Step = RouteStep.Ride)
{
    public bool Jumps => Step is RouteStep.Jump or RouteStep.Hurdle;

    public override string ToString() => $"{Step} ({At.X:0}, {At.Y:0})";
}
