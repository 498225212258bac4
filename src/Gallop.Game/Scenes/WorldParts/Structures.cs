/*
 * Draws fences and farm buildings into a PropBatch and gives them simpler solid shapes to collide
 * with. Each building method finds the ground at its position, draws its parts in the building's
 * own space through batch.For, then adds colliders with batch.Box or batch.Post. For applies the
 * yaw to drawn parts, but colliders take a world centre, so an offset along local x or z must go
 * through Rotate first. Stable and Warehouse extend House, and Paddock is made of Fence calls.
 * Nothing is remembered between calls; the results go into the batch.
 */
using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Physics;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>Fences, houses and farm buildings. A building's front (door side) faces its local +z.</summary>
public static class Structures
{
    public const float FenceHeight = 1.35f;

    /// <summary>A post-and-rail fence from <paramref name="a"/> to <paramref name="b"/> following the ground; solid.</summary>
    public static void Fence(PropBatch batch, Vector2 a, Vector2 b, Color paint, bool collider = true)
    {
        // The two ends must differ, because the direction below is divided by this length.
        float len = Vector2.Distance(a, b);
        // Rounding keeps the posts evenly spaced at about 3.2 m: a 10 m fence gives 3 spans of
        // 3.33 m. A short fence still gets one span, so it has a post at each end.
        int spans = Math.Max(1, (int)MathF.Round(len / 3.2f));
        var dir = (b - a) / len;
        // Yaw is measured from +z toward +x, so a fence running along +x gets 90 degrees. The
        // rails and colliders have their length along local z to match.
        float yaw = MathF.Atan2(dir.X, dir.Y) * 180f / MathF.PI;
        Vector3 prev = default;
        for (int i = 0; i <= spans; i++)
        {
            var p2 = a + (b - a) * (i / (float)spans);
            var p = PropBatch.OnGround(p2.X, p2.Y);
            var post = batch.For(batch.Materials.Painted, p);
            post.Color = paint.Scale(0.85f);
            // The box reaches from 0.2 m below the ground up to FenceHeight, so the post's foot
            // stays buried on uneven ground.
            post.Box(new Vector3(0, FenceHeight / 2f - 0.1f, 0), new Vector3(0.16f, FenceHeight + 0.2f, 0.16f));
            if (i > 0)
            {
                // Two rails join this post to the previous one; the first post has none before it,
                // hence the test on i.
                foreach (float h in new[] { 0.55f, 1.1f })
                {
                    var mid = (prev + p) / 2f + new Vector3(0, h, 0);
                    // The length includes the rise between the posts, but the rail is turned by
                    // yaw only, so on a slope it lies level at the mean height of its two ends.
                    float span = Vector3.Distance(prev, p);
                    var rail = batch.For(batch.Materials.Painted, mid, yaw);
                    rail.Color = paint;
                    rail.Box(Vector3.Zero, new Vector3(0.07f, 0.12f, span));
                }
            }
            prev = p;
        }
        if (!collider) return;
        // Colliders have their own division, in pieces of at most 8 m, so they follow the ground
        // roughly with fewer boxes than there are spans. A 20 m fence gets 3 pieces of 6.67 m.
        int pieces = Math.Max(1, (int)MathF.Ceiling(len / 8f));
        for (int k = 0; k < pieces; k++)
        {
            var c2 = a + (b - a) * ((k + 0.5f) / pieces);
            // Each box starts 0.3 m below the lower of its two ends, so no gap opens under it
            // there, and its top is FenceHeight above the ground at its middle. With ends at 1 m
            // and 2 m and the middle at 1.5 m, it reaches from 0.7 m to 2.85 m.
            float lo = MathF.Min(PropBatch.Ground(a.X + (b.X - a.X) * k / pieces, a.Y + (b.Y - a.Y) * k / pieces),
                                 PropBatch.Ground(a.X + (b.X - a.X) * (k + 1) / pieces, a.Y + (b.Y - a.Y) * (k + 1) / pieces));
            float top = PropBatch.Ground(c2.X, c2.Y) + FenceHeight;
            float h = top - lo + 0.3f;
            batch.Box("Fence", new Vector3(c2.X, lo - 0.3f + h / 2f, c2.Y), new Vector3(0.3f, h, len / pieces), yaw);
        }
    }

