using System.Numerics;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// Where the world's pieces lie, in metres, x east and z north. Every piece is a 120 m square; the rows are laid
/// like bricks, the upper rows half a piece east of the lowest, so that each piece of the lower row meets two of
/// the row above along a side:
/// <code>
///   z 240..360                                Terrain8
///   z 120..240      Terrain1 Terrain3 Terrain5 Terrain6 Terrain7
///   z   0..120  Terrain2 Terrain4 [ roundtrack over three pieces ]
///   x           0   60  120  180  240  300  360  420  480  540  600  660
/// </code>
/// The village (1) thus meets the meadows (2) and the lake (4), the tomato fields (3) the lake and the track. The
/// home yard, where every level of the first two modes begins, lies north of the village and is shown only before a
/// mission starts, when no piece is.
/// </summary>
public static class WorldLayout
{
    public const float Cell = 120f;
    /// <summary>The walls along the pieces' sides come in lengths of half a piece, the step of the brick rows.</summary>
    public const float EdgeStep = Cell / 2f;

    public static readonly string[] TerrainNames =
        { "Terrain1", "Terrain2", "Terrain3", "Terrain4", "Terrain5", "Terrain6", "Terrain7", "Terrain8" };

    /// <summary>South-west corner of Terrain1 … Terrain8.</summary>
    public static readonly Vector2[] TerrainOrigins =
        { new(60, 120), new(0, 0), new(180, 120), new(120, 0), new(300, 120), new(420, 120), new(540, 120), new(420, 240) };

    /// <summary>The race track's ground: three pieces east of the lake.</summary>
    public static readonly Vector2 TrackOrigin = new(240f, 0f), TrackSize = new(Cell * 3f, Cell);

    /// <summary>The home yard's ground.</summary>
    public static readonly Vector2 YardOrigin = new(60f, 240f), YardSize = new(Cell, Cell);

    /// <summary>What stands on a stretch of ground (<see cref="PieceAt"/>): a terrain piece by its number, or these.</summary>
    public const int NoPiece = -1, TrackPiece = 0, YardPiece = 9;

    /// <summary>Every piece's ground as (which, south-west corner, size): the eight terrain pieces, the track and the yard.</summary>
    public static IEnumerable<(int Piece, Vector2 Min, Vector2 Size)> PieceGrounds()
    {
        for (int k = 1; k <= TerrainOrigins.Length; k++) yield return (k, Origin(k), new Vector2(Cell));
        yield return (TrackPiece, TrackOrigin, TrackSize);
        yield return (YardPiece, YardOrigin, YardSize);
    }

    /// <summary>The piece whose ground holds (x, z): a terrain number, <see cref="TrackPiece"/>, <see cref="YardPiece"/>
    /// or <see cref="NoPiece"/>.</summary>
    public static int PieceAt(float x, float z)
    {
        foreach (var (piece, min, size) in PieceGrounds())
            if (x >= min.X && x < min.X + size.X && z >= min.Y && z < min.Y + size.Y) return piece;
        return NoPiece;
    }

    public static Vector2 Origin(int terrainNumber) => TerrainOrigins[terrainNumber - 1];
    public static Vector2 Centre(int terrainNumber) => Origin(terrainNumber) + new Vector2(Cell / 2f);

    /// <summary>Centre of the oval race track and its half-lengths along x and z.</summary>
    public static readonly Vector2 TrackCentre = new(420f, 60f);
    public const float TrackHalfX = 150f, TrackHalfZ = 44f;

    public const float WaterLevel = -0.3f;
    /// <summary>The lake in the middle of Terrain4.</summary>
    public static readonly Vector2 LakeCentre = new(182f, 58f);
    public const float LakeRadius = 36f;
    /// <summary>The mill pond of the meadows (Terrain2), small enough to swim across.</summary>
    public static readonly Vector2 PondCentre = new(44f, 52f);
    public const float PondRadius = 17f;

    /// <summary>The lakes of the world: centre and radius of open water.</summary>
    public static readonly (Vector2 Centre, float Radius)[] Lakes = { (LakeCentre, LakeRadius), (PondCentre, PondRadius) };

