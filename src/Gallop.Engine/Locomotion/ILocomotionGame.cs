namespace Gallop.Engine.Locomotion;

/// <summary>
/// What the locomotion package asks of the game it rides in. The game registers one with
/// <c>world.AddService&lt;ILocomotionGame&gt;(...)</c>; without one the package behaves as in the first mode
/// with nobody listening.
/// </summary>
public interface ILocomotionGame
{
    /// <summary>The selected game mode: 0, 1 or 2.</summary>
    int SelectedMode { get; }
    /// <summary>The player started (true) or stopped (false) holding the stick; companions may walk while true.</summary>
    void SetWalkAllow(bool allowed);
    /// <summary>Runs the training-horse command of the training level; the stick calls it every frame there.</summary>
    void Training();
    /// <summary>The first run-button use of the race level: stop the run button's hint animation.</summary>
    void StopRunHint();
}
