/*
 * Stands in for the game behind ILocomotionGame: requests are logged as text in Calls, while the
 * properties hold whatever a test puts in them.
 */
using Gallop.Engine.Animation;
using Gallop.Engine.Audio;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Engine.Tests.Locomotion;

/// <summary>The level as the locomotion package sees it, recording what the package asked of it.</summary>
internal sealed class FakeLevel : ILocomotionGame
{
    /// <summary>
    /// Entries keep the order of the requests, so a test can check sequence as well as presence.
    /// </summary>
    public readonly List<string> Calls = new();
    public int SelectedMode { get; set; }
    public bool PlayHurdleLevel { get; set; }
    public bool WalkAllow { get; private set; }
    /// <summary>
    /// Logs "walk True" or "walk False", the way C# prints a bool.
    /// </summary>
    public void SetWalkAllow(bool allowed) { WalkAllow = allowed; Calls.Add("walk " + allowed); }
    public void Training() => Calls.Add("training");
    public void StopRunHint() => Calls.Add("stop run hint");
    public AudioSource? CoinsCollectSound { get; set; }
    public GameObject? CoinPS { get; set; }
    public Text? coincountertxt { get; set; }
    public AnimationPlayer? coinAnim { get; set; }
    public GameObject? jumpTut { get; set; }
    public void LevelCompleted() => Calls.Add("LevelCompleted");
    public void Level10() => Calls.Add("Level10");
    public GameObject? Puddle { get; set; }
    /// <summary>
    /// The zone is ignored: the answer is Puddle, null until a test sets it.
    /// </summary>
    public GameObject? ZoneEnableEntry(GameObject zone) => Puddle;
}