    /// <summary>Fences round a rectangle, leaving a gate gap in the middle of its south side.</summary>
    public static void Paddock(PropBatch batch, Vector2 min, Vector2 max, Color paint, float gate = 4f)
    {
        // The gate is centred on the side at min.Y: with x from 0 to 20 and a 4 m gate, the fences
        // cover 0 to 8 and 12 to 20. The side must be wider than the gate, or these two fences
        // have no proper length.
        float mid = (min.X + max.X) / 2f;
        Fence(batch, new(min.X, min.Y), new(mid - gate / 2f, min.Y), paint);
        Fence(batch, new(mid + gate / 2f, min.Y), new(max.X, min.Y), paint);
        Fence(batch, new(max.X, min.Y), new(max.X, max.Y), paint);
        Fence(batch, new(max.X, max.Y), new(min.X, max.Y), paint);
        Fence(batch, new(min.X, max.Y), new(min.X, min.Y), paint);
    }

    /// <summary>A gabled building of <paramref name="width"/> × <paramref name="depth"/> with a door and windows.</summary>
    public static void House(PropBatch batch, Vector2 at, float width, float depth, float wallHeight, float yaw,
        Material walls, Color roofTint, int windows = 2, float doorWidth = 1.4f)
    {
        var m = batch.Materials;
        // The height is taken at the centre alone, so the whole building stands level whatever the
        // slope.
        float y = PropBatch.Ground(at.X, at.Y);
        var foot = new Vector3(at.X, y, at.Y);
        var w = batch.For(walls, foot, yaw, 1f, UvMode.Box, 3f);
        // The walls go 1 m below the foot and end at wallHeight, which covers the gap where the
        // ground falls away under a corner.
        w.Box(new Vector3(0, (wallHeight - 1f) / 2f, 0), new Vector3(width, wallHeight + 1f, depth));
        var r = batch.For(m.Roof, foot, yaw, 1f, UvMode.Box, 3f);
        r.Color = roofTint;
        float roofH = depth * 0.45f;
        r.Wedge(new Vector3(0, wallHeight + roofH / 2f, 0), new Vector3(width + 0.8f, roofH, depth + 1f));
        var d = batch.For(m.Planks, foot, yaw, 1f, UvMode.Box, 1.5f);
        d.Color = new Color(120, 80, 50);
        d.Box(new Vector3(0, 1.15f, depth / 2f + 0.03f), new Vector3(doorWidth, 2.3f, 0.12f));
        var g = batch.For(m.Painted, foot, yaw);
        for (int i = 0; i < windows; i++)
        {
            // Windows divide the front evenly, measured from its centre: two on an 18 m front fall
            // at -3 and 3.
            float wx = (i + 1) * width / (windows + 1) - width / 2f;
            // A window too near the door is pushed outward on its own side. With a 4.5 m door, -3
            // becomes -5.7, clear of the door's edge at -2.25. One at exactly 0 moves to the
            // positive side.
            if (MathF.Abs(wx) < doorWidth) wx += wx < 0 ? -doorWidth * 0.6f : doorWidth * 0.6f;
            g.Color = new Color(250, 246, 236);
            g.Box(new Vector3(wx, wallHeight * 0.62f, depth / 2f + 0.03f), new Vector3(1.1f, 1.1f, 0.1f));
            g.Color = new Color(90, 140, 180);
            // The pane's face lies 3 cm in front of the frame's; if it were level or behind, the
            // frame's solid box would hide it.
            g.Box(new Vector3(wx, wallHeight * 0.62f, depth / 2f + 0.07f), new Vector3(0.85f, 0.85f, 0.08f));
        }
        // The solid box runs from 0.5 m below the foot to 0.5 m above the wall top, so it overlaps
        // the roof boxes.
        batch.Box("Building", foot + new Vector3(0, wallHeight / 2f, 0), new Vector3(width, wallHeight + 1f, depth), yaw,
            surface: SurfaceKind.Wood);
        // Two steps under the gable, so the camera stays out of the roof.
        for (int k = 0; k < 2; k++)
            batch.Box("Roof", foot + new Vector3(0, wallHeight + roofH * (0.2f + 0.4f * k), 0),
                new Vector3(width + 0.8f, roofH * 0.4f, (depth + 1f) * (0.85f - 0.4f * k)), yaw);
    }

