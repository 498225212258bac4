using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Game.Level;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Scenes.CreatureParts;

/// <summary>
/// Brings in the animals of the level being played when the scene starts (after the level's layout is placed and
/// before the level controller starts, which is handed the ones it works with): the set of the level's entry in
/// <see cref="CreatureSets"/>, under the level's root, along the ride from its start to its end.
/// </summary>
public sealed class LevelCreatures : Behaviour
{
    /// <summary>Metres between the points of a ride laid straight from its start to its end.</summary>
    const float RouteStep = 6f;

    public gameplay? Level;
    public WorldPieces? Pieces;
    public PlayerSensors.Sensors? Sensors;
    public Transform? Player, Viewer;

    /// <summary>The stage of the level played, once its animals are in.</summary>
    public CreatureStage? Stage { get; private set; }

    protected override void OnStart()
    {
        if (Level == null || Pieces == null || Sensors == null || Player == null) return;
        var level = LevelChoice.Loaded(PreferenceStore.Current);
        var set = CreatureSets.For(level);
        var root = Pieces.GameObject.Find("Levels/" + level.Root);
        if (set == null || root == null) return;
        Stage = new CreatureStage
        {
            World = World, Level = Level, Definition = level, Root = root.Transform, Route = Route(level),
            Player = Player, Sensors = Sensors, Viewer = Viewer, Materials = Pieces.Materials,
        };
        var shown = World.Create(level.Root + "Creatures", root.Transform);
        shown.AddComponent(new StageShown { Stage = Stage });
        set(Stage);
    }

    // From the mission's start to its end zone (or the place the map points to), in steps on the ground.
    List<Vector3> Route(LevelDefinition level)
    {
        var scenes = World.Scenes;
        var start = (scenes.Find(level.Root + "Spawn") ?? scenes.Find(level.Root + "Start"))?.Transform.Position ?? Player!.Position;
        var end = scenes.Find(level.Root + "End")?.Transform.Position
                  ?? (Pieces!.Places.TryGetValue(level.Destination, out var place) ? place.Position : start + new Vector3(0, 0, 30f));
        int steps = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(start, end) / RouteStep));
        var route = new List<Vector3>();
        for (int i = 0; i <= steps; i++)
        {
            var p = Vector3.Lerp(start, end, i / (float)steps);
            route.Add(new Vector3(p.X, WorldHeights.At(p.X, p.Z), p.Z));
        }
        return route;
    }
}
