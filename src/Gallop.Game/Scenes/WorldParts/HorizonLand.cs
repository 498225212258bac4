using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// Builds the ground of the horizon: one coarse height grid over the world and far around it, 12 m apart over the
/// pieces and ever wider apart outward, so the far land costs few vertices. Its cells over a piece become that
/// piece's stand-in, drawn only while the piece is hidden; the rest is cut into a block for each side and corner of
/// the world, which the camera's view can leave out. Out to the mountains the land is grass-textured like the pieces
/// (and snowed on with them); beyond, where only the haze's colour is left of any texture, it is painted plainly.
/// </summary>
public static class HorizonLand
{
    public const float Spacing = 12f;
    /// <summary>Grid lines beyond the world's edges, in metres outward; the last one lies past the end of the haze.</summary>
    public static readonly float[] Outward = { 12, 26, 44, 68, 100, 140, 190, 250, 320, 400, 490 };
    const float SkirtDepth = 1.5f;
    static readonly (int, int)[] Sides = { (-1, 0), (1, 0), (0, -1), (0, 1) };

    public static void Build(Engine.Scene.World world, Transform parent, WorldMaterials mats, WorldPieces pieces,
        HiddenPieceStandIns standIns)
    {
        var xs = Lines(WorldMapPainter.SizeX);
        var zs = Lines(WorldMapPainter.SizeZ);
        var grid = new Sample[xs.Length, zs.Length];
        Parallel.For(0, zs.Length, j =>
        {
            for (int i = 0; i < xs.Length; i++) grid[i, j] = Sample.At(xs[i], zs[j]);
        });
        GameObject? PieceOfCell(int i, int j) =>
            i < 0 || j < 0 || i + 1 >= xs.Length || j + 1 >= zs.Length ? null
                : PieceAt(pieces, (xs[i] + xs[i + 1]) / 2f, (zs[j] + zs[j + 1]) / 2f);
        LiftSeams(grid, xs.Length, zs.Length, PieceOfCell);

        var farTone = GrassTone(mats);
        var blocks = new Dictionary<(int, int, bool), Block>();
        var standInBlocks = new Dictionary<GameObject, Block>();
        for (int j = 0; j + 1 < zs.Length; j++)
            for (int i = 0; i + 1 < xs.Length; i++)
            {
                var own = PieceOfCell(i, j);
                Block block;
                if (own != null)
                {
                    if (!standInBlocks.TryGetValue(own, out block!)) standInBlocks[own] = block = new Block(mats.Ground, forPiece: true);
                }
                else
                {
                    var key = BlockKey((xs[i] + xs[i + 1]) / 2f, (zs[j] + zs[j + 1]) / 2f);
                    if (!blocks.TryGetValue(key, out block!))
                        blocks[key] = block = new Block(key.Far ? mats.Painted : mats.Ground, forPiece: false, farTone);
                }
                block.Cell(grid, i, j);
                // Where this cell meets another piece's finer ground, a skirt fills the hairline gaps between them.
                foreach (var (di, dj) in Sides)
                    if (PieceOfCell(i + di, j + dj) is { } across && across != own) block.Skirt(grid, i, j, di, dj);
            }

        int n = 0;
        foreach (var b in blocks.Values) b.Emit(world, parent, $"HorizonLand{n++}");
        foreach (var (piece, b) in standInBlocks) standIns.Add(b.Emit(world, parent, piece.Name + "StandIn"), piece);
    }

    /// <summary>One block per side and corner of the world (and one inside it), so the view leaves out the ones
    /// behind it; the mountains apart, being painted plainly.</summary>
    static (int X, int Z, bool Far) BlockKey(float x, float z)
    {
        float outside = MathF.Max(MathF.Max(-x, x - WorldMapPainter.SizeX), MathF.Max(-z, z - WorldMapPainter.SizeZ));
        return (Side(x, WorldMapPainter.SizeX), Side(z, WorldMapPainter.SizeZ), outside >= HorizonHeights.MountainStart);
    }

