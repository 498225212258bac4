/*
 * Builds roadside props for the levels out of simple coloured shapes. The carts and the gate take
 * a foot point on the ground, ask a PropBatch for a builder per material at that foot and yaw, add
 * shapes in the prop's own axes, and call Finish once the shapes are in. The glow fills a
 * MeshBuilder directly and hangs it on a renderer. A builder's colour is state: it tints the
 * shapes added after it is set. Wheels and Load serve the carts, and Turn converts offsets in the
 * prop's axes to world directions wherever a position is worked out by hand.
 */
using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>The props the levels bring: the farm cart and its loads, glows over markers and end zones, gift carts and
/// checkpoint gates.</summary>
public static class LevelProps
{
    /// <summary>A soft column of light standing on the ground at <paramref name="at"/> (a marker, an end zone).</summary>
    public static void Glow(Engine.Scene.World world, Transform parent, WorldMaterials mats, Vector2 at, float radius, float height)
    {
        var go = world.Create(parent.GameObject.Name + "Glow", parent);
        go.Transform.Position = PropBatch.OnGround(at.X, at.Y);
        var b = new MeshBuilder();
        // Built round the origin because the object itself is moved to the ground point. The
        // column narrows to 80% at the top (radius 2 ends at 1.6) and is open at both ends.
        b.Cylinder(Vector3.Zero, radius, radius * 0.8f, height, 16, caps: false);
        go.AddComponent(new MeshRenderer { Mesh = b.ToMesh("glow"), Material = mats.Beacon, CastShadows = false });
    }

    /// <summary>The gift cart: a little painted handcart with a wrapped present on it, solid.</summary>
    public static GameObject GiftCart(Engine.Scene.World world, string name, Transform parent, WorldMaterials mats, Vector2 at, float yaw)
    {
        var cart = world.Create(name, parent);
        var foot = PropBatch.OnGround(at.X, at.Y);
        var b = new PropBatch(world, cart.Transform, mats);
        var body = b.For(mats.Planks, foot, yaw);
        body.Color = new Color(90, 150, 210);
        body.Box(new Vector3(0, 0.75f, 0), new Vector3(1.3f, 0.12f, 1.7f));
        foreach (float side in new[] { -1f, 1f }) body.Box(new Vector3(side * 0.62f, 0.95f, 0), new Vector3(0.08f, 0.35f, 1.7f));
        body.Box(new Vector3(0, 0.7f, 1.4f), new Vector3(0.9f, 0.06f, 0.06f));   // handle
        Wheels(b, mats, foot, yaw, 0.72f, 0.42f, 0.1f, 10);
        var gift = b.For(mats.Painted, foot, yaw);
        gift.Color = new Color(226, 44, 60);
        gift.Box(new Vector3(0, 1.25f, 0), new Vector3(0.9f, 0.8f, 0.9f));
        gift.Color = new Color(250, 210, 60);
        // The two ribbon bands are slightly larger than the box (0.94 against 0.9 across, 0.82
        // against 0.8 high), so their faces stand proud of it instead of flickering in the same
        // plane.
        gift.Box(new Vector3(0, 1.25f, 0), new Vector3(0.94f, 0.82f, 0.16f));
        gift.Box(new Vector3(0, 1.25f, 0), new Vector3(0.16f, 0.82f, 0.94f));
        gift.Ellipsoid(new Vector3(0, 1.72f, 0), new Vector3(0.26f, 0.14f, 0.26f), 8, 4);
        b.Finish();
        // Centred 0.8 up and 1.6 high, the solid box reaches from the foot to 1.6. It ends at z
        // 0.95, so the handle at z 1.4 lies outside it.
        b.Box("GiftCartBody", foot + new Vector3(0, 0.8f, 0), new Vector3(1.5f, 1.6f, 1.9f), yaw);
        return cart;
    }

    /// <summary>A checkpoint gate across the way at <paramref name="at"/>: two striped poles with pennants, 12 m apart.</summary>
    public static void CheckpointGate(Engine.Scene.World world, Transform gate, WorldMaterials mats, Vector2 at, float yaw, Color colour)
    {
        var b = new PropBatch(world, gate, mats);
        var across = Turn(Vector3.UnitX, yaw);
        foreach (float side in new[] { -1f, 1f })
        {
            // Poles stand 6.5 to either side of the centre, 13 apart: along x at yaw 0, along z at
            // yaw 90. Each samples its own ground height, so a slope does not leave one hanging.
            var p2 = new Vector2(at.X + across.X * side * 6.5f, at.Y + across.Z * side * 6.5f);
            var foot = PropBatch.OnGround(p2.X, p2.Y);
            var pole = b.For(mats.Painted, foot, yaw);
            for (int k = 0; k < 6; k++)
            {
                pole.Color = k % 2 == 0 ? colour : new Color(246, 246, 240);
                // Six 0.6 sections make a 3.6 pole. Only the top one needs a cap, since the
                // others' ends are covered by their neighbours.
                pole.Cylinder(new Vector3(0, k * 0.6f, 0), 0.09f, 0.09f, 0.6f, 6, caps: k == 5);
            }
            pole.Color = colour;
            // The minus sign points the pennant's tip inward, toward the middle of the gate. The
            // second triangle has the same corners in reverse order, so the pennant shows from
            // both sides.
            pole.FlatTriangle(new Vector3(0, 3.6f, 0), new Vector3(-side * 1.2f, 3.3f, 0), new Vector3(0, 3.0f, 0));
            pole.FlatTriangle(new Vector3(0, 3.6f, 0), new Vector3(0, 3.0f, 0), new Vector3(-side * 1.2f, 3.3f, 0));
        }
        b.Finish();
    }

