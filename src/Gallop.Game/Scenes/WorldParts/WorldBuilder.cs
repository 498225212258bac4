/*
 * Assembles the level scene in one pass and records the parts in a WorldPieces that is returned to
 * the caller. Build makes the eight terrain pieces with their props, then the track, the yard and
 * the mission scenery, and only then the edge walls, which need those pieces to exist. SetDefaults
 * then hides all the large pieces but the yard, and BuildWeather adds effects that also start
 * hidden. Objects are parented to the piece they belong to, so showing or hiding a piece takes its
 * contents along.
 */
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
            var min = WorldLayout.TerrainOrigins[k]; var max = min + new Vector2(WorldLayout.Cell);
            var t = TerrainPiece.Build(world, root.Transform, WorldLayout.TerrainNames[k], min, new Vector2(WorldLayout.Cell), mats);
            // Each piece has its own batch under its own transform, so its props are hidden with
            // it. Finish has to come after the props have been added.
            var b = new PropBatch(world, t.Transform, mats);
            // The index ties the scenery to the entries in TerrainOrigins and TerrainNames, so
            // reordering those arrays means reordering these cases.
            switch (k)
            {
                case 0: PiecesWest.Village(b, min, max); break;
                case 1: PiecesWest.Meadows(world, b, min, max); break;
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
        // The hill jumps get an object and batch of their own, so they can be switched apart from
        // the terrain they stand on. They still need that terrain to be shown.
        pieces.T6Child = world.Create("T6Child", pieces.Terrain(6).Transform);
        var jumps = new PropBatch(world, pieces.T6Child.Transform, mats);
        PiecesEast.HillJumps(jumps);
        jumps.Finish();

        pieces.roundtrack = RaceTrack.Build(world, root.Transform, mats, out pieces.M3insidetrack, pieces.Tracks);
        PathRibbons.Build(world, pieces.roundtrack.Transform, WorldLayout.TrackOrigin, WorldLayout.TrackOrigin + WorldLayout.TrackSize, mats.Dirt);

        pieces.modelBeforeMission = HomeYard.Build(world, root.Transform, mats, out pieces.beforeMission0);
        // HomeYard must make a direct or findable "TutorialStart" object; the result is not
        // checked here.
        pieces.TutorialStart = pieces.modelBeforeMission.Transform.Find("TutorialStart")!;
        pieces.modelAfterMission = MissionSets.After(world, root.Transform, mats, pieces.Terrains, pieces.roundtrack);
        // Walls are worked out from the terrains, the track and the yard, so all of these must
        // already be stored in pieces.
        AddEdges(world, pieces);
        Horizon.Build(world, root.Transform, pieces);
        pieces.Levels = LevelContent.Build(world, root.Transform, mats, pieces.modelBeforeMission.Transform);
        SetDefaults(pieces);

        var places = world.Create("Destinations", root.Transform);
        foreach (var (name, at) in WorldLayout.Places)
        {
            var p = world.Create(name, places.Transform);
            // The table gives only x and z; the height comes from the ground at that point.
            p.Transform.LocalPosition = PropBatch.OnGround(at.X, at.Y);
            pieces.Places[name] = p.Transform;
        }

        pieces.envMaterials.AddRange(mats.Env);
        pieces.normalTextures.AddRange(WorldTextures.Normal);
        pieces.snowTextures.AddRange(WorldTextures.Snow);
        BuildWeather(world, root.Transform, pieces, follow);
        // Attached last, once its references and lists have been filled.
        root.AddComponent(pieces);
        return pieces;
    }

    static void BuildWeather(Engine.Scene.World world, Transform root, WorldPieces pieces, Transform? follow)
    {
        pieces.snowPart = Effect(world, root, "snowPart", WeatherParticles.Kind.Snow, 900, follow, new Vector3(44f, 22f, 44f));
        pieces.dust = Effect(world, root, "dust", WeatherParticles.Kind.Dust, 260, follow, new Vector3(30f, 8f, 30f));
        var rain = Effect(world, root, "rain", WeatherParticles.Kind.Rain, 1200, follow, new Vector3(36f, 24f, 36f));
        var thunder = world.Create("Thunder", root);
        // The parent is hidden before the flash is added beneath it, because ThunderFlash lights
        // the whole scene while it is running.
        thunder.SetActive(false);
        var light = world.Create("thunderLight", thunder.Transform);
        light.AddComponent<ThunderFlash>();
        light.SetActive(false);
        thunder.AddComponent(new Presentation.ThunderPlay { thunderLight = light });
        // Rain and thunder are separate objects in one list, so code that switches the rain has to
        // go through both entries.
        pieces.rain.Add(rain);
        pieces.rain.Add(thunder);
    }

    static GameObject Effect(Engine.Scene.World world, Transform root, string name, WeatherParticles.Kind kind, int count,
        Transform? follow, Vector3 box)
    {
        var go = world.Create(name, root);
        // WeatherParticles looks for this cloud on its own object when it starts, and fills it to
        // capacity, so count is the number of particles in the air.
        go.AddComponent(new ParticleCloud(count) { Additive = kind == WeatherParticles.Kind.Dust });
        go.AddComponent(new WeatherParticles { Type = kind, Follow = follow, BoxSize = box });
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// What the scene shows before any level has chosen: the home yard alone. Every terrain piece, the track, the
    /// hills' jump line and the mission scenery wait hidden, so a level's rows show exactly its own pieces; the
    /// track's sectors and its inner oval stay on inside the hidden track, as the full track shows them.
    /// </summary>
    static void SetDefaults(WorldPieces pieces)
    {
        foreach (var t in pieces.Terrains) t.SetActive(false);
        // T6Child has its own switch besides its parent's, so showing the terrain alone does not
        // bring out the jumps.
        pieces.T6Child.SetActive(false);
        pieces.roundtrack.SetActive(false);
        pieces.modelAfterMission.SetActive(false);
        pieces.modelBeforeMission.SetActive(true);
    }

    /// <summary>
    /// A wall along every side of every piece, in lengths of half a piece; each opens while the piece across that
    /// length is shown. The yard has walls all round, since nothing lies beside it.
    /// </summary>
    static void AddEdges(Engine.Scene.World world, WorldPieces pieces)
    {
        const float step = WorldLayout.EdgeStep;
        var owner = new Dictionary<(int, int), GameObject>();
        // Marks the squares of side EdgeStep that a piece covers, keyed by whole steps. Rounding
        // the origin absorbs small float errors, but origins and sizes should be multiples of the
        // step. A piece two steps wide and deep claims 4 squares; where claims overlap, the later
        // one wins.
        void Claim(GameObject piece, Vector2 origin, Vector2 size)
        {
            int i0 = (int)MathF.Round(origin.X / step), j0 = (int)MathF.Round(origin.Y / step);
            for (int i = 0; i < (int)(size.X / step); i++)
                for (int j = 0; j < (int)(size.Y / step); j++) owner[(i0 + i, j0 + j)] = piece;
        }
        for (int k = 0; k < 8; k++) Claim(pieces.Terrains[k], WorldLayout.TerrainOrigins[k], new Vector2(WorldLayout.Cell));
        Claim(pieces.roundtrack, WorldLayout.TrackOrigin, WorldLayout.TrackSize);
        Claim(pieces.modelBeforeMission, WorldLayout.YardOrigin, WorldLayout.YardSize);
        var sides = new (int Dx, int Dz)[] { (-1, 0), (1, 0), (0, -1), (0, 1) };
        // A piece is stored once for each of its squares, so Distinct keeps it from getting
        // several sets of walls.
        foreach (var piece in owner.Values.Distinct())
        {
            var edges = piece.AddComponent(new HiddenPieceStandIns());
            foreach (var (square, p) in owner)
            {
                if (p != piece) continue;
                foreach (var (dx, dz) in sides)
                {
                    // Leaves across null where no piece lies beyond this side, as at the outer rim
                    // of the map.
                    owner.TryGetValue((square.Item1 + dx, square.Item2 + dz), out var across);
                    // A side between two squares of the same piece is inside it and must stay
                    // open.
                    if (across == piece) continue;
                    var o = new Vector2(square.Item1 + 0.5f, square.Item2 + 0.5f) * step;
                    // The middle of the square's side: for square (0, 0) and direction (1, 0) it
                    // is (1, 0.5) in steps. Where two pieces meet, each puts its own wall here,
                    // under its own transform.
                    var at = o + new Vector2(dx, dz) * (step / 2f);
                    var wall = world.Create("Edge", piece.Transform);
                    wall.Layer = Layers.Obstacle;
                    // Map coordinates are used as a local position, so a piece's root has to stay
                    // at the world origin. At this height the 60 m wall reaches from -25 to 35 m.
                    wall.Transform.LocalPosition = new Vector3(at.X, 5f, at.Y);
                    // The wall is 1 m thick across the side and one step long along it.
                    var size = dx != 0 ? new Vector3(1f, 60f, step) : new Vector3(step, 60f, 1f);
                    wall.AddComponent(new BoxCollider { Size = size });
                    edges.Add(wall, across);
                }
            }
        }
    }
}
