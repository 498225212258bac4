/*
 * Fills four pieces of the world with buildings, plants, props and water, one public method per
 * piece. Each method works in world x and z, asks the PropBatch for a builder at a spot with For,
 * and adds shapes relative to that spot; solid parts get separate colliders from Box or Post.
 * Scattered plants come last, once Keep has registered the rectangles round the buildings. Meadows
 * and Lake also share Water, which creates its own objects under the piece's root. Nothing here
 * calls Finish, so the caller must do so afterwards to turn the batched shapes into renderers.
 */
using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Physics;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>The dressing of the western pieces: the village, the meadows, the tomato fields and the lake.</summary>
public static class PiecesWest
{
    static readonly Color White = new(246, 242, 232), Brown = new(150, 104, 64);

    /// <summary>Terrain1: the village with the stable, the warehouse, the shed, houses and a paddock.</summary>
    public static void Village(PropBatch b, Vector2 min, Vector2 max)
    {
        var m = b.Materials;
        Structures.Stable(b, WorldLayout.Stable);
        // The paddock follows the stable along x only; its z range is fixed at 150 to 164, so
        // moving the stable in z means editing these numbers too.
        Structures.Paddock(b, new(WorldLayout.Stable.X - 12f, 150f), new(WorldLayout.Stable.X + 6f, 164f), White);
        Structures.Warehouse(b, WorldLayout.Warehouse, 180f);
        Structures.Shed(b, WorldLayout.Shed, 0f);
        var houses = new (Vector2 At, float Yaw, Color Roof)[]
        {
            (new(80f, 150f), 90f, new(200, 90, 70)), (new(140f, 182f), 0f, new(180, 110, 70)),
            (new(164f, 184f), 0f, new(200, 90, 70)), (new(84f, 206f), 180f, new(170, 100, 90)),
        };
        foreach (var h in houses) Structures.House(b, h.At, 8f, 6.5f, 3.4f, h.Yaw, m.Plaster, h.Roof);
        // A well in the square and a trough by the stable.
        var well = PropBatch.OnGround(130f, 160f);
        b.For(m.Stone, well).Cylinder(new Vector3(0, -0.3f, 0), 1.1f, 1.1f, 1.2f, 10);
        // For resets the builder's colour to white, so a tint has to be set after it. Calls with
        // the same material and tile return the same builder, moved to the new spot, so finish one
        // prop's shapes before asking for the next.
        var wr = b.For(m.Roof, well); wr.Color = new Color(190, 100, 70);
        wr.Cone(new Vector3(0, 2.3f, 0), 1.6f, 1.2f, 8, flat: true);
        b.For(m.Planks, well).Box(new Vector3(-0.9f, 1.3f, 0), new Vector3(0.15f, 2f, 0.15f));
        b.For(m.Planks, well).Box(new Vector3(0.9f, 1.3f, 0), new Vector3(0.15f, 2f, 0.15f));
        b.Post("Well", well, 1.2f, 1.4f);
        // Spans 2.3 to 3.3 m above the ground, clear of the 1.4 m post collider below.
        b.Box("WellRoof", well + new Vector3(0, 2.8f, 0), new Vector3(2.6f, 1f, 2.6f));   // keeps the camera out of the roof
        var trough = PropBatch.OnGround(114f, 180f);
        b.For(m.Planks, trough).Box(new Vector3(0, 0.35f, 0), new Vector3(2.6f, 0.7f, 0.8f));
        var wt = b.For(m.Painted, trough); wt.Color = new Color(90, 150, 190);
        wt.Box(new Vector3(0, 0.66f, 0), new Vector3(2.4f, 0.05f, 0.6f));
        // Drawn shapes have no collision of their own, so this repeats the planks' centre and
        // size; change both together.
        b.Box("Trough", trough + new Vector3(0, 0.35f, 0), new Vector3(2.6f, 0.7f, 0.8f));

        // The rectangle takes in the four houses, the well and the trough; widen it if one of them
        // moves outside.
        var s = new Scatter(101).Keep(new(68, 136), new(176, 224));
        foreach (var p in s.Points(min, max, 30)) NatureProps.Broadleaf(b, p.X, p.Y, s.Next(0.9f, 1.3f), (int)p.X);
        foreach (var p in s.Points(new(70, 130), new(176, 226), 14)) NatureProps.Flowers(b, p.X, p.Y, new Color(240, 90, 120), (int)p.Y);
        s.OuterBelt(b, min, max, 11);
    }

