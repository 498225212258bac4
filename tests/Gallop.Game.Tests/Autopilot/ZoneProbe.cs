using Gallop.Engine.Physics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Tests.Autopilot;

/// <summary>Remembers when the player horse's body entered the zone it sits on, as the zone's own trigger reports it.</summary>
sealed class ZoneProbe : Behaviour
{
    public bool Entered { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag("Animal")) Entered = true;
    }
}
