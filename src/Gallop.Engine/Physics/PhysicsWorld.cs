/*
 * Keeps the registered colliders and bodies, steps them and picks the candidates for queries. Each
 * registered collider is filed in one of two places: movers if it has a body, otherwise the static
 * grid. Adding or removing a body only marks attachments dirty, and the next step or query refiles
 * the colliders concerned. Step applies moves, integrates, refreshes shapes and then detects
 * triggers, while queries call RefreshAll before they take candidates from Near.
 */
using System.Numerics;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Physics;

/// <summary>
/// The world's colliders and bodies. Each fixed step (after the components' physics-step callbacks) it moves
/// the bodies that no controller drives, then reports trigger overlaps. Queries (ray, sphere and ground casts)
/// can be made at any time and see the current positions.
/// </summary>
public sealed partial class PhysicsWorld
{
    readonly List<Collider> colliders = new();
    readonly List<Collider> movers = new();
    readonly List<Rigidbody> bodies = new();
    readonly StaticGrid grid = new();
    readonly TriggerTracker triggers;
    readonly BodySolver solver;
    /// <summary>
    /// Scratch list that Near refills on each grid lookup, so its contents last only until the next
    /// query.
    /// </summary>
    readonly List<Collider> candidates = new();
    readonly List<HeightFieldCollider> heightFields = new();
    bool attachmentsDirty;
    int stamp;
    // Queries bring shapes up to date only when some transform or shape changed since the last time.
    int poseChanges, refreshedAt = -1;

    internal PhysicsWorld(World world)
    {
        triggers = new TriggerTracker(world);
        solver = new BodySolver(this);
    }

    /// <summary>Downward acceleration of bodies that use gravity, in m/s².</summary>
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public int ColliderCount => colliders.Count;
    /// <summary>Trigger pairs overlapping now.</summary>
    public int TriggerPairCount => triggers.LiveCount;
    /// <summary>
    /// The live list; removing a body moves the last one into its slot, so order and indices are
    /// not stable.
    /// </summary>
    public IReadOnlyList<Rigidbody> Bodies => bodies;

    /// <summary>
    /// The order counts: the shape is rebuilt first so that the grid gets current bounds, and the
    /// body is found before File, which chooses between movers and grid by it. A second call does
    /// nothing.
    /// </summary>
    internal void Register(Collider c)
    {
        if (c.registryIndex >= 0) return;
        c.registryIndex = colliders.Count;
        colliders.Add(c);
        c.shapeDirty = true;
        Refresh(c);
        c.AttachedRigidbody = FindBody(c);
        File(c);
        if (c is HeightFieldCollider f) heightFields.Add(f);
    }

    /// <summary>
    /// The last collider fills the gap, so removal shifts nothing: taking index 1 out of four moves
    /// index 3 to 1. The index is set to -1 only after the swap, because when c is itself the last
    /// one the swap writes its old index back.
    /// </summary>
    internal void Unregister(Collider c)
    {
        if (c.registryIndex < 0) return;
        int i = c.registryIndex, last = colliders.Count - 1;
        colliders[i] = colliders[last];
        colliders[i].registryIndex = i;
        colliders.RemoveAt(last);
        c.registryIndex = -1;
        Unfile(c);
        if (c is HeightFieldCollider f) heightFields.Remove(f);
        triggers.Removed(c);
    }

    internal void ColliderChanged() => poseChanges++;

    internal void PoseChanged() => poseChanges++;

    internal void AddBody(Rigidbody b)
    {
        if (b.bodyIndex >= 0) return;
        b.bodyIndex = bodies.Count;
        bodies.Add(b);
        // Existing colliders are not refiled here, so adding many bodies costs one pass at the
        // next step or query.
        attachmentsDirty = true;
    }

    internal void RemoveBody(Rigidbody b)
    {
        if (b.bodyIndex < 0) return;
        int i = b.bodyIndex, last = bodies.Count - 1;
        bodies[i] = bodies[last];
        bodies[i].bodyIndex = i;
        bodies.RemoveAt(last);
        b.bodyIndex = -1;
        attachmentsDirty = true;
    }

    /// <summary>
    /// Walks from the collider's own object up through its parents. A Rigidbody that is not
    /// registered here has a negative index and is passed over, so a registered one higher up can
    /// still claim the collider.
    /// </summary>
    static Rigidbody? FindBody(Collider c)
    {
        for (var t = c.Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<Rigidbody>() is { bodyIndex: >= 0 } rb) return rb;
        return null;
    }

    void File(Collider c)
    {
        if (c.AttachedRigidbody != null) movers.Add(c);
        else grid.Insert(c);
    }

    void Unfile(Collider c)
    {
        // Tries movers first and does not look at AttachedRigidbody, so it also works when the
        // body has already changed.
        if (!movers.Remove(c)) grid.Remove(c);
    }