    /// <summary>
    /// Where the grid meets a piece, a piece's ground has samples every 4 m along the seam and the grid only every
    /// 12 m. The grid's edge is raised just enough to lie on or above the piece's edge all along, and a skirt hangs
    /// from it, so from neither side does the sky show through the seam.
    /// </summary>
    static void LiftSeams(Sample[,] grid, int nx, int nz, Func<int, int, GameObject?> pieceOfCell)
    {
        var lift = new float[nx, nz];
        void Seam(int i0, int j0, int i1, int j1)
        {
            var a = grid[i0, j0].Position; var b = grid[i1, j1].Position;
            float need = 0f;
            for (int k = 1; k < 3; k++)
            {
                float t = k / 3f;
                var p = Vector3.Lerp(a, b, t);
                need = MathF.Max(need, WorldHeights.At(p.X, p.Z) - p.Y);
            }
            lift[i0, j0] = MathF.Max(lift[i0, j0], need);
            lift[i1, j1] = MathF.Max(lift[i1, j1], need);
        }
        for (int j = 0; j + 1 < nz; j++)
            for (int i = 0; i + 1 < nx; i++)
            {
                var own = pieceOfCell(i, j);
                if (i > 0 && own != pieceOfCell(i - 1, j)) Seam(i, j, i, j + 1);
                if (j > 0 && own != pieceOfCell(i, j - 1)) Seam(i, j, i + 1, j);
            }
        for (int j = 0; j < nz; j++)
            for (int i = 0; i < nx; i++)
                if (lift[i, j] > 0f) grid[i, j] = grid[i, j].Raised(lift[i, j]);
    }

    static int Side(float v, float size) => v < 0f ? -1 : v > size ? 1 : 0;

    static float[] Lines(float size)
    {
        var lines = new List<float>();
        for (int k = Outward.Length - 1; k >= 0; k--) lines.Add(-Outward[k]);
        for (float v = 0; v <= size + 0.01f; v += Spacing) lines.Add(v);
        foreach (var o in Outward) lines.Add(size + o);
        return lines.ToArray();
    }

    /// <summary>The piece whose ground holds (x, z), if any.</summary>
    static GameObject? PieceAt(WorldPieces pieces, float x, float z) => WorldLayout.PieceAt(x, z) switch
    {
        WorldLayout.NoPiece => null,
        WorldLayout.TrackPiece => pieces.roundtrack,
        WorldLayout.YardPiece => pieces.modelBeforeMission,
        var k => pieces.Terrains[k - 1],
    };

    /// <summary>The grass texture's average colour: what it shows from far away, for the plainly painted land.</summary>
    static Color GrassTone(WorldMaterials mats)
    {
        var t = mats.Ground.MainTexture;
        if (t == null || t.Pixels.Length == 0) return new Color(110, 160, 70);
        long r = 0, g = 0, b = 0;
        foreach (var p in t.Pixels) { r += p.R; g += p.G; b += p.B; }
        int count = t.Pixels.Length;
        return new Color((byte)(r / count), (byte)(g / count), (byte)(b / count));
    }

    readonly struct Sample(Vector3 position, Vector3 normal, float fromPieces)
    {
        public readonly Vector3 Position = position;
        public readonly Vector3 Normal = normal;
        public readonly float FromPieces = fromPieces;

        public Sample Raised(float by) => new(Position + new Vector3(0, by, 0), Normal, FromPieces);

        public static Sample At(float x, float z)
        {
            float d = HorizonHeights.FromPieces(x, z);
            float h = HorizonHeights.At(x, z, d);
            return new Sample(new Vector3(x, h, z), HorizonHeights.Normal(x, z), d);
        }
    }

    /// <summary>One drawn block of the grid: its cells, sharing the vertices at their corners.</summary>
    sealed class Block(Material material, bool forPiece, Color farTone = default)
    {
        readonly MeshBuilder builder = new() { UvMode = UvMode.TopXZ, UvScale = 7f };
        readonly Dictionary<(int, int), int> corners = new();