    /// <summary>The farm cart, standing by the meadow lane, with its three loads.</summary>
    public static GameObject Cart(Engine.Scene.World world, Transform parent, WorldMaterials mats)
    {
        var cart = world.Create("L7cart", parent);
        var foot = PropBatch.OnGround(WorldLayout.CartAt.X, WorldLayout.CartAt.Y);
        const float yaw = WorldLayout.CartYaw;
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
        Wheels(b, mats, foot, yaw, 0.86f, 0.55f, 0.12f, 12);
        b.Finish();
        b.Box("Cart", foot + new Vector3(0, 0.8f, 0), new Vector3(1.7f, 1.6f, 2.6f), yaw);

        // Load returns its object hidden, so this call makes the tomatoes the load shown at first.
        Load(world, cart.Transform, mats, "carttomatos", foot, yaw, p =>
        {
            p.Color = new Color(214, 40, 32);
            // Integer division lays out two layers of 3 by 3: i = 13 gives column 1, row 1, layer
            // 1, the middle of the upper layer at height 1.32.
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
            // 1.01 is the top of the bed (0.95 plus half of 0.12), so the barrels stand on it.
            for (int i = 0; i < 3; i++) p.Cylinder(new Vector3(0, 1.01f, (i - 1) * 0.72f), 0.3f, 0.3f, 0.8f, 10);
        });
        return cart;
    }

    /// <summary>One switchable load on the cart's bed; built hidden.</summary>
    static GameObject Load(Engine.Scene.World world, Transform cart, WorldMaterials mats, string name, Vector3 foot, float yaw,
        Action<MeshBuilder> shape)
    {
        var go = world.Create(name, cart);
        // A batch of its own puts the load's mesh under its own object, so it can be switched
        // without touching the cart. Sharing the cart's foot and yaw lets shapes use the cart's
        // axes.
        var b = new PropBatch(world, go.Transform, mats);
        shape(b.For(mats.Painted, foot, yaw));
        b.Finish();
        go.SetActive(false);
        return go;
    }

    // A cart's pair of wooden wheels on the axle across it, their hubs a radius over the ground.
    static void Wheels(PropBatch b, WorldMaterials mats, Vector3 foot, float yaw, float halfTrack, float radius, float width, int sides)
    {
        var wheels = b.For(mats.Planks, foot, yaw);
        wheels.Color = new Color(120, 80, 48);
        // The right-hand factor acts first: the quarter turn about z lays the cylinder's y axis
        // along the axle, then the yaw turns it with the cart. Swapped, the wheels would be
        // misaligned at most yaws.
        var upright = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathUtil.Deg2Rad) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        for (int side = -1; side <= 1; side += 2)
        {
            // At takes a world position, so the offset is turned by hand. Raising the hub by the
            // radius makes the rim touch foot height.
            wheels.At(foot + Turn(new Vector3(side * halfTrack, radius, 0), yaw), upright);
            wheels.Cylinder(new Vector3(0, -width / 2f, 0), radius, radius, width, sides);
        }
    }

    /// <summary>
    /// Yaw is in degrees about the vertical, and height is kept; a yaw of 90 takes +x to -z.
    /// </summary>
    public static Vector3 Turn(Vector3 v, float yawDeg) => Vector3.Transform(v, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDeg * MathUtil.Deg2Rad));

    /// <summary>The turn that points the y axis along <paramref name="dir"/>.</summary>
    public static Quaternion Rotation(Vector3 dir)
    {
        var axis = Vector3.Cross(Vector3.UnitY, dir);
        // Needs a unit-length dir: (1, 1, 0) would give a dot of 1 and no turn instead of 45
        // degrees. The clamp keeps rounding just past 1 from making Acos return NaN.
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.UnitY, dir), -1f, 1f));
        // With dir almost straight up the cross product vanishes and normalising it would give
        // NaN; y already points that way, so no turn is needed.
        return axis.LengthSquared() < 1e-8f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle);
    }
}
