using Gallop.Engine.Audio;
using Gallop.Engine.Scene;

namespace Gallop.Game.Level;

/// <summary>The level's sound sources; the menu's volume is set on each of them when the level starts.</summary>
public sealed class LevelSounds
{
    public AudioMixer? AllSounds;
    public AudioSource? CoinsCollectSound, LevelFailSound, LevelCompleteSound, ClickSound, BgSound, TypingSound;
    public AudioSource? horsesound, thundersfx, rainsfx;
    /// <summary>Objects with one sound source each (the horse's own sounds).</summary>
    public List<GameObject> HorseplayerSfx = new();

    /// <summary>Every source above in the order the volume is set.</summary>
    public IEnumerable<AudioSource?> All()
    {
        yield return ClickSound; yield return BgSound; yield return TypingSound; yield return horsesound;
        yield return thundersfx; yield return rainsfx; yield return CoinsCollectSound; yield return LevelFailSound;
        yield return LevelCompleteSound;
    }
}