    /// <summary>The stable: a long red barn with four stall doors, a hay loft door and hay bales at its side.</summary>
    public static void Stable(PropBatch batch, Vector2 at, float yaw = 0f)
    {
        var m = batch.Materials;
        House(batch, at, 22f, 9f, 4.2f, yaw, m.RedPlanks, new Color(150, 150, 160), windows: 0, doorWidth: 3f);
        var foot = PropBatch.OnGround(at.X, at.Y);
        var s = batch.For(m.Painted, foot, yaw);
        for (int i = 0; i < 4; i++)
        {
            // The last two stalls are shifted a further 5.6 m, which puts the middle pair at -5.6
            // and 5.7 and leaves the centre free for House's 3 m door.
            float x = -8.5f + i * 5.7f + (i >= 2 ? 5.6f : 0f) - 2.8f;
            s.Color = new Color(245, 240, 228);
            s.Box(new Vector3(x, 1.2f, 4.53f), new Vector3(2.2f, 2.4f, 0.1f));
            s.Color = new Color(128, 50, 40);
            // Frame, lower door and dark opening reach 4.58, 4.63 and 4.60 m forward, so both
            // inner parts show in front of the frame and the wall at 4.5 m.
            s.Box(new Vector3(x, 0.65f, 4.58f), new Vector3(1.9f, 1.2f, 0.1f));
            s.Color = new Color(40, 28, 20);
            s.Box(new Vector3(x, 1.75f, 4.56f), new Vector3(1.9f, 0.9f, 0.08f));
        }
        s.Color = new Color(245, 240, 228);
        s.Box(new Vector3(0, 5.2f, 4.9f), new Vector3(1.6f, 1.3f, 0.1f));
        for (int i = 0; i < 3; i++)
        {
            // HayBale takes map coordinates, so the offset is turned by the barn's yaw here. At 13
            // m the bales stand beyond the end wall, which is 11 m from the centre.
            var bale = at + new Vector2(Rotate(new Vector3(13f, 0, -2f + i * 1.6f), yaw).X, Rotate(new Vector3(13f, 0, -2f + i * 1.6f), yaw).Z);
            NatureProps.HayBale(batch, bale.X, bale.Y, yaw, i == 1);
        }
    }

    /// <summary>The warehouse: tall stone walls, a grey roof and a wide sliding door.</summary>
    public static void Warehouse(PropBatch batch, Vector2 at, float yaw)
    {
        var m = batch.Materials;
        House(batch, at, 18f, 13f, 6.5f, yaw, m.Stone, new Color(170, 170, 176), windows: 2, doorWidth: 4.5f);
        var foot = PropBatch.OnGround(at.X, at.Y);
        var d = batch.For(m.Planks, foot, yaw, 1f, UvMode.Box, 1.5f);
        d.Color = new Color(90, 110, 120);
        // This 4 m high door lies 3 cm in front of the 2.3 m one that House has drawn, and so
        // covers it. A change to the depth passed to House must be carried over to this z.
        d.Box(new Vector3(0, 2f, 6.56f), new Vector3(4.4f, 4f, 0.12f));
        for (int i = 0; i < 4; i++)
        {
            var crate = batch.For(m.Planks, foot, yaw, 1f, UvMode.Box, 1f);
            crate.Color = new Color(200, 170, 120);
            crate.Box(new Vector3(-7f + i * 1.3f, 0.5f + (i == 1 ? 1f : 0f), 8f), Vector3.One);
        }
        // One box, from -7.6 to -2.4 along local x, stands for the crates on the ground, which
        // span -7.5 to -2.6.
        batch.Box("Crates", foot + new Vector3(0, 0.5f, 0) + Rotate(new Vector3(-5f, 0, 8f), yaw), new Vector3(5.2f, 1f, 1f), yaw);
    }

    /// <summary>A small plank shed with a lean-to roof.</summary>
    public static void Shed(PropBatch batch, Vector2 at, float yaw)
    {
        var m = batch.Materials;
        var foot = PropBatch.OnGround(at.X, at.Y);
        batch.For(m.Planks, foot, yaw, 1f, UvMode.Box, 1.5f).Box(new Vector3(0, 1.1f, 0), new Vector3(6f, 3.2f, 5f));
        var r = batch.For(m.Roof, foot, yaw, 1f, UvMode.Box, 2f);
        r.Color = new Color(120, 120, 128);
        // Multiplying on the left tilts the roof in the shed's own space before yaw and position
        // apply, so the front edge drops whichever way the shed faces. The tilt turns about the
        // foot, not about the roof's centre.
        r.Placement = System.Numerics.Matrix4x4.CreateRotationX(0.22f) * r.Placement;
        r.Box(new Vector3(0, 2.95f, 0.2f), new Vector3(6.8f, 0.18f, 6f));
        var d = batch.For(m.Painted, foot, yaw);
        d.Color = new Color(60, 44, 30);
        d.Box(new Vector3(-1f, 1f, 2.53f), new Vector3(1.2f, 2f, 0.08f));
        batch.Box("Shed", foot + new Vector3(0, 1.3f, 0), new Vector3(6f, 3.2f, 5f), yaw);
        // This collider stays level, from 2.4 to 3.6 m above the foot, and does not follow the
        // tilt of the drawn roof.
        batch.Box("Roof", foot + new Vector3(0, 3f, 0), new Vector3(6.8f, 1.2f, 6f), yaw);
    }

