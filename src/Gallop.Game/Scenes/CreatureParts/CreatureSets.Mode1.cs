using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;

namespace Gallop.Game.Scenes.CreatureParts;

// The first mode's missions: a friend riding along, the foals brought home, the partner waiting, the rabbits in the
// crops, the horses out in the rain and in the coin field, and the race.
public static partial class CreatureSets
{
    /// <summary>The race's rivals: their speeds in metres per second (a canter, so a player who gallops where the way
    /// allows wins), and their lanes.</summary>
    public static readonly float[] RaceSpeeds = { 5.6f, 6f, 6.4f };
    static readonly float[] RaceLanes = { -3.5f, 3.5f, 7f };
    /// <summary>Metres ahead of the player's start where the rivals line up, in the player's view.</summary>
    const float LineUpAhead = 4f;
    public const string RaceClip = "L9horseRunning";
    /// <summary>Metres the rivals gallop on past the finish before they pull up.</summary>
    public const float RaceRunOut = 20f;

    static void FirstMode()
    {
        Mode(0, 0, s => s.Level.Scenery.L1AIHorse = Follower(s, "L1AIHorse", s.Along(0f, 3.5f), s.Sensors.CompanionPoint, 2).Root);
        Mode(0, 1, VillageWalkers);
        Mode(0, 2, SwimmingFriend);
        Mode(0, 3, Partner);
        Mode(0, 4, Foals);
        Mode(0, 5, Rabbits);
        Mode(0, 6, s => (s.Level.Scenery.AnimM1L7_1, s.Level.Scenery.AnimM1L7_2) = RoamingPair(s, "L7randomHorse", 0.55f, 14f, 9f, false));
        Mode(0, 7, s => s.Level.Scenery.Level8EndingHorse = Standing(s, "Level8EndingHorse", Off(s.End, s.HeadingAt(1f), -4f, 2f), 6, true));
        Mode(0, 8, Race);
        // They leave the coins alone: the bonus mission lays out just the fifteen it asks for, so a coin snapped up by
        // a roaming horse would make it impossible to finish.
        Mode(0, 9, s => (s.Level.Scenery.AnimM1L10_1, s.Level.Scenery.AnimM1L10_2) = RoamingPair(s, "L10Aihorses", 0.5f, 16f, 11f, false));
    }

    /// <summary>The friend who swims the lake with the player: it waits hidden until the mission starts.</summary>
    static void SwimmingFriend(CreatureStage s)
    {
        var friend = Follower(s, "L3AIHorse", s.Along(0f, 3.5f), s.Sensors.CompanionPoint, 6);
        friend.Root.SetActive(false);
        s.Level.Scenery.L3AIHorse = friend.Root;
    }

    /// <summary>The partner grazing where the ride ends, looking up when it is found.</summary>
    static void Partner(CreatureStage s)
    {
        var mare = Standing(s, "L4femaleHorse", s.Stop("partner", Off(s.End, s.HeadingAt(1f), 1.5f, 3f)), FamilyCoats[1], true);
        mare.GetComponent<Animator>()!.SetBool(AnimalAnimator.IsEat, true);
        s.Level.Cast.L4femaleHorse = mare;
    }

    /// <summary>Two foals found where the ride starts, following the horse home, one at each side behind it.</summary>
    static void Foals(CreatureStage s)
    {
        var left = Beside(s, "FoalPointLeft", new Vector3(-1.6f, 0, -1.2f));
        var right = Beside(s, "FoalPointRight", new Vector3(1.6f, 0, -1.2f));
        var found = s.Stop("foals", s.Along(0.05f));
        Follower(s, "Foal1", found + new Vector3(-1.5f, 0, 0), left, FamilyCoats[2], foal: true);
        Follower(s, "Foal2", found + new Vector3(1.5f, 0, 0.8f), right, FamilyCoats[3], foal: true);
    }

    /// <summary>Rabbits nibbling in the crops by the end; in the end scene they bolt across the field.</summary>
    static void Rabbits(CreatureStage s)
    {
        float yaw = s.HeadingAt(1f);
        var crops = s.Stop("rabbit", Off(s.End, yaw, 0f, 6f));
        var eat = s.World.Create("RabbitEat", s.Root);
        var run = s.World.Create("RabbitRuning", s.Root);
        var tints = new[] { Color.White, new Color(200, 190, 180), new Color(170, 150, 130) };
        for (int i = 0; i < 3; i++)
        {
            var at = Off(crops, yaw, -3f + 3f * i, (i % 2) * 2f);
            var sitting = Animals.Rabbit(s.World, eat.Transform, "Rabbit" + (i + 1), s.Ground(at), yaw + 150f + 30f * i, tints[i]).Finish(swims: false);
            sitting.Animator.SetBool(AnimalAnimator.IsEat, true);
            var away = Off(at, yaw + (i - 1) * 35f, 0f, 30f);
            var bolt = Animals.Rabbit(s.World, run.Transform, "Runner" + (i + 1), s.Ground(at), yaw, tints[i]);
            var hop = bolt.Add(new HorseWaypointMove { speed = 6f, loopPath = false, animator = bolt.Animator });
            hop.waypoints.AddRange(s.Path("RabbitWay" + (i + 1), new[] { at, Vector3.Lerp(at, away, 0.5f), away }));
            bolt.Finish(swims: false);
        }
        run.SetActive(false);
        s.Level.Scenery.RabbitEat = eat;
        s.Level.Scenery.RabbitRuning = run;
        s.Level.Scenery.Level6EndingHorse = Standing(s, "Level6EndingHorse", Off(s.End, yaw, 4f, 1f), 0, false);
    }