    /// <summary>Terrain2: open meadows with the mill pond, the cottage, a woodpile, flowers, trees and hay bales.</summary>
    public static void Meadows(Engine.Scene.World world, PropBatch b, Vector2 min, Vector2 max)
    {
        var m = b.Materials;
        Water(world, b, WorldLayout.PondCentre, WorldLayout.PondRadius, 40, 505);
        Structures.House(b, WorldLayout.Cottage, 8f, 6.5f, 3.2f, 180f, m.Plaster, new Color(120, 90, 160));
        Structures.Woodpile(b, WorldLayout.Woodpile, 90f);
        var s = new Scatter(202).Keep(WorldLayout.Cottage - new Vector2(7, 7), WorldLayout.Cottage + new Vector2(7, 7));
        foreach (var p in s.Points(min, max, 26)) NatureProps.Broadleaf(b, p.X, p.Y, s.Next(0.9f, 1.4f), (int)(p.X * 7));
        foreach (var p in s.Points(min, max, 40)) NatureProps.Bush(b, p.X, p.Y, s.Next(0.8f, 1.4f), (int)p.Y);
        var colours = new[] { new Color(250, 220, 70), new Color(245, 245, 250), new Color(200, 120, 220), new Color(240, 90, 90) };
        foreach (var p in s.Points(min, max, 60)) NatureProps.Flowers(b, p.X, p.Y, colours[s.Next(colours.Length)], (int)(p.X + p.Y));
        // The grazing corner north of the pond: thick with flowers.
        foreach (var p in s.Points(new(4, 74), new(40, 96), 18, 0f)) NatureProps.Flowers(b, p.X, p.Y, colours[s.Next(colours.Length)], (int)(p.X * 3 + p.Y));
        foreach (var p in s.Points(new(70, 30), new(116, 110), 6)) NatureProps.HayBale(b, p.X, p.Y, s.Next(0f, 180f));
        foreach (var p in s.Points(min, max, 8)) NatureProps.Rock(b, p.X, p.Y, s.Next(0.6f, 1.3f), (int)p.X);
        s.OuterBelt(b, min, max, 22);
    }
    /// <summary>Terrain3: fenced tomato fields in rows, with a farmhouse.</summary>
    public static void TomatoFields(PropBatch b, Vector2 min, Vector2 max)
    {
        var m = b.Materials;
        var field0 = WorldLayout.TomatoRows0; var field1 = WorldLayout.TomatoRows1;
        Structures.Paddock(b, field0 - new Vector2(2, 2), field1 + new Vector2(2, 2), Brown, gate: 6f);
        // Detail is part of the batch's tile key, so the crops and furrows get tiles of their own,
        // drawn only to DetailDistance and without shadows.
        b.Detail = true;
        // Rows start 2 m inside the field and stop short of 1 m from its far edge: a 20 m field
        // starting at 0 gets rows at 2, 6, 10, 14 and 18.
        for (float z = field0.Y + 2f; z < field1.Y - 1f; z += 4f)
        {
            for (float x = field0.X + 2f; x < field1.X - 1f; x += 3f)
            {
                // In a 30 m wide field starting at 0 the middle is 15, so the plants at 14 and 17
                // are dropped and the lane runs from 11 to 20.
                if (MathF.Abs(x - (field0.X + field1.X) / 2f) < 2.5f) continue;   // the lane down the middle
                var plant = b.For(m.Painted, PropBatch.OnGround(x, z));
                plant.Color = new Color(130, 100, 60);
                plant.Cylinder(Vector3.Zero, 0.03f, 0.03f, 1.2f, 3, flat: true, caps: false);
                plant.Color = new Color(60, 128, 48);
                plant.Ellipsoid(new Vector3(0, 0.6f, 0), new Vector3(0.55f, 0.55f, 0.45f), 5, 3, flat: true);
                plant.Color = new Color(226, 48, 36);
                plant.Sphere(new Vector3(0.35f, 0.55f, 0.25f), 0.12f, 4, 2, flat: true);
                plant.Sphere(new Vector3(-0.3f, 0.8f, -0.2f), 0.11f, 4, 2, flat: true);
            }
            // One box serves the whole row, set at the ground height of its middle with its top
            // 0.09 m above that, so the field has to be level along x.
            var furrow = b.For(m.Dirt, PropBatch.OnGround((field0.X + field1.X) / 2f, z), 0f, 1f, UvMode.TopXZ, 4f);
            furrow.Color = new Color(200, 170, 130);
            furrow.Box(new Vector3(0, 0.02f, 0), new Vector3(field1.X - field0.X, 0.14f, 1.3f));
        }
        // Must be cleared before the buildings, or they too would vanish beyond DetailDistance and
        // cast no shadows.
        b.Detail = false;
        Structures.House(b, WorldLayout.Farmhouse, 9f, 7f, 3.6f, 0f, m.Plaster, new Color(190, 100, 60));
        Structures.Shed(b, WorldLayout.Farmhouse + new Vector2(20f, 2f), 0f);
        // The farm's own stable, its doors toward the farmhouse.
        Structures.House(b, WorldLayout.FarmStable, 14f, 8f, 3.8f, -90f, m.RedPlanks, new Color(150, 150, 160), windows: 0, doorWidth: 3f);
        // The farmhouse's rectangle reaches 30 m along x to include the shed, which stands 20 m
        // over.
        var s = new Scatter(303).Keep(field0 - new Vector2(6, 6), field1 + new Vector2(6, 6))
            .Keep(WorldLayout.Farmhouse - new Vector2(8, 8), WorldLayout.Farmhouse + new Vector2(30, 12))
            .Keep(WorldLayout.FarmStable - new Vector2(14, 10), WorldLayout.FarmStable + new Vector2(8, 10));
        foreach (var p in s.Points(min, max, 16)) NatureProps.Broadleaf(b, p.X, p.Y, s.Next(0.9f, 1.2f), (int)p.X);
        foreach (var p in s.Points(min, max, 6)) NatureProps.HayBale(b, p.X, p.Y, s.Next(0f, 180f));
        s.OuterBelt(b, min, max, 33);
    }

