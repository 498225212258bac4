using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Engine.Timeline;
using Gallop.Game.Level;

namespace Gallop.Game.Scenes.LevelParts.Staging;

/// <summary>
/// Level 11's training run starts on the last straight, far from where the training horses stood: they are set in
/// their lanes beside the place, facing its way, standing until the training starts, and run on from the next point of
/// their lanes; the staged view of the change is given them to play with.
/// </summary>
public static class TrainingLineUp
{
    public static void Place(gameplay g, Transform? place)
    {
        if (place == null) return;
        var s = g.Scenery;
        var trainers = new[] { s.M3L12H0, s.M3L12H1, s.M3L12H2 };
        var view = s.M3Cutecene?.GetComponent<TimelinePlayer>();
        var fwd = place.Forward with { Y = 0 };
        fwd = fwd.LengthSquared() > 1e-6f ? Vector3.Normalize(fwd) : Vector3.UnitZ;
        var right = new Vector3(fwd.Z, 0, -fwd.X);
        for (int i = 0; i < trainers.Length; i++)
        {
            var horse = trainers[i]?.GameObject;
            view?.Bind(Mode3SceneClips.Trainers[i], horse);
            if (horse == null) continue;
            // They wait, standing, until the training starts.
            trainers[i]!.SetBool(Actors.AnimalAnimator.Idle, true);
            var at = place.Position + right * Mode3SceneClips.TrainingLanes[i];
            horse.Transform.SetPositionAndRotation(at, MathUtil.LookRotation(fwd, Vector3.UnitY));
            if (horse.GetComponent<Actors.GroundFollow>() is { } ground) ground.Settle();
            if (horse.GetComponent<Actors.PacedRunner>() is { } run)
            {
                // The first point of its lane ahead of it.
                run.Halt();
                int next = run.Waypoints.FindIndex(w => Vector3.Dot(w.Position - at, fwd) > 1f);
                run.CurrentWaypointIndex = next < 0 ? run.Waypoints.Count : next;
            }
        }
    }
}
