using System.Numerics;

namespace Gallop.Game.Level;

/// <summary>
/// Where one level is played, on the ground of exactly the pieces it shows: where the horse starts, the route a rider
/// takes (with where to gallop and where to jump), where the level ends, the map's destination, the gift cart and
/// the checkpoints. Points are (x east, z north) in metres.
/// <para>
/// The horse starts facing the level's start camera angle (<see cref="LevelDefinition.StartCameraAngle"/>): the
/// angle tables are world headings, in degrees from north toward east, the way the camera looks when the level
/// starts. The horse faces the same way, so the camera starts right behind it, looking along the route.
/// </para>
/// </summary>
public sealed record LevelLayout
{
    /// <summary>Where the horse starts the mission.</summary>
    public required Vector2 Spawn { get; init; }
    /// <summary>The way to ride from <see cref="Spawn"/>, in order.</summary>
    public required IReadOnlyList<RoutePoint> Route { get; init; }
    /// <summary>For a course ridden round and round (against the clock, or until enough is done): the index of the
    /// route point the last point leads back to; -1 for a route ridden once.</summary>
    public int LoopFrom { get; init; } = -1;
    public bool Loops => LoopFrom >= 0;
    /// <summary>The level's end zone ("missionend"), where riding in finishes the mission; none where the level ends
    /// otherwise (a drop, the coins, the clock).</summary>
    public Vector2? End { get; init; }
    /// <summary>The end zone's size across and along the way in.</summary>
    public Vector2 EndSize { get; init; } = new(9f, 6f);
    /// <summary>The end zone waits hidden until the level's task is done (the cage broken, the wolves beaten) shows it.</summary>
    public bool EndWaits { get; init; }
    /// <summary>An end zone closer than this to the start finishes a lap: it waits for <see cref="Halfway"/>.</summary>
    public const float LapFinishNear = 20f;
    /// <summary>How far along a lap its halfway gate stands (before the third mode's changes of scene).</summary>
    public const float HalfwayAlong = 0.35f;
    /// <summary>
    /// For a lap that finishes where it began, the gate the horse must ride through before the end zone shows, so the
    /// lap cannot be finished by turning round at the start; null for a level that ends elsewhere.
    /// </summary>
    public Vector2? Halfway => End is { } e && Vector2.Distance(Spawn, e) < LapFinishNear ? LevelStops.Along(this, HalfwayAlong) : null;
    /// <summary>Where the map points, when not the end zone (where the level's task is done).</summary>
    public Vector2? Target { get; init; }
    /// <summary>The marker in the home yard that opens the objective (the first two modes only).</summary>
    public Vector2? Marker { get; init; }
    /// <summary>The gift cart beside the route (every level of the three modes; hurdle courses have none).</summary>
    public Vector2? GiftCart { get; init; }
    /// <summary>Checkpoint gates across the route, passed in order.</summary>
    public IReadOnlyList<Vector2> Checkpoints { get; init; } = Array.Empty<Vector2>();
    /// <summary>Hurdles of the level that stand off its route (the other way of a course with a choice).</summary>
    public IReadOnlyList<(Vector2 At, float Yaw)> OtherHurdles { get; init; } = Array.Empty<(Vector2, float)>();
    /// <summary>Lesson zones along the route: on the first mode's first level the first run's stick, run and jump
    /// lessons in turn; on the third mode's self-running level, one before each hurdle, showing the jump button.</summary>
    public IReadOnlyList<Vector2> Lessons { get; init; } = Array.Empty<Vector2>();
    /// <summary>Where the level's own things wait along the route (a mushroom to pick, a horse to bring hay to,
    /// wolves, mud): named points for the actions and actors that use them.</summary>
    public IReadOnlyList<(string Name, Vector2 At)> Stops { get; init; } = Array.Empty<(string, Vector2)>();

    /// <summary>
    /// The horizontal orbit for a camera that swings round behind the horse (its orbit measured from the horse's
    /// heading) so that it looks along the world heading <paramref name="startAngle"/> while the horse faces
    /// <paramref name="horseHeading"/>: 0, right behind, when the horse stands at a level's start.
    /// </summary>
    public static float CameraOrbit(float startAngle, float horseHeading)
    {
        float a = startAngle - horseHeading;
        return a - 360f * MathF.Floor((a + 180f) / 360f);
    }

    /// <summary>Where the map's marker points: the end zone, else the target, else the route's end.</summary>
    public Vector2 Destination => End ?? Target ?? Route[^1].At;

    /// <summary>The route from the start: the spawn, then every point.</summary>
    public IEnumerable<Vector2> Line() => new[] { Spawn }.Concat(Route.Select(p => p.At));

    /// <summary>The heading in degrees (from north toward east) of the route where it reaches point
    /// <paramref name="index"/> of <see cref="Route"/>.</summary>
    public float HeadingInto(int index)
    {
        var from = index == 0 ? Spawn : Route[index - 1].At;
        var d = Route[index].At - from;
        return MathF.Atan2(d.X, d.Y) * 180f / MathF.PI;
    }

    /// <summary>The heading of the route at the point nearest <paramref name="p"/>.</summary>
    public float HeadingNear(Vector2 p) => LevelStops.NearestOnRoute(this, p).Heading;
}
