/*
 * Flashes one object on a repeating timer that starts a show, wait, hide routine each time.
 */
using System.Collections;
using Gallop.Engine.Scene;
using Gallop.Engine.Timing;

namespace Gallop.Game.Presentation;

/// <summary>Lightning: <see cref="thunderLight"/> is shown for 1 s every 7 s of game time.</summary>
public sealed class ThunderPlay : Behaviour
{
    /// <summary>
    /// FlashLength must stay below Period, or a flash still running would hide the object during
    /// the next one.
    /// </summary>
    public const float Period = 7f, FlashLength = 1f;
    static readonly WaitSeconds FlashWait = new(FlashLength);

    public GameObject? thunderLight;

    protected override void OnStart() => InvokeRepeating(nameof(PlayThunder), 0f, Period);

    public void PlayThunder() => StartRoutine(Flash());

    IEnumerator Flash()
    {
        thunderLight?.SetActive(true);
        yield return FlashWait;
        thunderLight?.SetActive(false);
    }
}
