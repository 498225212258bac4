using System.Numerics;
using Gallop.Engine.Input;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;
using Gallop.Game.Level;
using static Gallop.Game.Autopilot.RouteFollower;

namespace Gallop.Game.Autopilot.Flow;

/// <summary>
/// The fights of the wolf levels and the cage, as a player rides them: the route until a wolf is near (or the cage
/// is), then straight at it, and the Action key's kick each time one can land, until the wolves lie still or the cage
/// stands open; then into the open cage, or on along the route to the end zone the fight opened.
/// </summary>
internal sealed class FightSteps(FlowPilot pilot)
{
    /// <summary>Metres from a wolf where the kick reaches it, and from a cage's middle where the kick breaks it.</summary>
    public const float WolfReach = 2.4f, CageReach = 4.8f;
    /// <summary>Metres within which a wolf, or the cage, draws the rider off the route.</summary>
    public const float Near = 25f;
    /// <summary>Seconds between kicks: one per press of the button, each counted once on its target.</summary>
    public const float KickEvery = 1.5f;

    readonly List<AttackThorughAI> wolves = new();
    playercollision? cage;
    GameObject? cageBars;
    double lastKick = double.MinValue;
    // One rider for the chase, aimed afresh whenever its target moves.
    readonly RouteFollower going = new(Vector2.Zero, new[] { new RoutePoint(Vector2.Zero) });
    bool aimed;
    Vector2 goingTo;

    World World => pilot.World;

    /// <summary>Finds the level's wolves and cage when a level begins.</summary>
    public void Begin(gameplay g, LevelDefinition level)
    {
        wolves.Clear();
        cage = null;
        cageBars = null;
        aimed = false;
        lastKick = double.MinValue;
        if (level.Goal is not (LevelGoal.Wolves or LevelGoal.Cage)) return;
        var root = g.Scenery.Pieces?.Levels.GetValueOrDefault(level.Root)?.Root;
        if (root != null) Collect(root.Transform);
    }

    void Collect(Transform t)
    {
        if (t.GameObject.GetComponent<AttackThorughAI>() is { } w) wolves.Add(w);
        if (t.GameObject.CompareTag(Scenes.CreatureParts.CageBuilder.CageTag) && t.GameObject.GetComponent<playercollision>() is { } c)
        {
            cage = c;
            cageBars = t.Find(t.GameObject.Name + "Bars")?.GameObject;
        }
        for (int i = 0; i < t.ChildCount; i++) Collect(t.GetChild(i));
    }

    /// <summary>Takes this frame's riding when a fight is on; false leaves it to the route.</summary>
    public bool Step(gameplay g, HorseController horse)
    {
        var at = Flat(horse.Transform.Position);
        if (!Target(at, out var target, out float reach, out bool kick)) { aimed = false; return false; }
        if (Vector2.Distance(at, target) > reach)
        {
            if (!aimed || Vector2.Distance(goingTo, target) > 1f)
            {
                going.ReAim(at, new RoutePoint(target));
                goingTo = target;
                aimed = true;
            }
            var to = going.Update(at, Heading(horse.Transform.Forward), MathF.Abs(horse.Speed));
            pilot.Hands.Stick(to.Steer, to.Forward);
            return true;
        }
        pilot.Hands.Stick(0f, 0f);
        double now = World.Time.Time;
        if (kick && now - lastKick >= KickEvery && g.Hud.attackBtnObj is { ActiveInHierarchy: true })
        {
            pilot.Hands.TapAction(KeyBindings.Action);
            lastKick = now;
        }
        return true;
    }

    bool Target(Vector2 at, out Vector2 target, out float reach, out bool kick)
    {
        target = default;
        reach = WolfReach;
        kick = true;
        float best = Near;
        foreach (var w in wolves)
        {
            if (w.isDead || !w.IsActiveAndEnabled) continue;
            float d = Vector2.Distance(at, Flat(w.Transform.Position));
            if (d < best) { best = d; target = Flat(w.Transform.Position); }
        }
        if (best < Near) return true;
        if (cage == null || !cage.IsActiveAndEnabled) return false;
        var c = Flat(cage.Transform.Position);
        if (Vector2.Distance(at, c) > Near) return false;
        target = c;
        bool shut = cageBars is { ActiveSelf: true };
        // Shut, it is kicked from beside its bars; open, the horse walks in to the family.
        reach = shut ? CageReach : 0.8f;
        kick = shut;
        return true;
    }
}