    /// <summary>
    /// An open field shelter: a back wall, two side walls and a roof on posts, open at the front (local +z) and deep
    /// and tall enough for a horse and rider to stand under.
    /// </summary>
    public static void Shelter(PropBatch batch, Vector2 at, float yaw)
    {
        var m = batch.Materials;
        var foot = PropBatch.OnGround(at.X, at.Y);
        const float w = 9f, d = 6.5f, h = 3.6f;
        var walls = batch.For(m.Planks, foot, yaw, 1f, UvMode.Box, 1.5f);
        walls.Color = new Color(170, 130, 90);
        walls.Box(new Vector3(0, h / 2f - 0.3f, -d / 2f), new Vector3(w, h + 0.6f, 0.25f));
        foreach (float side in new[] { -1f, 1f })
        {
            // The side walls cover only the back half of the depth, from -d/2 to 0; the front half
            // is open but for the posts.
            walls.Box(new Vector3(side * w / 2f, h / 2f - 0.3f, -d / 4f), new Vector3(0.25f, h + 0.6f, d / 2f));
            walls.Box(new Vector3(side * w / 2f, h / 2f, d / 2f - 0.2f), new Vector3(0.3f, h + 0.2f, 0.3f));   // front post
        }
        var r = batch.For(m.Roof, foot, yaw, 1f, UvMode.Box, 2f);
        r.Color = new Color(130, 120, 112);
        // The negative angle raises the front edge, opposite to Shed's roof.
        r.Placement = System.Numerics.Matrix4x4.CreateRotationX(-0.12f) * r.Placement;
        r.Box(new Vector3(0, h + 0.3f, 0.1f), new Vector3(w + 0.8f, 0.18f, d + 1.2f));
        // Each wall gets its own collider, since a single box as in House would fill the space a
        // horse has to enter.
        batch.Box("ShelterBack", foot + Rotate(new Vector3(0, h / 2f, -d / 2f), yaw), new Vector3(w, h, 0.3f), yaw);
        foreach (float side in new[] { -1f, 1f })
        {
            batch.Box("ShelterSide", foot + Rotate(new Vector3(side * w / 2f, h / 2f, -d / 4f), yaw), new Vector3(0.3f, h, d / 2f), yaw);
            // Post is given a point at ground level, while the boxes are given their centres.
            batch.Post("ShelterPost", foot + Rotate(new Vector3(side * w / 2f, 0, d / 2f - 0.2f), yaw), 0.2f, h);
        }
        // The underside lies at 3.9 m, above the walls, so the roof collider takes no headroom
        // from the shelter.
        batch.Box("Roof", foot + new Vector3(0, h + 0.6f, 0), new Vector3(w + 0.8f, 0.6f, d + 1.2f), yaw);
    }

    /// <summary>A stack of split logs along local x, solid.</summary>
    public static void Woodpile(PropBatch batch, Vector2 at, float yaw)
    {
        var foot = PropBatch.OnGround(at.X, at.Y);
        var l = batch.For(batch.Materials.Bark, foot, yaw, 1f, UvMode.Native);
        // The quarter turn lays the cylinders down: their own y axis now runs along the pile, and
        // their x coordinate becomes the height.
        l.Placement = System.Numerics.Matrix4x4.CreateRotationZ(MathF.PI / 2) * l.Placement;
        // Rows hold 4, 3 and 2 logs at heights of 0.25, 0.67 and 1.09 m. Row 0 has z at -0.69,
        // -0.23, 0.23 and 0.69, row 1 at -0.46, 0 and 0.46, so each upper log rests between two
        // below.
        for (int row = 0; row < 3; row++)
            for (int i = 0; i < 4 - row; i++)
                l.Cylinder(new Vector3(0.25f + row * 0.42f, -1.2f, (i - (3 - row) / 2f) * 0.46f), 0.22f, 0.22f, 2.4f, 7);
        batch.Box("Woodpile", foot + new Vector3(0, 0.6f, 0), new Vector3(2.5f, 1.3f, 2f), yaw);
    }

    /// <summary>
    /// Turns a local offset into map directions, leaving y as it is: (0, 0, 1) at 90 degrees
    /// becomes (1, 0, 0), the same sense as the yaw in Fence.
    /// </summary>
    static Vector3 Rotate(Vector3 v, float yawDeg) =>
        Vector3.Transform(v, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDeg * MathF.PI / 180f));
}
