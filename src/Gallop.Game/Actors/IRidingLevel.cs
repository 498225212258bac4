using Gallop.Engine.Animation;
using Gallop.Engine.Audio;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Actors;

/// <summary>
/// What the game's riding rules ask of the level being played (the level controller implements it and registers
/// itself with <c>world.AddService&lt;IRidingLevel&gt;(...)</c> while its scene is loaded). A horse ridden with no
/// level registered (a riding test's field) tells nobody and counts nothing for a level: coins still pay into "Coins".
/// </summary>
public interface IRidingLevel
{
    /// <summary>The player holds the stick; companions walk only while it is true.</summary>
    bool IsWalkAllow { get; set; }
    /// <summary>Drives the training horses of the training level; the stick's rules call it every frame there.</summary>
    void training();
    /// <summary>The run button, whose hint animation the race level's first run-button use stops.</summary>
    GameObject? HorseRunBtn { get; }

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
