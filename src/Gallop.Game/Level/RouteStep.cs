namespace Gallop.Game.Level;

/// <summary>What a rider does at a point of a level's route.</summary>
public enum RouteStep
{
    /// <summary>Rides on at a canter.</summary>
    Ride,
    /// <summary>Gallops from here to the next point that says otherwise.</summary>
    Run,
    /// <summary>Jumps here: a jump the world already has (the hills' line, the track's sectors, the arena).</summary>
    Jump,
    /// <summary>Jumps here, over a hurdle the level itself puts out across its route.</summary>
    Hurdle,
}
