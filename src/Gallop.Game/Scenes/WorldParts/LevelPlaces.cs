using Gallop.Engine.Scene;
using Gallop.Game.Level;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// One level's objects as built in the scene from its layout: what the level controller's tables point at (the
/// root, the start, the marker, the gift cart, the end placement) and every trigger zone, each tagged for its
/// reaction. Entries a level does not have are null or empty.
/// </summary>
public sealed class LevelPlaces
{
    public LevelDefinition Level { get; init; } = null!;
    public GameObject Root { get; init; } = null!;
    public Transform Spawn { get; set; } = null!;
    /// <summary>The point the minimap shows.</summary>
    public Transform Destination { get; set; } = null!;
    /// <summary>Where the horse stands for the end scene, facing on along the route.</summary>
    public Transform EndPoint { get; set; } = null!;
    /// <summary>The end zone ("missionend"); it starts hidden where the level's task must show it first.</summary>
    public GameObject? End { get; set; }
    /// <summary>On a lap that finishes where it began, the gate part of the way round that shows <see cref="End"/>.</summary>
    public GameObject? Halfway { get; set; }
    /// <summary>The marker in the home yard; its child zone starts the mission.</summary>
    public GameObject? Marker { get; set; }
    /// <summary>The gift cart; its child zone offers the gift.</summary>
    public GameObject? GiftCart { get; set; }
    /// <summary>The checkpoint gates in order; passing a gate's zone hides the gate.</summary>
    public List<GameObject> Checkpoints { get; } = new();
    /// <summary>The first-run lesson zones, hidden unless the first run shows them.</summary>
    public List<GameObject> Lessons { get; } = new();
    /// <summary>Every trigger zone of the level, with its tag set: the mission start (whose level index is
    /// <see cref="LevelDefinition.Index"/>), the end, the gift, the checkpoints and the lessons.</summary>
    public List<GameObject> Zones { get; } = new();
}
