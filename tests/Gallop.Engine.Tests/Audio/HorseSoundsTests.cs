/*
 * Checks the horse's sound clips by measuring their samples: range, loudness, quiet ends, and
 * differences between grounds and variants.
 */
using Gallop.Engine.Audio;
using Gallop.Engine.Physics;

namespace Gallop.Engine.Tests.Audio;

public class HorseSoundsTests
{
    /// <summary>
    /// Root mean square, a measure of loudness over the whole clip that a single loud peak cannot
    /// satisfy.
    /// </summary>
    static float Rms(AudioClip c) => MathF.Sqrt(c.Samples.Average(s => s * s));

    [Fact]
    public void Clips_AreAudible_InRange_AndDifferByGround()
    {
        var clips = Enum.GetValues<SurfaceKind>().SelectMany(HorseSounds.Hooves)
            .Append(HorseSounds.Neigh).Append(HorseSounds.Splash).Append(HorseSounds.SwimStroke).ToList();
        foreach (var c in clips)
        {
            Assert.All(c.Samples, s => Assert.InRange(s, -1f, 1f));
            Assert.True(Rms(c) > 0.05f, c.Name + " is audible");
            // A clip that starts or stops far from zero is heard as a click.
            Assert.True(MathF.Abs(c.Samples[0]) < 0.05f && MathF.Abs(c.Samples[^1]) < 0.05f, c.Name + " starts and ends quietly");
        }
        Assert.InRange(HorseSounds.Neigh.Length, 1f, 2f);
        Assert.True(HorseSounds.Hoof(SurfaceKind.Stone, 0).Length < HorseSounds.Hoof(SurfaceKind.Mud, 0).Length);
        Assert.NotEqual(HorseSounds.Hoof(SurfaceKind.Grass, 0).Samples, HorseSounds.Hoof(SurfaceKind.Grass, 1).Samples);
        // Variants 2 and 5 must be the very same object, not two clips with equal samples.
        Assert.Same(HorseSounds.Hoof(SurfaceKind.Wood, 2), HorseSounds.Hoof(SurfaceKind.Wood, 5));
    }
}
