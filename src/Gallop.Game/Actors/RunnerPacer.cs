using Gallop.Engine.Animation;
using Gallop.Engine.Scene;

namespace Gallop.Game.Actors;

/// <summary>
/// Sends a hurdle-race runner on from the waypoint where it stopped to celebrate, once the player horse has come within
/// <see cref="CatchUp"/> metres of it: the race leads the rider from jump to jump.
/// </summary>
public sealed class RunnerPacer : Behaviour
{
    public float CatchUp = 9f;
    public waypointmover? Runner;
    public Transform? Player;
    public Animator? Animator;

    protected override void OnFrame()
    {
        if (Runner == null || Player == null || !Runner.WaitsAtWaypoint) return;
        var d = Player.Position - Transform.Position;
        if (d.X * d.X + d.Z * d.Z > CatchUp * CatchUp) return;
        Animator?.SetBool(waypointmover.CelebrateS, false);
        Runner.ResumeMovement();
    }
}
