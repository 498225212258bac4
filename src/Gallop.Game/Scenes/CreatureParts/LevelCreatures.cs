using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Game.Level;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Scenes.CreatureParts;

/// <summary>
/// Brings in the animals of the level being played when the scene starts (before the level controller starts, which
/// is handed the ones it works with): the set of the level's entry in <see cref="CreatureSets"/>, under the level's
/// root, along the route of its layout and at the stops the layout names for them.
/// </summary>
public sealed class LevelCreatures : Behaviour
{
    /// <summary>Metres between the points of a route laid out for the animals.</summary>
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
        var root = Pieces.Levels.TryGetValue(level.Root, out var places) ? places.Root : null;
        if (set == null || root == null) return;
        Stage = new CreatureStage
        {
            World = World, Level = Level, Definition = level, Root = root.Transform, Route = Route(level), Stops = level.Layout.Stops,
            Player = Player, Sensors = Sensors, Viewer = Viewer, Materials = Pieces.Materials,
        };
        var shown = World.Create(level.Root + "Creatures", root.Transform);
        shown.AddComponent(new StageShown { Stage = Stage });
        set(Stage);
    }

    // The level's route from its start, on the ground, in steps of at most a few metres.
    static List<Vector3> Route(LevelDefinition level)
    {
        var line = level.Layout.Line().ToList();
        if (level.Layout.End is { } end && Vector2.Distance(end, line[^1]) > 0.5f) line.Add(end);
        var route = new List<Vector3>();
        for (int i = 0; i < line.Count; i++)
        {
            if (i > 0)
            {
                int steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(line[i - 1], line[i]) / RouteStep));
                for (int k = 1; k < steps; k++) route.Add(OnGround(Vector2.Lerp(line[i - 1], line[i], k / (float)steps)));
            }
            route.Add(OnGround(line[i]));
        }
        return route;
    }

    static Vector3 OnGround(Vector2 p) => new(p.X, WorldHeights.At(p.X, p.Y), p.Y);
}
