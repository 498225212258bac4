using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;
using Gallop.Game.Level;
using Gallop.Game.Scenes.GameplayParts;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Scenes.LevelParts;

/// <summary>
/// The third mode's scripted moments in the level scene, each placed along its level's route: the relay's two
/// hand-overs (the next horse waiting beside the track, the tired one resting there after), the muddy stretch with its
/// way in and out, boost pads on the snowy race, and the zones halfway round the courses that change the scene (with
/// the place the horse is moved to, facing the way the level's own angle says where the route allows, and the staged
/// view shown meanwhile). Also the horse's mud spray and its burst at a hand-over.
/// </summary>
public static class MomentsBuilder
{
    public const string RelayTag = "relayrace", MudTag = "Mud", MudExitTag = "MudExit", BoosterTag = "Booster", ChangeTag = "enablee";
    /// <summary>How far along its route a level's change of scene comes, and the stretch of the route its new place is
    /// looked for in: short of the end, so that a part is left to ride after it.</summary>
    public const float ChangeAt = 0.45f, PlaceFrom = 0.6f, PlaceTo = 0.85f;

    static readonly Color MudBrown = new(92, 64, 38), MudWet = new(66, 44, 26), BoostGold = new(255, 196, 40);

    public static void Build(gameplay g, WorldPieces pieces, RiddenHorse horse)
    {
        var world = pieces.World;
        Relay(g, pieces);
        Mud(pieces);
        Boosters(pieces, LevelTable.Level(2, 4), 0.3f, 0.65f);
        Changes(g, pieces, horse.Root.Transform);
        horse.Footsteps.Dust = DustWithMud(world, pieces.Transform);
        var burst = DustEmitter.Create(world, horse.Root.Transform, "horsechngeParticle", new Color(255, 246, 210, 230));
        burst.Transform.LocalPosition = new Vector3(0, 1.2f, 0);
        burst.StartSize = 0.3f;
        burst.Spread = 2.4f;
        burst.Rise = 2f;
        burst.Lifetime = 1.1f;
        burst.GetComponent<ParticleCloud>()!.Additive = true;
        g.Player.horsechngeParticle = burst.GameObject;
    }

    // Two hand-overs: at each the next horse waits beside the track; the swap hides it (the player rides on in its coat)
    // and shows the one just ridden, resting. Coats: the ridden horse's, the next twice, the one after.
    static void Relay(gameplay g, WorldPieces pieces)
    {
        var level = LevelTable.Level(2, 5);
        var root = pieces.Level(level).Root.Transform;
        var s = g.Scenery;
        var bodies = new Engine.Graphics.MeshRenderer[4];
        for (int k = 0; k < 2; k++)
        {
            var at = LevelStops.Find(level.Layout, "handover", k) ?? level.Layout.Destination;
            float heading = LevelStops.NearestOnRoute(level.Layout, at).Heading;
            var zone = Zone(pieces.World, root, "RelayHandover" + (k + 1), RelayTag, at, heading, new Vector3(16f, 4f, 3f));
            var pc = zone.AddComponent(new playercollision { i = k });
            var side = Right(heading) * 9f;
            var waiting = Horse(pieces.World, root, "RelayWaiting" + (k + 1), at + side, heading, out bodies[k * 2 + 1]);
            var resting = Horse(pieces.World, root, "RelayResting" + (k + 1), at + side - Ahead(heading) * 3.5f, heading + 25f, out bodies[k * 2]);
            resting.SetActive(false);
            pc.enableList.Add(resting);
            pc.disableList.Add(waiting);
        }
        (s.Mode3L6H0, s.Mode3L6H1, s.Mode3L6H2, s.Mode3L6H3) = (bodies[0], bodies[1], bodies[2], bodies[3]);
    }