        public void Cell(Sample[,] grid, int i, int j)
        {
            int a = Corner(grid, i, j), b = Corner(grid, i, j + 1), c = Corner(grid, i + 1, j + 1), d = Corner(grid, i + 1, j);
            // The same split and facing as the pieces' own ground.
            builder.Triangle(a, b, c);
            builder.Triangle(a, c, d);
        }

        /// <summary>A strip hanging down from the side of cell (i, j) toward (i + di, j + dj), facing that way.</summary>
        public void Skirt(Sample[,] grid, int i, int j, int di, int dj)
        {
            // The side's two corners, in the order that makes the strip face the neighbour.
            (int, int) p, q;
            if (di != 0) { int x = di > 0 ? i + 1 : i; (p, q) = di > 0 ? ((x, j), (x, j + 1)) : ((x, j + 1), (x, j)); }
            else { int z = dj > 0 ? j + 1 : j; (p, q) = dj > 0 ? ((i + 1, z), (i, z)) : ((i, z), (i + 1, z)); }
            int a = Corner(grid, p.Item1, p.Item2), b = Corner(grid, q.Item1, q.Item2);
            int c = Vertex(grid, q.Item1, q.Item2, SkirtDepth), d = Vertex(grid, p.Item1, p.Item2, SkirtDepth);
            builder.Triangle(a, b, c);
            builder.Triangle(a, c, d);
        }

        int Corner(Sample[,] grid, int i, int j)
        {
            if (corners.TryGetValue((i, j), out int index)) return index;
            index = Vertex(grid, i, j, 0f);
            corners[(i, j)] = index;
            return index;
        }

        // A corner of the grid, or (with a drop) the foot of a skirt below it.
        int Vertex(Sample[,] grid, int i, int j, float drop)
        {
            var s = grid[i, j];
            var p = s.Position;
            var n = s.Normal;
            if (forPiece && p.Y < WorldLayout.WaterLevel)
            {
                // A hidden lake reads as a still, pale water surface.
                p.Y = WorldLayout.WaterLevel;
                n = Vector3.UnitY;
            }
            var colour = Colour(s, material.MainTexture == null, forPiece);
            return builder.Vertex(p - new Vector3(0, drop, 0), n, Vector2.Zero, colour);
        }

        Color Colour(in Sample s, bool plain, bool piece)
        {
            var p = s.Position;
            if (piece && p.Y < WorldLayout.WaterLevel) return new Color(150, 196, 220);
            var grass = TerrainPiece.Tint(p, s.Normal);
            // Woods on the far slopes, as darker patches.
            float woods = WorldPaths.Smooth(0.52f, 0.64f, Noise.Fbm(p.X / 90f, p.Z / 90f, 4711, 3)) *
                          WorldPaths.Smooth(40f, 120f, s.FromPieces);
            grass = Color.Lerp(grass, grass.Scale(0.72f), woods);
            if (!plain) return grass;
            // Past the textured land: the grass's own colour, then bare rock up high and snow on the peaks.
            var ground = new Color((byte)(grass.R * farTone.R / 255), (byte)(grass.G * farTone.G / 255),
                                   (byte)(grass.B * farTone.B / 255));
            float slope = 1f - s.Normal.Y;
            var rock = new Color(150, 142, 132).Scale(0.9f + 0.1f * s.Normal.Y);
            var c = Color.Lerp(ground, rock, Math.Clamp(WorldPaths.Smooth(30f, 75f, p.Y) + slope * 1.5f, 0f, 1f));
            return Color.Lerp(c, new Color(242, 245, 250), WorldPaths.Smooth(100f, 122f, p.Y + slope * 12f));
        }

        public GameObject Emit(Engine.Scene.World world, Transform parent, string name)
        {
            var go = world.Create(name, parent);
            go.AddComponent(new MeshRenderer { Mesh = builder.ToMesh(name), Material = material, CastShadows = false });
            return go;
        }
    }
}
