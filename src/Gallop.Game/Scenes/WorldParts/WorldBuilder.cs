using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>Builds the level scene's whole world under a "World" root and returns its <see cref="WorldPieces"/>.</summary>
public static class WorldBuilder
{
    public static WorldPieces Build(Engine.Scene.World world, Transform? follow)
    {
        var root = world.Create("World");
        var mats = new WorldMaterials();
        var pieces = new WorldPieces { Materials = mats };
        var sun = world.Create("dirLight", root.Transform);
        pieces.dirLight = sun.AddComponent(new Light());

        for (int k = 0; k < 8; k++)
        {
            var cell = WorldLayout.TerrainCells[k];
            var min = WorldLayout.CellOrigin(cell); var max = min + new Vector2(WorldLayout.Cell);
            var t = TerrainPiece.Build(world, root.Transform, WorldLayout.TerrainNames[k], min, new Vector2(WorldLayout.Cell), mats);
            var b = new PropBatch(world, t.Transform, mats);
            switch (k)
            {
                case 0: PiecesWest.Village(b, min, max); break;
                case 1: PiecesWest.Meadows(b, min, max); break;
                case 2: PiecesWest.TomatoFields(b, min, max); break;
                case 3: PiecesWest.Lake(world, b, min, max); break;
                case 4: PiecesEast.Woods(b, min, max); break;
                case 5: PiecesEast.Hills(b, min, max); break;
                case 6: PiecesEast.Highland(b, min, max); break;
                default: PiecesEast.JumpField(b, min, max); break;
            }
            b.Finish();
            PathRibbons.Build(world, t.Transform, min, max, mats.Dirt);
            pieces.Terrains[k] = t;
        }
        pieces.T6Child = world.Create("T6Child", pieces.Terrain(6).Transform);
        var jumps = new PropBatch(world, pieces.T6Child.Transform, mats);
        PiecesEast.HillJumps(jumps);
        jumps.Finish();

        pieces.roundtrack = RaceTrack.Build(world, root.Transform, mats, out pieces.M3insidetrack, pieces.Tracks);
        var trackMin = WorldLayout.CellOrigin(WorldLayout.TrackCells[0]);
        PathRibbons.Build(world, pieces.roundtrack.Transform, trackMin, trackMin + new Vector2(WorldLayout.Cell * 3, WorldLayout.Cell), mats.Dirt);
        AddEdges(world, pieces);
        Horizon.Build(world, root.Transform, pieces);

        pieces.modelBeforeMission = MissionSets.Before(world, root.Transform, mats);
        pieces.modelAfterMission = MissionSets.After(world, root.Transform, mats);
        pieces.beforeMission0 = MissionSets.Before0(world, root.Transform, mats);
        LevelContent.Build(world, root.Transform, mats);

        var places = world.Create("Destinations", root.Transform);
        foreach (var (name, at) in WorldLayout.Places)
        {
            var p = world.Create(name, places.Transform);
            p.Transform.LocalPosition = PropBatch.OnGround(at.X, at.Y);
            pieces.Places[name] = p.Transform;
        }

        pieces.envMaterials.AddRange(mats.Env);
        pieces.normalTextures.AddRange(WorldTextures.Normal);
        pieces.snowTextures.AddRange(WorldTextures.Snow);
        BuildWeather(world, root.Transform, pieces, follow);
        root.AddComponent(pieces);
        return pieces;
    }

    static void BuildWeather(Engine.Scene.World world, Transform root, WorldPieces pieces, Transform? follow)
    {
        pieces.snowPart = Effect(world, root, "snowPart", WeatherParticles.Kind.Snow, 900, follow, new Vector3(44f, 22f, 44f));
        pieces.dust = Effect(world, root, "dust", WeatherParticles.Kind.Dust, 260, follow, new Vector3(30f, 8f, 30f));
        var rain = Effect(world, root, "rain", WeatherParticles.Kind.Rain, 1200, follow, new Vector3(36f, 24f, 36f));
        var thunder = world.Create("Thunder", root);
        thunder.SetActive(false);
        var light = world.Create("thunderLight", thunder.Transform);
        light.AddComponent<ThunderFlash>();
        light.SetActive(false);
        thunder.AddComponent(new Presentation.ThunderPlay { thunderLight = light });
        pieces.rain.Add(rain);
        pieces.rain.Add(thunder);
    }

    static GameObject Effect(Engine.Scene.World world, Transform root, string name, WeatherParticles.Kind kind, int count,
        Transform? follow, Vector3 box)
    {
        var go = world.Create(name, root);
        go.AddComponent(new ParticleCloud(count) { Additive = kind == WeatherParticles.Kind.Dust });
        go.AddComponent(new WeatherParticles { Type = kind, Follow = follow, BoxSize = box });
        go.SetActive(false);
        return go;
    }

    /// <summary>A wall on every cell side of every piece; each opens while the piece across it is shown.</summary>
    static void AddEdges(Engine.Scene.World world, WorldPieces pieces)
    {
        var owner = new Dictionary<(int, int), GameObject>();
        for (int k = 0; k < 8; k++) owner[WorldLayout.TerrainCells[k]] = pieces.Terrains[k];
        foreach (var c in WorldLayout.TrackCells) owner[c] = pieces.roundtrack;
        var sides = new (int Dx, int Dz)[] { (-1, 0), (1, 0), (0, -1), (0, 1) };
        foreach (var piece in owner.Values.Distinct())
        {
            var edges = piece.AddComponent(new HiddenPieceStandIns());
            foreach (var (cell, p) in owner)
            {
                if (p != piece) continue;
                foreach (var (dx, dz) in sides)
                {
                    owner.TryGetValue((cell.Item1 + dx, cell.Item2 + dz), out var across);
                    if (across == piece) continue;
                    var o = WorldLayout.CellOrigin(cell) + new Vector2(WorldLayout.Cell / 2f);
                    var at = o + new Vector2(dx, dz) * (WorldLayout.Cell / 2f);
                    var wall = world.Create("Edge", piece.Transform);
                    wall.Layer = Layers.Obstacle;
                    wall.Transform.LocalPosition = new Vector3(at.X, 5f, at.Y);
                    var size = dx != 0 ? new Vector3(1f, 60f, WorldLayout.Cell) : new Vector3(WorldLayout.Cell, 60f, 1f);
                    wall.AddComponent(new BoxCollider { Size = size });
                    edges.Add(wall, across);
                }
            }
        }
    }
}
