using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// Show jumps: two wings and striped poles at the height the courses use. Solid; cleared by jumping. Most stand in the
/// world's batches; a movable one is an object of its own that a mover can carry (<see cref="Movable"/>).
/// </summary>
public static class Hurdles
{
    public static readonly float Height = HorseController.CourseHurdleHeight;

    /// <summary>A vertical of <paramref name="width"/> metres across, facing along its local z.</summary>
    public static void Vertical(PropBatch b, Vector2 at, float yaw, float width, Color stripe, int poles = 3)
    {
        var foot = PropBatch.OnGround(at.X, at.Y);
        VerticalShape(b.For(b.Materials.Painted, foot, yaw), width, stripe, poles);
        b.Box("Hurdle", foot + new Vector3(0, Height / 2f, 0), new Vector3(width + 0.8f, Height, 0.35f), yaw);
    }

    /// <summary>
    /// A vertical that is an object of its own (named <paramref name="name"/>), standing on its origin: its own mesh
    /// with the take-off poles on both sides, its solid box ("Hurdle") and its jump volume. Built where the course
    /// places it; a mover may carry it anywhere.
    /// </summary>
    public static GameObject Movable(Engine.Scene.World world, Transform parent, WorldMaterials mats, string name, float width, Color stripe)
    {
        var go = world.Create(name, parent);
        var mesh = new MeshBuilder();
        VerticalShape(mesh, width, stripe, 3);
        JumpVolumes.TakeOffPoles(mesh, new Vector3(width + 0.8f, Height, 0.35f));
        go.AddComponent(new MeshRenderer { Mesh = mesh.ToMesh("movable hurdle"), Material = mats.Painted });
        var box = world.Create("Hurdle", go.Transform);
        box.Layer = Engine.Physics.Layers.Obstacle;
        box.Transform.LocalPosition = new Vector3(0, Height / 2f, 0);
        var collider = box.AddComponent(new Engine.Physics.BoxCollider { Size = new Vector3(width + 0.8f, Height, 0.35f), Surface = Engine.Physics.SurfaceKind.Wood });
        JumpVolumes.AddVolume(box, collider);
        return go;
    }

    static void VerticalShape(MeshBuilder p, float width, Color stripe, int poles)
    {
        var white = new Color(248, 248, 244);
        foreach (float side in new[] { -1f, 1f })
        {
            p.Color = white;
            p.Box(new Vector3(side * (width / 2f + 0.2f), (Height + 0.35f) / 2f, 0), new Vector3(0.3f, Height + 0.35f, 0.5f));
            p.Color = stripe;
            p.Box(new Vector3(side * (width / 2f + 0.2f), Height + 0.42f, 0), new Vector3(0.36f, 0.14f, 0.56f));
        }
        for (int i = 0; i < poles; i++)
        {
            float h = Height * (i + 1) / poles - 0.06f;
            for (int k = 0; k < 4; k++)
            {
                p.Color = (k & 1) == 0 ? stripe : white;
                float seg = width / 4f;
                p.Box(new Vector3(-width / 2f + seg * (k + 0.5f), h, 0), new Vector3(seg, 0.1f, 0.1f));
            }
        }
    }

    /// <summary>A low stone wall jump.</summary>
    public static void Wall(PropBatch b, Vector2 at, float yaw, float width)
    {
        var foot = PropBatch.OnGround(at.X, at.Y);
        b.For(b.Materials.Stone, foot, yaw, 1f, UvMode.Box, 1.2f).Box(new Vector3(0, Height / 2f - 0.1f, 0), new Vector3(width, Height + 0.2f, 0.7f));
        b.Box("HurdleWall", foot + new Vector3(0, Height / 2f, 0), new Vector3(width, Height, 0.7f), yaw);
    }

    /// <summary>A log pile.</summary>
    public static void Logs(PropBatch b, Vector2 at, float yaw, float width)
    {
        var foot = PropBatch.OnGround(at.X, at.Y);
        var l = b.For(b.Materials.Bark, foot, yaw, 1f, UvMode.Native);
        l.Placement = System.Numerics.Matrix4x4.CreateRotationZ(MathF.PI / 2) * l.Placement;
        l.Cylinder(new Vector3(0.3f, -width / 2f, -0.28f), 0.3f, 0.3f, width, 8);
        l.Cylinder(new Vector3(0.3f, -width / 2f, 0.28f), 0.3f, 0.3f, width, 8);
        l.Cylinder(new Vector3(0.82f, -width / 2f + 0.2f, 0f), 0.28f, 0.28f, width - 0.4f, 8);
        b.Box("HurdleLogs", foot + new Vector3(0, 0.55f, 0), new Vector3(width, 1.1f, 1.1f), yaw);
    }
}
