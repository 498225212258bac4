using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;

namespace Gallop.Game.Scenes.CreatureParts;

/// <summary>
/// A wooden cage (posts, rails, bars and a plank roof, solid on its four sides) that a horse breaks with two kicks.
/// The cage's zone ("Cage") shows the kick's hint when the horse comes up to it and counts the kicks; its second kick
/// swaps the bars for a broken frame and shows the open cage's zones inside it: the horse stepping in frees the family
/// and finishes the level ("BrokenCage") and stops there ("CageZero").
/// </summary>
public static class CageBuilder
{
    public const float Side = 4.6f, Height = 2.5f;
    public const string CageTag = "Cage", BrokenTag = "BrokenCage", ZeroTag = "CageZero";

    public static GameObject Build(CreatureStage s, string name, Vector3 at, float yaw)
    {
        var world = s.World;
        var mats = s.Materials;
        var cage = world.Create(name, s.Root);
        cage.Tag = CageTag;
        cage.Layer = Layers.Trigger;
        cage.Transform.Position = s.Ground(at);
        cage.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathUtil.Deg2Rad);
        // The zone reaches past the bars, so a horse kicking at the cage is in it.
        cage.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(Side + 4f, 3f, Side + 4f), Center = new Vector3(0, 1.5f, 0) });
        var zone = cage.AddComponent(new playercollision());

        var bars = world.Create(name + "Bars", cage.Transform);
        bars.AddComponent(new MeshRenderer { Mesh = BarsMesh(), Material = mats.Planks });
        float h = Side / 2f;
        foreach (var (c, size) in new[]
                 {
                     (new Vector3(0, Height / 2f, h), new Vector3(Side, Height, 0.3f)), (new Vector3(0, Height / 2f, -h), new Vector3(Side, Height, 0.3f)),
                     (new Vector3(h, Height / 2f, 0), new Vector3(0.3f, Height, Side)), (new Vector3(-h, Height / 2f, 0), new Vector3(0.3f, Height, Side)),
                 })
        {
            var wall = world.Create(name + "Wall", bars.Transform);
            wall.Layer = Layers.Obstacle;
            wall.AddComponent(new BoxCollider { Center = c, Size = size, Surface = SurfaceKind.Wood });
        }

        var broken = world.Create(name + "Broken", cage.Transform);
        broken.AddComponent(new MeshRenderer { Mesh = BrokenMesh(), Material = mats.Planks });
        broken.SetActive(false);

        var open = world.Create(name + "Open", cage.Transform);
        open.Tag = BrokenTag;
        open.Layer = Layers.Trigger;
        // Inside the bars: the horse steps into the open cage to free the family.
        open.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(Side - 0.6f, 3f, Side - 0.6f), Center = new Vector3(0, 1.5f, 0) });
        open.AddComponent(new playercollision());
        // With it, the horse stepping in lets go of the stick and its controls go: the ride is over.
        var still = world.Create(name + "Still", open.Transform);
        still.Tag = ZeroTag;
        still.Layer = Layers.Trigger;
        still.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(Side - 0.6f, 3f, Side - 0.6f), Center = new Vector3(0, 1.5f, 0) });
        still.AddComponent(new playercollision());
        open.SetActive(false);

        zone.enableList.Add(broken);
        zone.enableList.Add(open);
        zone.disableList.Add(bars);
        return cage;
    }

    static readonly Color Post = new(120, 84, 56), Rail = new(170, 126, 84);

    static Mesh BarsMesh()
    {
        var b = new MeshBuilder { UvMode = UvMode.Box, UvScale = 1.5f };
        float h = Side / 2f;
        b.Color = Post;
        foreach (var x in new[] { -h, h })
            foreach (var z in new[] { -h, h })
                b.Box(new Vector3(x, Height / 2f, z), new Vector3(0.26f, Height, 0.26f));
        b.Color = Rail;
        foreach (var y in new[] { 0.25f, Height - 0.15f })
        {
            b.Box(new Vector3(0, y, h), new Vector3(Side, 0.16f, 0.18f));
            b.Box(new Vector3(0, y, -h), new Vector3(Side, 0.16f, 0.18f));
            b.Box(new Vector3(h, y, 0), new Vector3(0.18f, 0.16f, Side));
            b.Box(new Vector3(-h, y, 0), new Vector3(0.18f, 0.16f, Side));
        }
        for (int i = 1; i < 7; i++)
        {
            float u = -h + Side * i / 7f;
            b.Box(new Vector3(u, Height / 2f, h), new Vector3(0.1f, Height - 0.2f, 0.1f));
            b.Box(new Vector3(u, Height / 2f, -h), new Vector3(0.1f, Height - 0.2f, 0.1f));
            b.Box(new Vector3(h, Height / 2f, u), new Vector3(0.1f, Height - 0.2f, 0.1f));
            b.Box(new Vector3(-h, Height / 2f, u), new Vector3(0.1f, Height - 0.2f, 0.1f));
        }
        b.Color = Post;
        for (int i = 0; i < 5; i++)
            b.Box(new Vector3(0, Height + 0.05f, -h + 0.45f + i * (Side - 0.9f) / 4f), new Vector3(Side + 0.4f, 0.1f, 0.6f));
        return b.ToMesh("cage");
    }

    // What is left after the kicks: two posts standing, the rest of the frame lying about.
    static Mesh BrokenMesh()
    {
        var b = new MeshBuilder { UvMode = UvMode.Box, UvScale = 1.5f };
        float h = Side / 2f;
        b.Color = Post;
        b.Box(new Vector3(-h, Height / 2f, -h), new Vector3(0.26f, Height, 0.26f));
        b.Box(new Vector3(h, Height * 0.3f, -h), new Vector3(0.26f, Height * 0.6f, 0.26f));
        var rnd = new Random(7);
        for (int i = 0; i < 14; i++)
        {
            float a = (float)rnd.NextDouble() * MathF.Tau;
            float r = h * (0.6f + 0.7f * (float)rnd.NextDouble());
            var at = new Vector3(MathF.Sin(a) * r, 0.06f + 0.05f * (i % 3), MathF.Cos(a) * r);
            b.Color = i % 3 == 0 ? Post : Rail;
            b.At(at, Quaternion.CreateFromAxisAngle(Vector3.UnitY, (float)rnd.NextDouble() * MathF.PI));
            b.Box(Vector3.Zero, new Vector3(0.12f, 0.1f, 1.2f + (float)rnd.NextDouble() * 1.4f));
        }
        b.Reset();
        return b.ToMesh("broken cage");
    }
}
