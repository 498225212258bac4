using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;
using Gallop.Game.Level;
using Gallop.Game.Presentation;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Scenes.LevelParts;

/// <summary>
/// The coins of the counting levels, spinning gold, laid out along each level's route. The first mode's bonus mission
/// has fifteen, taken by the horse riding through them: five down the straight from the start (the stick only pushes
/// forward until the fifth; the jump hint comes with the fourth), one over each jump of the route, and the rest on the
/// way back round. The third mode's three-coin and timed levels have one over each jump of their routes, taken only by
/// jumping: the horse's jump sensor meets them over the top pole. Also the coin sparkle.
/// </summary>
public static class CoinsBuilder
{
    public const float Radius = 0.42f;
    /// <summary>How far above a jump's top pole a jump coin floats.</summary>
    public const float OverPole = 0.55f;
    /// <summary>A coin on the way hangs at the height of the horse's chest, and is taken riding past within about a
    /// metre of it.</summary>
    public const float OnTheWay = 1.1f, Reach = 0.95f;
    /// <summary>The bonus mission's first coins: this far apart down the straight from its start, the first this far in.</summary>
    public const float FirstCoinAhead = 6f, CoinSpacing = 5f;
    public const int StraightCoins = RidingLevels.StickHintCoin;

    static readonly Material Gold = new("Coin") { Color = new Color(255, 206, 60), Emission = 0.35f };

    public static void Build(gameplay g, WorldPieces pieces)
    {
        var world = pieces.World;
        g.Scenery.CoinPS = CoinEffect(world, pieces.Transform);
        var mesh = CoinMesh();
        var hurdles = new List<Transform>();
        Collect(pieces.Transform, hurdles);

        var bonus = RidingLevels.BonusCoins;
        var root = Root(pieces, bonus);
        int placed = 0;
        var line = bonus.Layout.Line().ToArray();
        for (int k = 0; k < StraightCoins; k++, placed++)
            Coin(world, root, mesh, Ground(Along(line, FirstCoinAhead + CoinSpacing * k)));
        var route = bonus.Layout.Route;
        int lastJump = -1;
        for (int i = 0; i < route.Count; i++)
        {
            if (!route[i].Jumps || JumpAt(hurdles, route[i].At) is not { } jump) continue;
            OverJump(world, root, mesh, jump);
            placed++;
            lastJump = i;
        }
        for (int i = lastJump + 1; i + 1 < route.Count && placed < RidingLevels.BonusCoinGoal; i++, placed++)
            Coin(world, root, mesh, Ground(Vector2.Lerp(route[i].At, route[i + 1].At, 0.5f)));

        foreach (var level in new[] { RidingLevels.ThreeCoins, RidingLevels.TimedCoins })
        {
            var r = Root(pieces, level);
            foreach (var p in level.Layout.Route)
                if (p.Jumps && JumpAt(hurdles, p.At) is { } jump) OverJump(world, r, mesh, jump);
        }
    }

    /// <summary>The point <paramref name="distance"/> metres along a line of points.</summary>
    static Vector2 Along(Vector2[] line, float distance)
    {
        for (int i = 0; i + 1 < line.Length; i++)
        {
            float len = Vector2.Distance(line[i], line[i + 1]);
            if (distance <= len) return Vector2.Lerp(line[i], line[i + 1], len < 1e-4f ? 0f : distance / len);
            distance -= len;
        }
        return line[^1];
    }

    static void Collect(Transform t, List<Transform> into)
    {
        if (JumpVolumes.IsHurdle(t.GameObject)) into.Add(t);
        foreach (var c in t.Children) Collect(c, into);
    }

    /// <summary>The hurdle standing at a route's jump point, or null.</summary>
    static Transform? JumpAt(List<Transform> hurdles, Vector2 at)
    {
        Transform? best = null;
        float bestDist = 4f;
        foreach (var h in hurdles)
        {
            float d = Vector2.Distance(new Vector2(h.Position.X, h.Position.Z), at);
            if (d < bestDist) { bestDist = d; best = h; }
        }
        return best;
    }

    static Transform Root(WorldPieces pieces, LevelDefinition level) => pieces.Level(level).Root.Transform;

    /// <summary>A coin over the middle of a jump, taken by clearing the jump anywhere along its poles: its reach is as
    /// wide as the jump and just above the top pole, like the jump's own volume.</summary>
    static void OverJump(World world, Transform parent, Mesh mesh, Transform jump)
    {
        var box = jump.GameObject.GetComponent<BoxCollider>()!;
        var reach = new BoxCollider { Size = new Vector3(MathF.Max(box.Size.X - 0.4f, 1f), 1.1f, 0.6f), Center = new Vector3(0, 0.1f, 0), IsTrigger = true };
        var coin = Coin(world, parent, mesh, jump.Position + new Vector3(0, box.Size.Y / 2f + OverPole, 0), reach);
        coin.Transform.Rotation = jump.Rotation;
    }

    static Vector3 Ground(Vector2 p) => new(p.X, WorldHeights.At(p.X, p.Y) + OnTheWay, p.Y);

    static GameObject Coin(World world, Transform parent, Mesh mesh, Vector3 at, Collider? reach = null)
    {
        var go = world.Create("coin", parent);
        go.Tag = playercollision.TAG_coin;
        go.Layer = Layers.Trigger;
        go.Transform.Position = at;
        go.AddComponent(reach ?? new SphereCollider { Radius = Reach, IsTrigger = true });
        var face = world.Create("CoinFace", go.Transform);
        face.AddComponent(new MeshRenderer { Mesh = mesh, Material = Gold });
        face.AddComponent(new CoinSpin());
        return go;
    }

    // An upright gold coin with a raised middle.
    static Mesh CoinMesh()
    {
        var b = new MeshBuilder();
        b.At(new Vector3(0, 0, -0.04f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2));
        b.Color = new Color(250, 196, 40);
        b.Cylinder(Vector3.Zero, Radius, Radius, 0.08f, 20);
        b.Color = new Color(255, 232, 130);
        b.Cylinder(new Vector3(0, -0.01f, 0), Radius * 0.62f, Radius * 0.62f, 0.1f, 5);
        return b.ToMesh("coin");
    }

    /// <summary>The hidden template copied where a coin is taken.</summary>
    static GameObject CoinEffect(World world, Transform parent)
    {
        var go = world.Create("CoinPS", parent);
        go.SetActive(false);
        go.AddComponent(new CoinBurst());
        return go;
    }
}
