using Gallop.Engine.Animation;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Engine.UI;
using Gallop.Game.Core;
using Gallop.Game.Level;
using Gallop.Game.Menu;

namespace Gallop.Game.Actors;

/// <summary>
/// The level's countdown: a minutes-and-seconds text and a bar. It takes the level's time limit when it starts,
/// counts down in game time, plays its warning once under ten seconds, and at zero hands the level over: most
/// levels offer the respawn, the hurdle courses and the timed coin level complete instead.
/// </summary>
public sealed class Timer : Behaviour
{
    public const float WarningBelow = 10f;

    public Image? timerFillImage;
    public float timeRemaining = 10f;
    public bool timerIsRunning;
    public Text? timeText;
    /// <summary>Time limits of the first mode's levels, in seconds, by level index.</summary>
    public List<int> missiontime = new();
    public bool animationPlayed;
    /// <summary>Scales and tints the time text under ten seconds.</summary>
    public AnimationPlayer? ten_sec_left;
    public int Mode1Lvls, Mode2Lvls, Mode3Lvls;
    public int totalTime;
    public float minutes, seconds;

    static readonly string[] Shown = BuildTexts(20 * 60);

    protected override void OnStart()
    {
        var prefs = PreferenceStore.Current;
        Mode1Lvls = prefs.GetInt(PrefKeys.SelectedLevel);
        Mode2Lvls = prefs.GetInt(PrefKeys.SelectedLevel2);
        Mode3Lvls = prefs.GetInt(PrefKeys.SelectedLevel3);
        timerIsRunning = true;
        animationPlayed = false;
        LevelTime();
        totalTime = (int)timeRemaining;
    }

    /// <summary>Sets the time left to the level's limit; a hurdle course's is taken first, whatever the mode.</summary>
    public void LevelTime()
    {
        if (gameplay.playHurdleLevel) timeRemaining = LevelTable.Hurdle(gameplay.currentLevelMode1HudleLevels).TimeLimit;
        else if (MenuScript.selectedMode == 0 && Mode1Lvls >= 0 && Mode1Lvls < missiontime.Count) timeRemaining = missiontime[Mode1Lvls];
        else timeRemaining = Level().TimeLimit;
    }

    protected override void OnFrame()
    {
        if (!timerIsRunning) return;
        if (timeRemaining > 0f)
        {
            timeRemaining -= World.Time.DeltaTime;
            if (totalTime >= 1 && timerFillImage != null) timerFillImage.FillAmount = timeRemaining / totalTime;
            DisplayTime(timeRemaining);
            if (timeRemaining < WarningBelow && !animationPlayed)
            {
                ten_sec_left?.Play();
                animationPlayed = true;
            }
            return;
        }
        animationPlayed = false;
        timeRemaining = 0f;
        timerIsRunning = false;
        var level = gameplay.instance;
        if (!Alive(level)) return;
        if (!gameplay.playHurdleLevel && Level().TimeOutCompletes)
        {
            level!.LevelCompleted();
            level.RiderOn();
        }
        else if (gameplay.playHurdleLevel && MenuScript.selectedMode is 0 or 1) level!.LevelCompleted();
        else level!.RespawnPanelOpen();
    }

    // The level the timer was started for, by the keys it read.
    LevelDefinition Level()
    {
        int mode = Math.Clamp(MenuScript.selectedMode, 0, LevelTable.Modes.Count - 1);
        int index = mode switch { 0 => Mode1Lvls, 1 => Mode2Lvls, _ => Mode3Lvls };
        return LevelTable.Level(mode, LevelCatalog.ClampIndex(mode, index));
    }

    /// <summary>Shows <paramref name="t"/> rounded up to the next whole second, as "mm : ss".</summary>
    public void DisplayTime(float t)
    {
        float v = t + 1f;
        minutes = MathF.Floor(v / 60f);
        seconds = MathF.Floor(v % 60f);
        if (timeText == null) return;
        int whole = (int)(minutes * 60f + seconds);
        timeText.Content = whole >= 0 && whole < Shown.Length ? Shown[whole] : Format(minutes, seconds);
    }

    static string Format(float m, float s) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:00} : {1:00}", m, s);

    // Every text the clock shows in play, made once, so counting down writes no new text each frame.
    static string[] BuildTexts(int count)
    {
        var texts = new string[count];
        for (int i = 0; i < count; i++) texts[i] = Format(i / 60, i % 60);
        return texts;
    }
}