    /// <summary>A horse standing at <paramref name="at"/>, facing back along the ride; shown now or left for the end scene.</summary>
    static GameObject Standing(CreatureStage s, string name, Vector3 at, int coat, bool shown)
    {
        var a = Animals.Horse(s.World, s.Root, name, s.Ground(at), s.HeadingAt(1f) + 180f, coat).Finish();
        a.Animator.SetBool(Core.HorseAnimation.IsIdle, true);
        a.Root.SetActive(shown);
        return a.Root;
    }

    /// <summary>Two horses running their own loops near the ride (out in the rain, round the coin field), on clips
    /// the level pauses with the game: the first plays <paramref name="clip"/>, the second "<paramref name="clip"/> 1".
    /// With <paramref name="coins"/> they snap up the coins they run over (a sparkle, nothing counted).</summary>
    static (AnimationPlayer, AnimationPlayer) RoamingPair(CreatureStage s, string clip, float at, float rx, float rz, bool coins)
    {
        float yaw = s.HeadingAt(at);
        var centre = s.Along(at);
        var first = ClipHorse(s, s.Root, clip + "Horse1", clip, Loop(centre, yaw, rx, rz), 6.5f, true, 0, false);
        var second = ClipHorse(s, s.Root, clip + "Horse2", clip + " 1", Loop(centre, yaw + 90f, rx * 0.7f, rz * 1.2f, phase: MathF.PI), 5.2f, true, 3, false);
        if (coins)
            foreach (var horse in new[] { first, second })
            {
                var mouth = s.World.Create(horse.GameObject.Name + "Coins", horse.Transform);
                mouth.Tag = playercollision.TAG_AIhorseCoin;
                mouth.Layer = Engine.Physics.Layers.Trigger;
                mouth.Transform.LocalPosition = new Vector3(0, 0.9f, 0.9f);
                mouth.AddComponent(new Engine.Physics.SphereCollider { IsTrigger = true, Radius = 1f });
                mouth.AddComponent(new playercollision());
            }
        return (first, second);
    }

    /// <summary>
    /// The race: three rivals line up beside the player at the start; when the race starts (8 s after the objective
    /// is taken) they are swapped for their runners, each on its own lane and its own clip to the finish.
    /// </summary>
    static void Race(CreatureStage s)
    {
        var sc = s.Level.Scenery;
        var lineUp = s.World.Create("L9StartLine", s.Root);
        var runners = s.World.Create("L9Runners", s.Root);
        var players = new AnimationPlayer[RaceSpeeds.Length];
        int[] coats = { 1, 3, 5 };
        for (int i = 0; i < players.Length; i++)
        {
            var lane = Lane(s, RaceLanes[i], LineUpAhead / MathF.Max(s.Length, LineUpAhead * 2f), 1f, 10);
            var a = Animals.Horse(s.World, lineUp.Transform, "Rival" + (i + 1), lane[0], CreatureStage.Heading(lane[0], lane[1]), coats[i], rider: true).Finish();
            a.Animator.SetBool(Core.HorseAnimation.IsIdle, true);
            // The finish is the end zone: the rival gallops on through it and pulls up well beyond.
            lane.Add(Off(lane[^1], s.HeadingAt(1f), 0f, RaceRunOut));
            players[i] = ClipHorse(s, runners.Transform, "Racer" + (i + 1), RaceClip, lane, RaceSpeeds[i], false, coats[i], true);
        }
        runners.SetActive(false);
        (sc.AnimM1L9_1, sc.AnimM1L9_2, sc.AnimM1L9_3) = (players[0], players[1], players[2]);
        sc.L9Obj.Clear();
        sc.L9Obj.AddRange(new[] { lineUp, StartGate(s), runners });
    }

    // Two flagged posts and a banner across the start line, just ahead of the line-up, taken away when the race starts.
    static GameObject StartGate(CreatureStage s)
    {
        var gate = s.World.Create("L9StartGate", s.Root);
        gate.Transform.Position = s.Along(LineUpAhead * 2f / MathF.Max(s.Length, LineUpAhead * 4f));
        gate.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, s.HeadingAt(0f) * MathUtil.Deg2Rad);
        var b = new MeshBuilder();
        foreach (float x in new[] { -8.5f, 8.5f })
        {
            b.Color = new Color(240, 240, 236);
            b.Box(new Vector3(x, 1.8f, 0f), new Vector3(0.2f, 3.6f, 0.2f));
            b.Color = new Color(220, 40, 40);
            b.Box(new Vector3(x + MathF.Sign(x) * -0.5f, 3.3f, 0f), new Vector3(0.9f, 0.5f, 0.04f));
        }
        b.Color = new Color(250, 250, 250);
        b.Box(new Vector3(0, 3.5f, 0f), new Vector3(17f, 0.25f, 0.05f));
        gate.AddComponent(new MeshRenderer { Mesh = b.ToMesh("start gate"), Material = s.Materials.Painted });
        return gate;
    }
}