    // Mud between the level's two mud stops: the way in halves the stick, the way out gives it back.
    static void Mud(WorldPieces pieces)
    {
        var level = RidingLevels.Muddy;
        var root = pieces.Level(level).Root.Transform;
        var layout = level.Layout;
        var inAt = LevelStops.Find(layout, "mud", 0) ?? layout.Route[0].At;
        var outAt = LevelStops.Find(layout, "mud", 1) ?? layout.Destination;
        var world = pieces.World;
        var stretch = Along(layout, inAt, outAt);
        var ground = world.Create("MudStretch", root);
        ground.AddComponent(new MeshRenderer { Mesh = Puddles(stretch, MudBrown, 2.6f, 0.03f), Material = pieces.Materials.Painted, CastShadows = false });
        var wet = world.Create("MudSplash", root);
        wet.AddComponent(new MeshRenderer { Mesh = Puddles(stretch.Where((_, i) => i % 2 == 0).ToList(), MudWet, 1.6f, 0.05f), Material = pieces.Materials.Painted, CastShadows = false });
        wet.SetActive(false);
        var into = Zone(world, root, "MudIn", MudTag, inAt, LevelStops.NearestOnRoute(layout, inAt).Heading, new Vector3(10f, 4f, 3f));
        into.AddComponent(new playercollision()).enableList.Add(wet);
        var outOf = Zone(world, root, "MudOut", MudExitTag, outAt, LevelStops.NearestOnRoute(layout, outAt).Heading, new Vector3(10f, 4f, 3f));
        outOf.AddComponent(new playercollision());
    }

    /// <summary>Points along the route every 3 m from the one nearest <paramref name="from"/> to the one nearest <paramref name="to"/>.</summary>
    static List<Vector2> Along(LevelLayout layout, Vector2 from, Vector2 to)
    {
        var line = layout.Line().ToArray();
        var pts = new List<Vector2>();
        bool inside = false;
        for (int i = 0; i + 1 < line.Length; i++)
        {
            float len = Vector2.Distance(line[i], line[i + 1]);
            for (float t = 0; t < len; t += 3f)
            {
                var p = Vector2.Lerp(line[i], line[i + 1], t / len);
                if (!inside && Vector2.Distance(p, from) < 2f) inside = true;
                if (inside) pts.Add(p);
                if (inside && Vector2.Distance(p, to) < 2f) return pts;
            }
        }
        return pts;
    }

    static Mesh Puddles(List<Vector2> at, Color colour, float radius, float lift)
    {
        var b = new MeshBuilder();
        for (int i = 0; i < at.Count; i++)
        {
            var p = at[i];
            float r = radius * (0.8f + 0.4f * ((i * 7) % 5) / 4f);
            b.Color = colour;
            b.At(PropBatch.OnGround(p.X, p.Y) + new Vector3(0, lift, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, i * 1.3f), new Vector3(1f, 1f, 0.7f));
            b.Disc(Vector3.Zero, r, 12);
            b.Reset();
        }
        return b.ToMesh("mud");
    }

    // Boost pads: golden chevrons across the way; riding over one gallops the horse for a few seconds.
    static void Boosters(WorldPieces pieces, LevelDefinition level, params float[] fractions)
    {
        var root = pieces.Level(level).Root.Transform;
        foreach (float f in fractions)
        {
            var at = LevelStops.Along(level.Layout, f);
            float heading = LevelStops.NearestOnRoute(level.Layout, at).Heading;
            var zone = Zone(pieces.World, root, "Booster" + (int)(f * 100), BoosterTag, at, heading, new Vector3(9f, 4f, 4f));
            zone.AddComponent(new playercollision());
            var b = new MeshBuilder();
            b.Color = BoostGold;
            for (int k = 0; k < 3; k++)
                foreach (float side in new[] { -1f, 1f })
                {
                    b.At(new Vector3(side * 0.9f, 0.06f - 1.5f, (k - 1) * 1.1f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, side * 0.7f));
                    b.Box(Vector3.Zero, new Vector3(1.8f, 0.08f, 0.35f));
                }
            var pad = pieces.World.Create("BoostPad", zone.Transform);
            pad.AddComponent(new MeshRenderer { Mesh = b.ToMesh("boost pad"), Material = new Material("BoostPad") { Color = Color.White, Emission = 0.5f }, CastShadows = false });
        }
    }