    /// <summary>Terrain4: the lake, deep enough to swim, with reeds, a jetty and willows on the shore, and the barn.</summary>
    public static void Lake(Engine.Scene.World world, PropBatch b, Vector2 min, Vector2 max)
    {
        var m = b.Materials;
        var c = WorldLayout.LakeCentre;
        Water(world, b, c, WorldLayout.LakeRadius, 70, 404);
        Structures.Warehouse(b, WorldLayout.LakeBarn, -90f);
        // The jetty on the north shore.
        var jetty = new Vector3(c.X + 6f, WorldLayout.WaterLevel + 0.45f, c.Y + WorldLayout.LakeRadius - 2f);
        var j = b.For(m.Planks, jetty, 0f, 1f, UvMode.Box, 1.2f);
        j.Box(new Vector3(0, 0, 0), new Vector3(3f, 0.2f, 14f));
        for (int i = 0; i < 4; i++)
        {
            // Piles stand at z -6, -2, 2 and 6 along the deck. Each reaches from the deck's centre
            // line down 2.4 m, to 1.95 m below the water.
            j.Box(new Vector3(-1.4f, -1.2f, -6f + i * 4f), new Vector3(0.25f, 2.4f, 0.25f));
            j.Box(new Vector3(1.4f, -1.2f, -6f + i * 4f), new Vector3(0.25f, 2.4f, 0.25f));
        }
        var s = new Scatter(404).Keep(new(jetty.X - 3, jetty.Z - 9), new(jetty.X + 3, jetty.Z + 9))
            .Keep(WorldLayout.LakeBarn - new Vector2(16, 14), WorldLayout.LakeBarn + new Vector2(10, 14));
        foreach (var p in s.Points(min, max, 22)) NatureProps.Broadleaf(b, p.X, p.Y, s.Next(1f, 1.4f), (int)p.Y);
        foreach (var p in s.Points(min, max, 20)) NatureProps.Bush(b, p.X, p.Y, s.Next(0.8f, 1.3f), (int)p.X);
        foreach (var p in s.Points(min, max, 10)) NatureProps.Rock(b, p.X, p.Y, s.Next(0.5f, 1.1f), (int)p.X);
        s.OuterBelt(b, min, max, 44);
    }

