using System.Globalization;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Presentation;

/// <summary>
/// The hurdle race's countdown: the whole seconds left before the start, counted in game time from the moment it
/// shows (a pause holds it). The race's start hides it.
/// </summary>
public sealed class RaceCountdown : Behaviour
{
    /// <summary>Seconds from the race's acceptance to its start.</summary>
    public const float Seconds = 8f;

    // Every text it shows, made once: "1" to "8".
    static readonly string[] Shown = Enumerable.Range(1, (int)Seconds).Select(i => i.ToString(CultureInfo.InvariantCulture)).ToArray();

    public Text? Number;
    double since;

    protected override void OnEnabled() => since = World.Time.Time;

    protected override void OnFrame()
    {
        if (Number == null) return;
        int left = (int)MathF.Ceiling(Seconds - (float)(World.Time.Time - since) - 1e-4f);
        Number.Content = Shown[Math.Clamp(left, 1, Shown.Length) - 1];
    }
}