    // The third mode's changes of scene halfway round: the zone, the new place and the staged view.
    static void Changes(gameplay g, WorldPieces pieces, Transform horse)
    {
        var at = g.Placements;
        var s = g.Scenery;
        foreach (int index in new[] { 9, 11, 14, 15 })
        {
            var level = LevelTable.Level(2, index);
            var root = pieces.Level(level).Root.Transform;
            var where = LevelStops.Along(level.Layout, ChangeAt);
            var zone = Zone(pieces.World, root, "SceneChange", ChangeTag, where, LevelStops.NearestOnRoute(level.Layout, where).Heading, new Vector3(16f, 4f, 3f));
            var pc = zone.AddComponent(new playercollision());
            pc.disableList.Add(zone);
            switch (index)
            {
                case 9:
                    at.DirL10M3 = Place(pieces.World, root, level, "DirL10M3", ScriptedMoments.SelfRunAngle);
                    s.M3L10Cutecene = LevelCamerasBuilder.Fixed(pieces.World, root, "M3L10Cutecene", horse, new Vector3(-7f, 4f, 9f));
                    pc.enableList.Add(s.M3L10Cutecene);
                    break;
                case 11:
                    // The training run is ridden forward only: the new place is the start of the last straight to the finish.
                    at.DirL12M3 = FinalStraight(pieces.World, root, level, "DirL12M3");
                    s.M3Cutecene = LevelCamerasBuilder.Fixed(pieces.World, root, "M3Cutecene", horse, new Vector3(6f, 3f, 8f));
                    pc.enableList.Add(s.M3Cutecene);
                    break;
                case 15:
                    at.DirL16M3 = Place(pieces.World, root, level, "DirL16M3", ScriptedMoments.GreatTrackAngle);
                    break;
            }
        }
    }

    /// <summary>The new place of a change of scene: on the route after the change, where it heads most nearly along
    /// <paramref name="heading"/>, facing along the route there.</summary>
    static Transform Place(World world, Transform root, LevelDefinition level, string name, float heading)
    {
        var (p, h) = LevelStops.OnRouteHeading(level.Layout, PlaceFrom, heading, PlaceTo);
        var go = world.Create(name, root);
        go.Transform.SetPositionAndRotation(PropBatch.OnGround(p.X, p.Y) + new Vector3(0, 0.05f, 0),
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, h * MathUtil.Deg2Rad));
        return go.Transform;
    }

    /// <summary>A place at the start of the route's last straight before its end, facing the end.</summary>
    static Transform FinalStraight(World world, Transform root, LevelDefinition level, string name)
    {
        var (p, h) = LevelStops.FinalStraight(level.Layout);
        var go = world.Create(name, root);
        go.Transform.SetPositionAndRotation(PropBatch.OnGround(p.X, p.Y) + new Vector3(0, 0.05f, 0),
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, h * MathUtil.Deg2Rad));
        return go.Transform;
    }

    static GameObject Zone(World world, Transform parent, string name, string tag, Vector2 at, float heading, Vector3 size)
    {
        var go = world.Create(name, parent);
        go.Tag = tag;
        go.Layer = Layers.Trigger;
        go.Transform.SetPositionAndRotation(PropBatch.OnGround(at.X, at.Y) + new Vector3(0, size.Y / 2f - 0.5f, 0),
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading * MathUtil.Deg2Rad));
        go.AddComponent(new BoxCollider { Size = size, IsTrigger = true });
        return go;
    }

    static GameObject Horse(World world, Transform parent, string name, Vector2 at, float heading, out Engine.Graphics.MeshRenderer body)
    {
        var go = world.Create(name, parent);
        go.Transform.SetPositionAndRotation(PropBatch.OnGround(at.X, at.Y), Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading * MathUtil.Deg2Rad));
        go.AddComponent(new Engine.Animation.Animator());
        body = HorseModel.Build(world, go.Transform, 0, withRider: true).Body;
        return go;
    }

    /// <summary>The dust the hooves throw, with a mud spray as its first child for the muddy level.</summary>
    static GameObject DustWithMud(World world, Transform parent)
    {
        var dust = DustEmitter.Create(world, parent, "HoofDust", new Color(196, 170, 128, 150));
        var mud = DustEmitter.Create(world, dust.Transform, "MudSpray", new Color(80, 56, 34, 220));
        mud.Weight = 6f;
        mud.Rise = 1.6f;
        mud.StartSize = 0.22f;
        mud.Rate = 30f;
        mud.GameObject.SetActive(false);
        dust.GameObject.SetActive(false);
        return dust.GameObject;
    }

    static Vector2 Ahead(float heading) => new(MathF.Sin(heading * MathUtil.Deg2Rad), MathF.Cos(heading * MathUtil.Deg2Rad));
    static Vector2 Right(float heading) => new(MathF.Cos(heading * MathUtil.Deg2Rad), -MathF.Sin(heading * MathUtil.Deg2Rad));
}
