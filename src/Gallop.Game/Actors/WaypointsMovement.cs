using Gallop.Engine.Scene;

namespace Gallop.Game.Actors;

/// <summary>
/// Moves its object round and round a path of waypoints at a fixed speed (a moving hurdle, a cart on its round),
/// taking each waypoint's turn as it reaches it. Moves every frame.
/// </summary>
public sealed class WaypointsMovement : Behaviour
{
    public const float ReachDistance = 0.1f;

    public List<Transform> waypoints = new();
    public float speed = 5f;
    public int currentWaypointIndex;

    protected override void OnFrame()
    {
        if (waypoints.Count == 0) return;
        if (currentWaypointIndex >= waypoints.Count) currentWaypointIndex = 0;
        var target = waypoints[currentWaypointIndex];
        Transform.Position = ObstacleSidestep.MoveTowards(Transform.Position, target.Position, speed * World.Time.DeltaTime);
        if (System.Numerics.Vector3.Distance(Transform.Position, target.Position) < ReachDistance)
        {
            currentWaypointIndex = (currentWaypointIndex + 1) % waypoints.Count;
            Transform.Rotation = waypoints[currentWaypointIndex].Rotation;
        }
    }
}