    /// <summary>Where the horse stands when the level scene opens: in the home yard, before its stable.</summary>
    public static readonly Vector3 StartPoint = new(120f, 0f, 334f);
    public const float StartYaw = 180f;

    /// <summary>The village's stable, warehouse and shed; the farm's stable in the tomato fields; the lake barn;
    /// the shelter on the hills.</summary>
    public static readonly Vector2 Stable = new(96f, 186f), Warehouse = new(148f, 206f), Shed = new(152f, 146f),
        FarmStable = new(280f, 152f), LakeBarn = new(224f, 100f), HillShelter = new(444f, 138f);

    /// <summary>The meadow cottage (its door to the south) and the woodpile behind the pond.</summary>
    public static readonly Vector2 Cottage = new(16f, 108f), Woodpile = new(8f, 64f);
    /// <summary>The farmhouse of the tomato fields, and the corners of the fenced tomato rows.</summary>
    public static readonly Vector2 Farmhouse = new(210f, 144f), TomatoRows0 = new(200f, 186f), TomatoRows1 = new(282f, 228f);

    /// <summary>The woods' clearing; the hills' crop patch (corners) and foals' pen; the feasting place on the hills' top;
    /// the highland's top and its ruined wall.</summary>
    public static readonly Vector2 WoodsClearing = new(361f, 203f), CropPatch0 = new(500f, 128f), CropPatch1 = new(530f, 146f),
        FoalPen = new(470f, 134f), HillTop = new(510f, 204f), HighTop = new(564f, 216f), Ruin = new(604f, 210f);

    /// <summary>Where the farm cart stands by the meadow lane, shafts to the east.</summary>
    public static readonly Vector2 CartAt = new(70f, 14f);
    public const float CartYaw = 90f;

    /// <summary>The jumping field's sand arena (corners), its gate in the middle of the south side.</summary>
    public static readonly Vector2 Arena0 = new(444f, 268f), Arena1 = new(516f, 332f);
    /// <summary>The arena's own jumps: where, turned how (0 = jumped going north or south), and which (0 a vertical,
    /// 1 a wall, 2 logs). They stand in the middle, leaving a lane round the inside of the fence.</summary>
    public static readonly (Vector2 At, float Yaw, int Kind)[] ArenaJumps =
    {
        (new(470, 300), 90, 0), (new(490, 300), 90, 1), (new(480, 288), 0, 2), (new(480, 312), 0, 0),
    };

    /// <summary>Named places of the map, each a child of "Destinations": landmarks the levels' layouts and the tests
    /// find by name (a level's stop by the lake shore, the meadow by the yard).</summary>
    public static readonly (string Name, Vector2 At)[] Places =
    {
        ("StableYard", new(108f, 178f)), ("Meadow", new(30f, 86f)), ("TomatoField", new(236f, 176f)),
        ("LakeShore", new(140f, 24f)), ("WoodsClearing", new(360f, 202f)), ("HillTop", new(484f, 178f)),
        ("Highland", new(600f, 184f)), ("JumpField", new(480f, 300f)), ("TrackStart", new(420f, 18f)),
        ("WarehouseDoor", new(148f, 194f)),
    };

    public static Vector2 Place(string name)
    {
        foreach (var p in Places) if (p.Name == name) return p.At;
        throw new ArgumentException($"no place called {name}");
    }

    /// <summary>Whether any piece of the map (a terrain piece or the track) covers <paramref name="p"/>.</summary>
    public static bool Covered(Vector2 p)
    {
        for (int k = 1; k <= TerrainOrigins.Length; k++) if (OnTerrain(k, p.X, p.Y)) return true;
        return p.X >= TrackOrigin.X && p.X <= TrackOrigin.X + TrackSize.X && p.Y >= TrackOrigin.Y && p.Y <= TrackOrigin.Y + TrackSize.Y;
    }

    /// <summary>Whether (x, z) lies on the ground of terrain piece <paramref name="terrainNumber"/>.</summary>
    public static bool OnTerrain(int terrainNumber, float x, float z)
    {
        var o = Origin(terrainNumber);
        return x >= o.X && x <= o.X + Cell && z >= o.Y && z <= o.Y + Cell;
    }
}
