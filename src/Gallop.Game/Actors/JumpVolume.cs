using Gallop.Engine.Scene;

namespace Gallop.Game.Actors;

/// <summary>
/// The volume just above a hurdle's top pole (tagged "jumpDetector"), which the horse's jump sensor passes through
/// only when the horse clears the hurdle. A hurdle course listens to its hurdles' volumes to follow the jumps made.
/// </summary>
public sealed class JumpVolume : Behaviour
{
    public const string DetectorTag = playercollision.JumpDetectorTag;

    /// <summary>The hurdle the volume floats over (its solid collider's object).</summary>
    public GameObject? Hurdle { get; set; }
    /// <summary>Jumps counted over this hurdle in this level.</summary>
    public int Counted { get; private set; }

    /// <summary>Raised when a jump over this hurdle is counted.</summary>
    public event Action<JumpVolume>? Cleared;

    /// <summary>A jump over the hurdle was counted.</summary>
    public void Count()
    {
        Counted++;
        Cleared?.Invoke(this);
    }
}
