using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Actors;
using Gallop.Game.Level;
using static Gallop.Game.Autopilot.RouteFollower;

namespace Gallop.Game.Autopilot;

/// <summary>
/// A rider's errands on a level that asks for more than riding: the pick-up, drop and eat points it shows (a thing in a
/// ring of light, a column of light where it goes) and the action button it puts up there. A rider rides the route
/// until such a point is near, then straight at it; once a pick-up has moved the horse to a new place (a stretch before
/// where the thing goes), straight at the points from then on. It reads only what the
/// player sees: the shown points and buttons.
/// </summary>
public sealed class Errands
{
    /// <summary>A shown point this near is ridden at straight.</summary>
    public const float SeenFrom = 16f;
    /// <summary>The horse moved this far in one frame: the level put it somewhere else.</summary>
    public const float MovedBy = 6f;

    static readonly string[] PointTags = { playercollision.PickUpObjectTag, playercollision.DropObjectTag, playercollision.EatTag };

    readonly List<GameObject> points = new();
    gameplay? level;
    Vector3 last;
    bool haveLast, placed;

    /// <summary>Where to ride now for an errand, or null to ride the route.</summary>
    public Vector2? Target(gameplay g, Vector3 horse)
    {
        if (g != level) Begin(g);
        // Moved while carrying: the pick-up took the horse a stretch before where the thing goes.
        if (haveLast && Vector3.Distance(horse, last) > MovedBy && g.Player.HorseAnim?.GetBool(Core.HorseAnimation.IsPick) == true) placed = true;
        last = horse;
        haveLast = true;
        GameObject? best = null;
        float bestDist = placed ? float.MaxValue : SeenFrom;
        foreach (var p in points)
        {
            if (!p.ActiveInHierarchy) continue;
            float d = Vector2.Distance(Flat(p.Transform.Position), Flat(horse));
            if (d < bestDist) { bestDist = d; best = p; }
        }
        return best == null ? null : Flat(best.Transform.Position);
    }

    /// <summary>The hands riding straight at an errand's point from <paramref name="position"/>, facing
    /// <paramref name="heading"/>: full on when lined up, slowing into the point and for sharp turns.</summary>
    public static RideInput Toward(Vector2 position, float heading, Vector2 at)
    {
        var to = at - position;
        float want = MathF.Atan2(to.X, to.Y) * 180f / MathF.PI;
        float error = MathUtil.Wrap180(want - heading);
        float steer = Math.Clamp(error / RouteFollower.FullSteer, -1f, 1f);
        float forward = MathF.Abs(error) >= RouteFollower.SharpTurn ? 0.2f : to.Length() < 5f ? 0.4f : 1f;
        return new RideInput(steer, forward, false, false);
    }

    /// <summary>The action button the level shows now (pick up, eat, aid), or null.</summary>
    public static Button? ActionButton(gameplay g)
    {
        var h = g.Hud;
        return Pressable(h.pickBtnObj) ?? Pressable(h.HorseEatBtn) ?? Pressable(h.aidBtnObject);
    }

    static Button? Pressable(GameObject? go) =>
        go is { ActiveInHierarchy: true } && go.GetComponent<Button>() is { Interactable: true } b ? b : null;

    void Begin(gameplay g)
    {
        level = g;
        points.Clear();
        placed = haveLast = false;
        var root = g.World.Scenes.Find(g.Level.Root);
        if (root != null) Collect(root.Transform);
    }

    void Collect(Transform t)
    {
        if (Array.IndexOf(PointTags, t.GameObject.Tag) >= 0 && t.GameObject.GetComponent<playercollision>() != null) points.Add(t.GameObject);
        foreach (var c in t.Children) Collect(c);
    }

}
