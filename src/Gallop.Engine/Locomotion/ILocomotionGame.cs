using Gallop.Engine.Animation;
using Gallop.Engine.Audio;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Engine.Locomotion;

/// <summary>
/// What the locomotion package asks of the level it rides in (the level controller implements it). The game
/// registers one with <c>world.AddService&lt;ILocomotionGame&gt;(...)</c>; without one the package behaves as in
/// the first mode with nobody listening: no coin effects, no walk permission, no level calls.
/// </summary>
public interface ILocomotionGame
{
    /// <summary>The selected game mode: 0, 1 or 2.</summary>
    int SelectedMode { get; }
    /// <summary>A hurdle level is being played.</summary>
    bool PlayHurdleLevel { get; }
    /// <summary>The player started (true) or stopped (false) holding the stick; companions may walk while true.</summary>
    void SetWalkAllow(bool allowed);
    /// <summary>Runs the training-horse command of the training level; the stick calls it every frame there.</summary>
    void Training();
    /// <summary>The first run-button use of the race level: stop the run button's hint animation.</summary>
    void StopRunHint();

    // The coin pick-ups of the first mode.
    AudioSource? CoinsCollectSound { get; }
    /// <summary>The coin sparkle template, copied where a coin was taken.</summary>
    GameObject? CoinPS { get; }
    Text? coincountertxt { get; }
    AnimationPlayer? coinAnim { get; }
    GameObject? jumpTut { get; }
    void LevelCompleted();
    void Level10();

    /// <summary>The first object a zone switches on when the horse enters it (a mud zone's puddle), or null.</summary>
    GameObject? ZoneEnableEntry(GameObject zone);
}
