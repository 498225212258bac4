/*
 * Stands in for the level in riding tests: commands are logged in Calls in the order they arrive,
 * while the scene objects are plain properties that stay null until a test fills them.
 */
using Gallop.Engine.Animation;
using Gallop.Engine.Audio;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Actors;

namespace Gallop.Game.Tests.Actors;

/// <summary>The level as the riding rules see it, recording what they asked of it.</summary>
internal sealed class FakeRidingLevel : IRidingLevel
{
    public readonly List<string> Calls = new();
    bool walk;
    /// <summary>
    /// Each write is logged, even one that changes nothing, as "walk True" or "walk False".
    /// </summary>
    public bool IsWalkAllow { get => walk; set { walk = value; Calls.Add("walk " + value); } }
    public void training() => Calls.Add("training");
    public GameObject? HorseRunBtn { get; set; }
    public AudioSource? CoinsCollectSound { get; set; }
    public GameObject? CoinPS { get; set; }
    public Text? coincountertxt { get; set; }
    public AnimationPlayer? coinAnim { get; set; }
    public GameObject? jumpTut { get; set; }
    public void LevelCompleted() => Calls.Add("LevelCompleted");
    public void Level10() => Calls.Add("Level10");
    public GameObject? Puddle { get; set; }
    /// <summary>
    /// Gives back Puddle whichever zone is asked for.
    /// </summary>
    public GameObject? ZoneEnableEntry(GameObject zone) => Puddle;
}