    void ResolveAttachments()
    {
        attachmentsDirty = false;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            var rb = FindBody(c);
            if (rb == c.AttachedRigidbody) continue;
            Unfile(c);
            // Must be set between Unfile and File, since File reads it to choose the new place.
            c.AttachedRigidbody = rb;
            File(c);
        }
    }

    /// <summary>Brings a collider's world shape up to date with its transform.</summary>
    internal void Refresh(Collider c)
    {
        int v = c.Transform.Version;
        // Unchanged colliders cost only this comparison. A size or offset edit does not alter the
        // transform's version, hence the separate dirty flag.
        if (!c.shapeDirty && v == c.seenVersion) return;
        c.BuildShape(ref c.shape);
        c.bounds = c.shape.Bounds();
        c.seenVersion = c.Transform.Version;
        c.shapeDirty = false;
        // The grid files by bounds, so a collider already in it has to be refiled when they
        // change. During Register it is not filed yet and this is skipped.
        if (c.inGrid || c.inLarge) grid.Moved(c);
    }

    /// <summary>Delivers exits of pairs that ended because a side left physics.</summary>
    internal void FlushPendingExits() => triggers.FlushExits();

    /// <summary>
    /// Attachments are settled before bodies move, so contacts search the right lists, and shapes
    /// are refreshed after the move, so triggers see where the bodies ended up.
    /// </summary>
    internal void Step(float dt)
    {
        triggers.FlushExits();
        if (attachmentsDirty) ResolveAttachments();
        for (int i = 0; i < bodies.Count; i++) bodies[i].ApplyPendingMoves();
        solver.Integrate(bodies, dt);
        RefreshAll();
        DetectTriggers();
    }

    /// <summary>
    /// Starts from movers only, so two colliders without bodies are never paired. BeginStep and
    /// EndStep must enclose all Touching calls of the step.
    /// </summary>
    void DetectTriggers()
    {
        triggers.BeginStep();
        for (int i = 0; i < movers.Count; i++)
        {
            var m = movers[i];
            var state = new PairState(this, m);
            // Over 1024 cells, a plain scan replaces the grid lookup. It skips colliders with
            // bodies because the mover loop below handles them.
            if (StaticGrid.CellCount(m.bounds) > 1024)
                for (int k = 0; k < colliders.Count; k++) { var c = colliders[k]; if (c.AttachedRigidbody == null) TestPair(m, c); }
            else grid.Query(m.bounds, ++stamp, ref state, static (Collider c, ref PairState s) => s.World.TestPair(s.Mover, c));
            // Starting at i + 1 tests each pair of movers once.
            for (int j = i + 1; j < movers.Count; j++) TestPair(m, movers[j]);
        }
        triggers.EndStep();
    }

    readonly record struct PairState(PhysicsWorld World, Collider Mover);

    void TestPair(Collider a, Collider b)
    {
        if (!a.IsTrigger && !b.IsTrigger) return;
        // Parts of the same body never report each other.
        if (a.AttachedRigidbody != null && a.AttachedRigidbody == b.AttachedRigidbody) return;
        if (a.GameObject == b.GameObject) return;
        if (!a.bounds.Overlaps(b.bounds)) return;
        if (Contacts.Overlap(a.shape, b.shape)) triggers.Touching(a, b);
    }

    /// <summary>Visits the solid colliders near <paramref name="area"/> (for body contacts).</summary>
    internal void ForSolidsNear<TState>(in Aabb area, ref TState state, StaticGrid.Visitor<TState> visit)
    {
        if (StaticGrid.CellCount(area) > 1024)
        {
            for (int k = 0; k < colliders.Count; k++)
                if (colliders[k].AttachedRigidbody == null && !colliders[k].IsTrigger) visit(colliders[k], ref state);
        }
        else grid.Query(area, ++stamp, ref state, visit);
        // Movers are passed on unfiltered, triggers and the asking body's own colliders included,
        // so the visitor has to reject those itself.
        for (int i = 0; i < movers.Count; i++) visit(movers[i], ref state);
    }

    internal IReadOnlyList<Collider> Movers => movers;
    internal IReadOnlyList<Collider> All => colliders;
    internal IReadOnlyList<HeightFieldCollider> HeightFields => heightFields;

    void RefreshAll()
    {
        // Comes before the early return because adding or removing a body does not raise
        // poseChanges.
        if (attachmentsDirty) ResolveAttachments();
        if (refreshedAt == poseChanges) return;
        for (int i = 0; i < colliders.Count; i++) Refresh(colliders[i]);
        refreshedAt = poseChanges;
    }

    /// <summary>The colliders that may meet <paramref name="area"/>: the grid's cells there and every body's
    /// colliders, or simply all of them for a huge area.</summary>
    List<Collider> Near(in Aabb area)
    {
        // Callers must only read the result: here it is the registry itself, otherwise the shared
        // scratch list.
        if (StaticGrid.CellCount(area) > 1024) return colliders;
        var list = candidates;
        list.Clear();
        grid.Query(area, ++stamp, ref list, static (Collider c, ref List<Collider> found) => found.Add(c));
        for (int i = 0; i < movers.Count; i++) list.Add(movers[i]);
        return list;
    }

    /// <summary>
    /// Box around the whole path, widened by the radius: from Y 2 straight down for 10 with radius
    /// 0.5 it spans Y -8.5 to 2.5. The cap keeps an infinite length from turning zero direction
    /// components into NaN.
    /// </summary>
    static Aabb Sweep(Vector3 origin, Vector3 dir, float length, float radius)
    {
        var end = origin + dir * MathF.Min(length, 1e5f);
        var r = new Vector3(radius);
        return new Aabb(Vector3.Min(origin, end) - r, Vector3.Max(origin, end) + r);
    }
}
