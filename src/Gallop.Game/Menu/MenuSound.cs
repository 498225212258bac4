using Gallop.Engine.Audio;
using Gallop.Engine.UI;

namespace Gallop.Game.Menu;

/// <summary>The menu's sounds and music and the volume slider that sets them all.</summary>
public sealed class MenuSound : MenuPart
{
    public AudioSource ClickSound = null!, WooshSound = null!, SpinRewardSound = null!, BgMusic = null!;
    public Slider MusicSlider = null!;
    public string musicvol = "";

    /// <summary>The menu's start: the stored volume on every sound.</summary>
    public void Prepare()
    {
        musicvol = "MusicVol";
        // The start-up scene creates the volume at 1; a store without it plays at full volume, not muted.
        SoundUpdate(Prefs.HasKey(musicvol) ? Prefs.GetFloat(musicvol) : 1f);
    }

    public void SoundUpdate(float value)
    {
        Prefs.SetFloat(musicvol, value);
        MusicSlider.SetValueWithoutNotify(value);
        ClickSound.Volume = value;
        WooshSound.Volume = value;
        SpinRewardSound.Volume = value;
        BgMusic.Volume = value;
    }

    public void PlayClickSound() => PlayOnce(ClickSound);
    public void PlayWooshSound() => PlayOnce(WooshSound);
    public void PlaySpinRewardSound() => PlayOnce(SpinRewardSound);

    static void PlayOnce(AudioSource? source)
    {
        if (Alive(source)) source!.Play();
    }
}
