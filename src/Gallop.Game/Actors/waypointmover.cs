#pragma warning disable CS8981 // the runner keeps the name the levels know it by
using System.Collections;
using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Engine.Timing;
using Gallop.Game.Core;
using Gallop.Game.Level;

namespace Gallop.Game.Actors;

/// <summary>
/// A runner on a path of waypoints, driven by a routine that can be paused and resumed. On the third mode's level
/// indices 7 and 12 it runs its path round and round; on the hurdle race (hurdle index 4) it stops and celebrates
/// at every waypoint until it is resumed; elsewhere it celebrates ("celebrate") once it has run out of waypoints.
/// Each enabling starts the routine again from the waypoint it had reached.
/// </summary>
public sealed class waypointmover : Behaviour
{
    public const string CelebrateS = AnimalAnimator.Celebrate;
    public const float ReachDistance = 0.1f;
    public const int HurdleRaceIndex = 4;
    /// <summary>The third mode's levels whose runners never finish.</summary>
    public static readonly int[] LoopingLevels = { 7, 12 };

    public List<Transform> waypoints = new();
    public float moveSpeed = 5f;
    public float rotationSpeed = 5f;
    /// <summary>Receives "celebrate"; without it the runner never starts.</summary>
    public Animator? animator;
    public int currentWaypointIndex;
    public bool isPaused;
    public Routine? moveRoutine;

    protected override void OnEnabled()
    {
        isPaused = false;
        if (waypoints.Count > 0 && animator != null) moveRoutine = StartRoutine(MoveToWaypoints());
    }

    protected override void OnDisabled() => isPaused = true;

    public void PauseMovement() => isPaused = true;

    public void ResumeMovement() => isPaused = false;

    /// <summary>Stopped at a reached waypoint of the hurdle race, waiting to be resumed.</summary>
    public bool WaitsAtWaypoint => isPaused && currentWaypointIndex > 0;

    IEnumerator MoveToWaypoints()
    {
        while (true)
        {
            if (currentWaypointIndex >= waypoints.Count)
            {
                animator!.SetBool(CelebrateS, true);
                yield break;
            }
            var target = waypoints[currentWaypointIndex];
            while (Vector3.Distance(Transform.Position, target.Position) > ReachDistance)
            {
                if (!isPaused)
                {
                    float dt = World.Time.DeltaTime;
                    Transform.Position = ObstacleSidestep.MoveTowards(Transform.Position, target.Position, moveSpeed * dt);
                    var ahead = target.Position - Transform.Position;
                    if (ahead.LengthSquared() > 1e-6f)
                        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, MathUtil.LookRotation(ahead, Vector3.UnitY), MathUtil.Clamp01(rotationSpeed * dt));
                }
                yield return Wait.Frame;
            }
            if (!isPaused)
            {
                Transform.Position = target.Position;
                currentWaypointIndex++;
                if (Array.IndexOf(LoopingLevels, PreferenceStore.Current.GetInt(PrefKeys.SelectedLevel3)) >= 0)
                {
                    if (currentWaypointIndex >= waypoints.Count) currentWaypointIndex = 0;
                }
                else if (gameplay.playHurdleLevel && gameplay.currentLevelMode1HudleLevels == HurdleRaceIndex)
                {
                    isPaused = true;
                    animator!.SetBool(CelebrateS, true);
                }
            }
            yield return Wait.Frame;
        }
    }
}
