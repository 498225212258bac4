/*
 * Sets the scene's sky, fog and ambient light, then creates a camera, a sun and a yard made of
 * simple meshes, with a horse on a turntable at its centre. Build does this in one pass: shapes
 * are gathered in a MeshBuilder, and Solid turns each into an object under the set's root. Mat
 * makes new materials on every call, while the textures come from one lazy static record that
 * outlives the scene. Prepare can be called earlier to pay the painting cost before the first
 * Build.
 */
using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>
/// The small stable yard behind the live canvas: a grass paddock with a sand ring, a plank wall with a roof,
/// a fence, hay bales and a lantern post, lit by a warm sun, with the chosen horse turning on the ring.
/// </summary>
public static class StableSet
{
    /// <summary>
    /// The turntable is a child of Set, so switching Set off hides the horse as well. The camera
    /// and the sun are created outside it and stay as they are.
    /// </summary>
    public sealed class Result
    {
        public required GameObject Set;
        public required GameObject Turntable;
        public required HorseParts Horse;
    }

    public static Result Build(World world, Engine.Scene.Scene scene, int coat)
    {
        var env = scene.Environment;
        env.SkyTop = new Color(84, 150, 222);
        env.SkyHorizon = new Color(214, 232, 246);
        env.FogColor = new Color(206, 226, 240);
        env.FogStart = 25f; env.FogEnd = 90f;
        env.AmbientColor = new Color(128, 132, 146);

        var cam = world.Create("Main Camera").AddComponent<Camera>();
        cam.FieldOfView = 38f;
        cam.Transform.Position = new Vector3(1.9f, 2.5f, 8.6f);
        // Eye and target share x = 1.9, so the view runs straight along the z axis and the horse
        // at x = 0 stands to one side of the picture's middle.
        cam.Transform.LookAt(new Vector3(1.9f, 1.35f, 0f));

        var sun = world.Create("Sun").AddComponent<Light>();
        sun.Color = new Color(255, 240, 214);
        sun.Intensity = 1.1f;
        // The sun is given no position, so the point it looks at serves as its direction, downward
        // and away from the camera.
        sun.Transform.LookAt(new Vector3(-0.5f, -1f, -0.7f));

        var set = world.Create("StableSet");
        var t = set.Transform;
        Solid(world, t, "Paddock", new MeshBuilder().Disc(Vector3.Zero, 40f, 40), Mat("Grass", Art.Value.Grass, 12f));
        // Raised by 0.02 because two discs at the same height would flicker through each other.
        Solid(world, t, "Ring", new MeshBuilder().Disc(new Vector3(0, 0.02f, 0), 2.6f, 40), Mat("Sand", Art.Value.Sand, 2f));

        var planks = Mat("Planks", Art.Value.Planks, 1f);
        var wall = new MeshBuilder().Box(new Vector3(0, 2.2f, -6f), new Vector3(14f, 4.4f, 0.4f));
        // Seven battens from x = -6.6 to 6.6. The wall's front face is at z = -5.8 and each batten
        // spans -5.825 to -5.575, so it sinks slightly into the wall and leaves no gap.
        for (int i = -3; i <= 3; i++) wall.Box(new Vector3(i * 2.2f, 2.2f, -5.7f), new Vector3(0.3f, 4.4f, 0.25f));
        Solid(world, t, "StableWall", wall, planks);
        // The box is centred on zero because At already carries the place and the tilt. The 0.35
        // radians, about 20 degrees, lower the edge nearest the camera.
        Solid(world, t, "Roof", new MeshBuilder().At(new Vector3(0, 4.75f, -5.2f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.35f))
            .Box(Vector3.Zero, new Vector3(15f, 0.25f, 2.6f)), Mat("Roof", Art.Value.Roof, 1f));
        Solid(world, t, "Door", new MeshBuilder().Box(new Vector3(4.4f, 1.5f, -5.75f), new Vector3(2.2f, 3f, 0.12f)),
            Mat("Door", Art.Value.Door, 1f));

        var fence = new MeshBuilder();
        for (int i = 0; i < 9; i++)
        {
            // Nine posts sweep from 0.9 to 2.1 pi around a centre at z = 1.5, curving behind the
            // horse. The middle one, i = 4, is at 1.5 pi and lands on x = 0, z = -5.5, just in
            // front of the wall.
            float a = MathF.PI * (0.9f + i * 0.15f);
            var p = new Vector3(MathF.Cos(a) * 7f, 0, MathF.Sin(a) * 7f + 1.5f);
            fence.Box(p + new Vector3(0, 0.6f, 0), new Vector3(0.18f, 1.2f, 0.18f));
        }
        fence.Box(new Vector3(-6.4f, 0.9f, 1f), new Vector3(0.12f, 0.14f, 9f));
        fence.Box(new Vector3(-6.4f, 0.5f, 1f), new Vector3(0.12f, 0.14f, 9f));
        fence.Box(new Vector3(6.4f, 0.9f, 1f), new Vector3(0.12f, 0.14f, 9f));
        fence.Box(new Vector3(6.4f, 0.5f, 1f), new Vector3(0.12f, 0.14f, 9f));
        Solid(world, t, "Fence", fence, Mat("FenceWood", Art.Value.Fence, 0.5f));

        // Bales are 0.9 high, so a centre at 0.45 rests on the ground and the third, at 1.35, lies
        // on top of the first two.
        var hay = new MeshBuilder().Box(new Vector3(-4.6f, 0.45f, -3.9f), new Vector3(1.6f, 0.9f, 1f))
            .Box(new Vector3(-3.3f, 0.45f, -4.3f), new Vector3(1.6f, 0.9f, 1f))
            .Box(new Vector3(-4f, 1.35f, -4.1f), new Vector3(1.6f, 0.9f, 1f))
            .Box(new Vector3(3.2f, 0.45f, -4.2f), new Vector3(1.6f, 0.9f, 1f));
        Solid(world, t, "HayBales", hay, Mat("Hay", Art.Value.Hay, 1f));
        Solid(world, t, "Bucket", new MeshBuilder().Cylinder(new Vector3(2.1f, 0, -3.6f), 0.3f, 0.36f, 0.55f, 14),
            new Material("Bucket") { Color = new Color(96, 120, 150) });

        var turntable = world.Create("HorseStand", t);
        turntable.AddComponent<HorseTurntable>();
        var horse = HorseModel.Build(world, turntable.Transform, coat, withRider: false);
        return new Result { Set = set, Turntable = turntable, Horse = horse };
    }

