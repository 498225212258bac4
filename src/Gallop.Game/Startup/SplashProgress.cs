using System.Globalization;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Startup;

/// <summary>Fills the splash screen's loading bar over the start-up scene's ten seconds and writes the percentage.</summary>
public sealed class SplashProgress : Behaviour
{
    double startedAt;
    int shownPercent = -1;

    public Image Fill = null!;
    public Text Label = null!;
    /// <summary>Seconds from start to the menu.</summary>
    public float Duration = 10f;

    /// <summary>0..1 of the bar filled.</summary>
    public float Progress { get; private set; }

    protected override void OnStart()
    {
        startedAt = World.Time.Time;
        Show(0f);
    }

    protected override void OnFrame() => Show((float)((World.Time.Time - startedAt) / Duration));

    void Show(float t)
    {
        Progress = Math.Clamp(t, 0f, 1f);
        // Eased a little, so the bar moves briskly at first and settles at the end as loading screens do.
        float eased = 1f - (1f - Progress) * (1f - Progress) * 0.35f - (1f - Progress) * 0.65f;
        Fill.FillAmount = eased;
        int percent = (int)MathF.Floor(eased * 100f);
        if (percent == shownPercent) return;
        shownPercent = percent;
        Label.Content = "Loading... " + percent.ToString(CultureInfo.InvariantCulture) + "%";
    }
}
