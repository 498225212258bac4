using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Game.Level;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// Where the levels keep their own things: under "Levels" one root per entry of the level table, named as the table
/// names it and hidden until that level shows it; under "LevelProps" the props the table's rows show, each hidden
/// until a row shows it: the party balloons where the partner waits, and the farm cart with its three loads
/// ("carttomatos" on it, "cartseed" and "cartbarrel" put on in their place).
/// </summary>
public static class LevelContent
{
    /// <summary>Where the partner waits on the jumping field, and where the cart stands by the meadow lane.</summary>
    public static readonly Vector2 BalloonAt = new(426f, 304f), CartAt = new(100f, 21f);

    public static void Build(Engine.Scene.World world, Transform parent, WorldMaterials mats)
    {
        var levels = world.Create("Levels", parent);
        foreach (var level in LevelTable.All) world.Create(level.Root, levels.Transform).SetActive(false);

        var props = world.Create("LevelProps", parent);
        Balloons(world, props.Transform, mats).SetActive(false);
        Cart(world, props.Transform, mats).SetActive(false);
    }

    static GameObject Balloons(Engine.Scene.World world, Transform parent, WorldMaterials mats)
    {
        var go = world.Create("balloon", parent);
        var b = new PropBatch(world, go.Transform, mats);
        var foot = PropBatch.OnGround(BalloonAt.X, BalloonAt.Y);
        var stake = b.For(mats.Planks, foot);
        stake.Box(new Vector3(0, 0.5f, 0), new Vector3(0.12f, 1f, 0.12f));
        var colours = new[] { new Color(232, 52, 70), new Color(250, 196, 40), new Color(236, 96, 160) };
        var tops = new[] { new Vector3(-0.5f, 3.3f, 0.1f), new Vector3(0.35f, 3.7f, -0.25f), new Vector3(0.2f, 3.1f, 0.5f) };
        for (int i = 0; i < tops.Length; i++)
        {
            var p = b.For(mats.Painted, foot);
            p.Color = new Color(240, 240, 236);
            var tie = new Vector3(0, 1f, 0);
            var dir = tops[i] - tie;
            // A string is a thin box turned from the stake's top toward its balloon.
            p.At(foot + tie + dir / 2f, Rotation(Vector3.Normalize(dir)));
            p.Box(Vector3.Zero, new Vector3(0.02f, dir.Length(), 0.02f));
            p.At(foot);
            p.Color = colours[i];
            p.Ellipsoid(tops[i] + new Vector3(0, 0.42f, 0), new Vector3(0.36f, 0.44f, 0.36f), 10, 7);
        }
        b.Finish();
        return go;
    }

    static GameObject Cart(Engine.Scene.World world, Transform parent, WorldMaterials mats)
    {
        var cart = world.Create("L7cart", parent);
        var foot = PropBatch.OnGround(CartAt.X, CartAt.Y);
        const float yaw = 90f;   // along the lane, shafts to the east
        var b = new PropBatch(world, cart.Transform, mats);
        var body = b.For(mats.Planks, foot, yaw);
        body.Color = new Color(176, 120, 72);
        body.Box(new Vector3(0, 0.95f, 0), new Vector3(1.5f, 0.12f, 2.4f));
        foreach (float side in new[] { -1f, 1f })
        {
            body.Box(new Vector3(side * 0.72f, 1.2f, 0), new Vector3(0.08f, 0.4f, 2.4f));
            body.Box(new Vector3(side * 0.45f, 0.8f, 2.1f), new Vector3(0.08f, 0.08f, 2.2f));   // shafts
        }
        body.Box(new Vector3(0, 1.2f, -1.16f), new Vector3(1.5f, 0.4f, 0.08f));
        body.Box(new Vector3(0, 1.2f, 1.16f), new Vector3(1.5f, 0.4f, 0.08f));
        var wheels = b.For(mats.Planks, foot, yaw);
        wheels.Color = new Color(120, 80, 48);
        foreach (float side in new[] { -1f, 1f })
        {
            wheels.At(foot + Turn(new Vector3(side * 0.86f, 0.55f, 0), yaw),
                Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathUtil.Deg2Rad) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2));
            wheels.Cylinder(new Vector3(0, -0.06f, 0), 0.55f, 0.55f, 0.12f, 12);
        }
        b.Finish();
        b.Box("Cart", foot + new Vector3(0, 0.8f, 0), new Vector3(1.7f, 1.6f, 2.6f), yaw);

        Load(world, cart.Transform, mats, "carttomatos", foot, yaw, p =>
        {
            p.Color = new Color(214, 40, 32);
            for (int i = 0; i < 18; i++)
                p.Sphere(new Vector3((i % 3 - 1) * 0.36f, 1.12f + (i / 9) * 0.2f, (i / 3 % 3 - 1) * 0.62f), 0.17f, 6, 4);
        }).SetActive(true);
        Load(world, cart.Transform, mats, "cartseed", foot, yaw, p =>
        {
            p.Color = new Color(216, 196, 150);
            for (int i = 0; i < 4; i++)
                p.Ellipsoid(new Vector3((i % 2 - 0.5f) * 0.62f, 1.3f, (i / 2 - 0.5f) * 1f), new Vector3(0.3f, 0.3f, 0.42f), 8, 5);
        });
        Load(world, cart.Transform, mats, "cartbarrel", foot, yaw, p =>
        {
            p.Color = new Color(150, 96, 56);
            for (int i = 0; i < 3; i++) p.Cylinder(new Vector3(0, 1.01f, (i - 1) * 0.72f), 0.3f, 0.3f, 0.8f, 10);
        });
        return cart;
    }

    /// <summary>One switchable load on the cart's bed; built hidden.</summary>
    static GameObject Load(Engine.Scene.World world, Transform cart, WorldMaterials mats, string name, Vector3 foot, float yaw,
        Action<MeshBuilder> shape)
    {
        var go = world.Create(name, cart);
        var b = new PropBatch(world, go.Transform, mats);
        shape(b.For(mats.Painted, foot, yaw));
        b.Finish();
        go.SetActive(false);
        return go;
    }

    static Vector3 Turn(Vector3 v, float yawDeg) => Vector3.Transform(v, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDeg * MathUtil.Deg2Rad));

    /// <summary>The turn that points the y axis along <paramref name="dir"/>.</summary>
    static Quaternion Rotation(Vector3 dir)
    {
        var axis = Vector3.Cross(Vector3.UnitY, dir);
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.UnitY, dir), -1f, 1f));
        return axis.LengthSquared() < 1e-8f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle);
    }
}