    // The set's textures are painted once per run and shared by every menu visit.
    sealed record SetArt(Texture Grass, Texture Sand, Texture Planks, Texture Roof, Texture Door, Texture Fence, Texture Hay);

    /// <summary>
    /// The textures are shared between visits, so nothing that tears down one menu scene should
    /// dispose of them. If painting throws, Lazy keeps the exception and throws it again on later
    /// uses.
    /// </summary>
    static readonly Lazy<SetArt> Art = new(() => new SetArt(NatureTextures.Grass(), NatureTextures.Sand(),
        NatureTextures.WoodPlanks(), NatureTextures.RoofTiles(), NatureTextures.WoodPlanks(tone: new Color(150, 60, 44)),
        NatureTextures.WoodPlanks(tone: new Color(160, 112, 70)), NatureTextures.Hay()));

    /// <summary>Paints the set's textures now (they are otherwise painted on first use).</summary>
    public static void Prepare() => _ = Art.Value;

    static Material Mat(string name, Texture texture, float scale) =>
        new(name) { MainTexture = texture, TextureScale = scale };

    /// <summary>
    /// The mesh is produced here, so every shape must be added to the builder before this call.
    /// </summary>
    static void Solid(World world, Transform parent, string name, MeshBuilder mesh, Material material)
    {
        var go = world.Create(name, parent);
        go.AddComponent(new MeshRenderer { Mesh = mesh.ToMesh(name), Material = material });
    }
}