    /// <summary>Open water over a lake's basin: the surface, the swimming volume, and reeds round the shore.</summary>
    static void Water(Engine.Scene.World world, PropBatch b, Vector2 c, float radius, int reeds, int seed)
    {
        var m = b.Materials;
        // The water runs 12 m past the nominal radius, so the reeds, 2 to 8 m out, stand within
        // it. The ground must rise above the water level before that edge, or the rim would show.
        float r = radius + 12f;
        var surface = world.Create("LakeWater", b.Parent);
        var wb = new MeshBuilder { UvMode = UvMode.TopXZ, UvScale = 9f };
        // Vertices are in world coordinates and the object is left unmoved, which relies on the
        // piece's root staying at the origin.
        wb.Disc(new Vector3(c.X, WorldLayout.WaterLevel, c.Y), r, 40);
        surface.AddComponent(new MeshRenderer { Mesh = wb.ToMesh("lake"), Material = m.Water, CastShadows = false });
        var volume = world.Create("Water", b.Parent);
        volume.Tag = WaterVolume.WaterTag;
        volume.Layer = Layers.Water;
        // Half the box's 6 m height below the surface, which puts its top exactly at the water
        // level; change the 3 and the 6 together.
        volume.Transform.LocalPosition = new Vector3(c.X, WorldLayout.WaterLevel - 3f, c.Y);
        volume.AddComponent(new BoxCollider { Size = new Vector3(r * 2f, 6f, r * 2f), IsTrigger = true, Surface = SurfaceKind.Water });
        volume.AddComponent(new WaterVolume { SurfaceHeight = WorldLayout.WaterLevel });
        // A separate Scatter keeps the reeds' draws apart from those the caller uses for its
        // plants.
        var s = new Scatter(seed);
        b.Detail = true;
        for (int i = 0; i < reeds; i++)
        {
            // A random angle and distance give a ring of reeds outside the radius; none stand in
            // the open middle.
            float a = s.Next(0f, MathF.Tau), d = radius + s.Next(2f, 8f);
            float x = c.X + MathF.Cos(a) * d, z = c.Y + MathF.Sin(a) * d;
            var tuft = b.For(m.Painted, PropBatch.OnGround(x, z));
            tuft.Color = new Color(110, 150, 70);
            // Three tapering stalks, 0.2 m apart in x and sunk 0.3 m so their feet stay hidden on
            // sloping ground.
            for (int k = 0; k < 3; k++)
                tuft.Cylinder(new Vector3(k * 0.2f - 0.2f, -0.3f, k * 0.13f), 0.04f, 0.01f, s.Next(1.2f, 1.9f), 3, flat: true, caps: false);
        }
        // The batch belongs to the caller, which goes on to add buildings to it. This sets false
        // and does not restore an earlier value, so call Water with Detail off.
        b.Detail = false;
    }
}
