using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;

namespace Gallop.Game.Scenes.CreatureParts;

// "ADVENTURE MODE": the wolves, the caged family, and the family waiting at the end of each ride.
public static partial class CreatureSets
{
    /// <summary>Where a companion's wolves close in: on its two flanks, so they come at it from both sides.</summary>
    public static readonly Vector3[] Flanks = { new(-2.2f, 0, 0.4f), new(2.2f, 0, 0.4f) };

    static void SecondMode()
    {
        Mode(1, 0, s => EndCast(s, family: true));
        Mode(1, 1, ThreeWolves);
        Mode(1, 2, s => EndCast(s, family: true));
        Mode(1, 3, Cage);
        Mode(1, 4, s => { VillageWalkers(s); FriendWaiting(s); });
        Mode(1, 5, s => EndCast(s, family: true));
        Mode(1, 8, s => EndCast(s, family: false));
        Mode(1, 9, Rescue);
    }

    /// <summary>The pack waits in the meadow past the end of the way in and comes at the horse when the mission starts,
    /// the nearest first.</summary>
    static void ThreeWolves(CreatureStage s)
    {
        float yaw = s.HeadingAt(1f);
        var den = s.Stop("wolves", s.End);
        // Spread out over the meadow, they come at the horse one after another.
        var spots = new[] { Off(den, yaw, -6f, 8f), Off(den, yaw, 7f, 24f), Off(den, yaw, -3f, 40f) };
        for (int i = 0; i < spots.Length; i++) Wolf(s, "Wolf" + (i + 1), Dry(spots[i], den), s.Player, bite: false, tint: i);
        ShowWithLevel(s, s.Level.Hud.attackBtnObj, s.Level.Hud.healthBarObj);
        EndCast(s, family: true);
    }

    /// <summary>
    /// The friend runs to the player with two wolves on its heels, one at each flank. Their bites wear it down; the
    /// player kicks them off. When both are dead the end zone shows with the family beside it, and the fight's bars go.
    /// </summary>
    static void Rescue(CreatureStage s)
    {
        var world = s.World;
        var g = s.Level;
        var friendAt = s.Stop("friend", s.Along(0.7f, 3f));
        var friend = Animals.Horse(world, s.Root, "Friend", friendAt, CreatureStage.Heading(friendAt, s.Start), 5);
        friend.Root.Tag = AttackThorughAI.AnimallTag;
        var health = FightHudBuilder.CompanionHealth(g.Hud.timertxt?.Transform.Parent ?? s.Root, "FriendHealth");
        var ai = friend.Add(new HorseAl { player = s.Sensors.CompanionPoint, animator = friend.Animator, HorseHealth = health });
        friend.Finish();

        float yaw = CreatureStage.Heading(s.Start, friendAt);
        var den = s.Stop("wolves", friendAt);
        var wolves = new List<AttackThorughAI>();
        for (int i = 0; i < Flanks.Length; i++)
        {
            var flank = world.Create("WolfTarget" + (i + 1), friend.Transform);
            flank.Transform.LocalPosition = Flanks[i];
            wolves.Add(Wolf(s, "Wolf" + (i + 1), Dry(Off(den, yaw, (i == 0 ? -1 : 1) * 7f, 10f), den), flank.Transform, bite: true, tint: i));
        }
        ai.wolf = wolves[0].Transform;

        var end = world.Scenes.Find(s.Definition.Root + "End") ?? EndZone(s);
        end.SetActive(false);
        var family = EndCast(s, family: true, standing: true);
        family.SetActive(false);
        var switched = new List<GameObject?> { end, family, health.Transform.Parent?.GameObject, g.Hud.attackBtnObj,
            wolves[0].healthBar?.GameObject, wolves[1].healthBar?.GameObject };
        foreach (var w in wolves) w.disableObjects.AddRange(switched.Where(o => o != null)!);
        ShowWithLevel(s, health.Transform.Parent?.GameObject);
    }

    /// <summary>The level's end zone, where the ride ends, for a level whose layout has none of its own yet.</summary>
    static GameObject EndZone(CreatureStage s)
    {
        var zone = s.World.Create(s.Definition.Root + "End", s.Root);
        zone.Tag = "missionend";
        zone.Layer = Engine.Physics.Layers.Trigger;
        zone.Transform.Position = s.End;
        zone.AddComponent(new Engine.Physics.SphereCollider { IsTrigger = true, Radius = 5f, Center = new Vector3(0, 1f, 0) });
        zone.AddComponent(new playercollision());
        var glow = new MeshBuilder();
        glow.Cylinder(Vector3.Zero, 4.2f, 3.6f, 6f, 20, caps: false);
        zone.AddComponent(new MeshRenderer { Mesh = glow.ToMesh("end glow"), Material = s.Materials.Beacon, CastShadows = false });
        return zone;
    }

    /// <summary>
    /// The family locked in a cage at the end of the ride. Kicking the cage twice opens it: the bars go, the broken
    /// frame and the open cage's zone show, and the horse stepping into it has freed them.
    /// </summary>
    static void Cage(CreatureStage s)
    {
        float yaw = s.HeadingAt(1f);
        var at = s.Stop("cage", Off(s.End, yaw, 0f, 4f));
        var cage = CageBuilder.Build(s, "Cage", at, CreatureStage.Heading(at, s.End) + 180f);
        // The level's own end zone waits for the cage to open, and opens with it.
        if (s.World.Scenes.Find(s.Definition.Root + "End") is { } end) cage.GetComponent<playercollision>()!.enableList.Add(end);
        EndCast(s, family: true, standing: true, at: at, yaw: yaw + 180f, parent: cage.Transform, spread: 0.6f);
        ShowWithLevel(s, s.Level.Hud.attackBtnObj);
    }

    /// <summary>The friend the ride goes to, waiting where the layout puts it; it is the end scene's horse.</summary>
    static void FriendWaiting(CreatureStage s)
    {
        var at = s.Stop("friend", Off(s.End, s.HeadingAt(1f), 0f, 5f));
        EndCast(s, family: false, standing: true, at: at, yaw: CreatureStage.Heading(at, s.End));
    }

    /// <summary>Horses walking the village lanes at a stroll; they stand while the player's horse is up against them.</summary>
    static void VillageWalkers(CreatureStage s)
    {
        for (int i = 0; i < 2; i++)
        {
            // On the lane's edges, where they keep out of the houses.
            var path = Lane(s, i == 0 ? -3f : 3f, 0.15f, 0.85f, 12);
            if (i == 1) path.Reverse();
            var a = Animals.Horse(s.World, s.Root, "Walker" + (i + 1), path[0], CreatureStage.Heading(path[0], path[1]), 2 + i * 4);
            var walk = a.Add(new HorseWaypointMove { speed = 1.6f, smoothness = 4f, animator = a.Animator });
            walk.waypoints.AddRange(s.Path("WalkerWay" + (i + 1), path));
            a.Finish();
        }
    }
}
