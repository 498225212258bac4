using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Scene;

namespace Gallop.Game.Actors;

/// <summary>
/// A training horse running its lane beside the player: while its animator's "idle" is off it keeps the player
/// horse's pace along its waypoints (never slower than a trot), and while "idle" is on it eases to a stand. Its
/// leaps come from the animator's "jump" (see <see cref="GroundFollow"/>).
/// </summary>
public sealed class PacedRunner : Behaviour
{
    public const float MinimumPace = 3f, Easing = 2.5f;

    public List<Transform> Waypoints = new();
    public HorseController? Pace;
    public Animator? Animator;
    public int CurrentWaypointIndex;
    float speed;

    /// <summary>Stands it still at once (it was set down somewhere new).</summary>
    public void Halt() => speed = 0f;

    protected override void OnFrame()
    {
        float dt = World.Time.DeltaTime;
        bool run = Animator != null && !Animator.GetBool(AnimalAnimator.Idle);
        float target = run ? MathF.Max(MinimumPace, MathF.Abs(Pace?.Speed ?? MinimumPace)) : 0f;
        speed += (target - speed) * MathF.Min(1f, dt * Easing);
        if (CurrentWaypointIndex >= Waypoints.Count || speed < 0.01f) return;
        var to = Waypoints[CurrentWaypointIndex].Position;
        var dir = ObstacleSidestep.Toward(Transform.Position, to, out float distance);
        Transform.Position = ObstacleSidestep.MoveTowards(Transform.Position, to, speed * dt);
        if (dir != Vector3.Zero) Transform.Rotation = MathUtil.LookRotation(new Vector3(dir.X, 0, dir.Z), Vector3.UnitY);
        if (distance <= speed * dt + 0.3f) CurrentWaypointIndex++;
    }
}
