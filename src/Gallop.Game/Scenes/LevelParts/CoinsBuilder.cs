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
/// The coins of the counting levels, spinning gold. The first mode's bonus mission has fifteen, taken by the horse
/// riding through them: four straight ahead of the start (the stick only pushes forward until the fifth), the fifth
/// over a jump of the level's own that the jump hint asks for, then one over each jump of the hills' line and one on
/// the way after each. The third mode's three-coin level has one over each of the line's last three jumps and its
/// timed level one over every jump, taken only by jumping (the horse's jump sensor meets them over the top pole).
/// Also the coin sparkle.
/// </summary>
public static class CoinsBuilder
{
    public const float Radius = 0.42f;
    /// <summary>How far above a jump's top pole a jump coin floats.</summary>
    public const float OverPole = 0.55f;
    /// <summary>A coin on the way hangs at the height of the horse's chest, and is taken riding past within about a
    /// metre of it.</summary>
    public const float OnTheWay = 1.1f, Reach = 0.95f;

    static readonly Material gold = new("Coin") { Color = new Color(255, 206, 60), Emission = 0.35f };

    /// <summary>Metres ahead of the bonus mission's start to its first coins (four, evenly) and to its own jump.</summary>
    public const float FirstCoinAhead = 6f, CoinSpacing = 4f, StartJumpAhead = 24f;

    public static void Build(gameplay g, WorldPieces pieces, ActionSpotPlacer placer)
    {
        var world = pieces.World;
        g.Scenery.CoinPS = CoinEffect(world, pieces.Transform);
        var mesh = CoinMesh();
        var jumps = LineOfJumps(pieces.T6Child.Transform);

        var bonus = Root(pieces, RidingLevels.BonusCoins);
        var start = world.Create(RidingLevels.BonusCoins.Root + "Start", bonus);
        placer.AddAtStart(RidingLevels.BonusCoins, start.Transform);
        for (int k = 0; k < RidingLevels.JumpTutorialCoin; k++)
            Coin(world, start.Transform, mesh, new Vector3(0, OnTheWay, FirstCoinAhead + CoinSpacing * k));
        var own = Hurdles.Movable(world, start.Transform, pieces.Materials, "BonusJump", 6f, new Color(214, 56, 48));
        own.Transform.LocalPosition = new Vector3(0, 0, StartJumpAhead);
        OverJump(world, start.Transform, mesh, own.Transform.Find("Hurdle")!);
        var along = jumps.Count > 1 ? Vector3.Normalize(jumps[^1].Position - jumps[0].Position) : Vector3.UnitX;
        for (int i = 0; i < jumps.Count; i++)
        {
            OverJump(world, bonus, mesh, jumps[i]);
            var next = i + 1 < jumps.Count ? Vector3.Lerp(jumps[i].Position, jumps[i + 1].Position, 0.5f) : jumps[i].Position + along * 7f;
            Coin(world, bonus, mesh, Ground(next));
        }

        var three = Root(pieces, RidingLevels.ThreeCoins);
        foreach (var j in jumps.Skip(Math.Max(0, jumps.Count - playercollision.JumpCoinGoal))) OverJump(world, three, mesh, j);
        var timed = Root(pieces, RidingLevels.TimedCoins);
        foreach (var j in jumps) OverJump(world, timed, mesh, j);
    }

    /// <summary>The line's jumps from east to west (the way the hill road is ridden).</summary>
    static List<Transform> LineOfJumps(Transform line)
    {
        var found = new List<Transform>();
        Collect(line, found);
        return found.OrderByDescending(t => t.Position.X).ToList();
    }

    static void Collect(Transform t, List<Transform> into)
    {
        if (JumpVolumes.IsHurdle(t.GameObject)) into.Add(t);
        foreach (var c in t.Children) Collect(c, into);
    }

    static Transform Root(WorldPieces pieces, LevelDefinition level) => pieces.GameObject.Find("Levels/" + level.Root)?.Transform ?? pieces.Transform;

    /// <summary>A coin over the middle of a jump, taken by clearing the jump anywhere along its poles: its reach is as wide as
    /// the jump and just above the top pole, like the jump's own volume.</summary>
    static void OverJump(World world, Transform parent, Mesh mesh, Transform jump)
    {
        var box = jump.GameObject.GetComponent<BoxCollider>()!;
        var reach = new BoxCollider { Size = new Vector3(MathF.Max(box.Size.X - 0.4f, 1f), 1.1f, 0.6f), Center = new Vector3(0, 0.1f, 0), IsTrigger = true };
        var coin = Coin(world, parent, mesh, jump.Position + new Vector3(0, box.Size.Y / 2f + OverPole, 0), reach);
        coin.Transform.Rotation = jump.Rotation;
    }

    static Vector3 Ground(Vector3 p) => new(p.X, WorldHeights.At(p.X, p.Z) + OnTheWay, p.Z);

    static GameObject Coin(World world, Transform parent, Mesh mesh, Vector3 at, Collider? reach = null)
    {
        var go = world.Create("coin", parent);
        go.Tag = playercollision.TAG_coin;
        go.Layer = Layers.Trigger;
        go.Transform.Position = at;
        go.AddComponent(reach ?? new SphereCollider { Radius = Reach, IsTrigger = true });
        var face = world.Create("CoinFace", go.Transform);
        face.AddComponent(new MeshRenderer { Mesh = mesh, Material = gold });
        face.AddComponent(new CoinSpin());
        return go;
    }

    // An upright gold coin with a raised rim and a star in the middle.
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
