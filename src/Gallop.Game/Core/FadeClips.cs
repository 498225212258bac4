namespace Gallop.Game.Core;

/// <summary>The two clips of the full-screen fade's animation player.</summary>
public static class FadeClips
{
    /// <summary>From the picture to black.</summary>
    public const string FadeIn = "fadein";
    /// <summary>From black back to the picture.</summary>
    public const string FadeOut = "fadeout";
}
