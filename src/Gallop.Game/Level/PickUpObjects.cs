using Gallop.Engine.Scene;

namespace Gallop.Game.Level;

/// <summary>
/// The things the horse is seen carrying, each hidden until the level's pick-up step shows it: the mushroom and the
/// herbs in its mouth, one or two bundles of wood, the hay on its back, the lost foal at its side; the foal where it
/// is put down; and the party balloons of the first mode's partner level.
/// </summary>
public sealed class PickUpObjects
{
    public GameObject? mushroom, herb, wood, wood2, hay, kid, kidDrop, balloon;
}
