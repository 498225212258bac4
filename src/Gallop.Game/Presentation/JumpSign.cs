using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Presentation;

/// <summary>
/// The sign of a counted jump: a burst of golden sparks where the horse lands beyond the hurdle (or where a jump coin
/// was taken), and a word of praise that pops up on the screen and fades. One of each serves the whole level.
/// </summary>
public sealed class JumpSign : Behaviour
{
    public const int Sparkles = 60;
    public const float PraiseSeconds = 1.1f;

    public DustEmitter? Emitter { get; set; }
    /// <summary>The word of praise, hidden until a jump counts.</summary>
    public Text? Praise { get; set; }
    /// <summary>Bursts made in this level.</summary>
    public int Bursts { get; private set; }

    float shown = -1f;
    static readonly Color Gold = new(255, 206, 60);

    public static JumpSign Create(World world, Transform parent, Text? praise)
    {
        var emitter = GoldSparks.Create(world, parent, "JumpSign", new Color(255, 214, 80, 255), size: 0.34f, lifetime: 1.2f, spread: 3.6f, rise: 3.8f);
        praise?.GameObject.SetActive(false);
        return emitter.GameObject.AddComponent(new JumpSign { Emitter = emitter, Praise = praise });
    }

    /// <summary>A jump counted at <paramref name="at"/> by the horse moving along <paramref name="heading"/>: the sparks go
    /// up a couple of strides on, where the horse lands, so they are in the rider's view.</summary>
    public void Burst(Vector3 at, Vector3 heading)
    {
        Bursts++;
        var flat = new Vector3(heading.X, 0, heading.Z);
        var ahead = flat.LengthSquared() > 1e-4f ? Vector3.Normalize(flat) * 3.5f : Vector3.Zero;
        Emitter?.Emit(at + ahead, Sparkles);
        if (Praise == null) return;
        Praise.GameObject.SetActive(true);
        shown = 0f;
    }

    protected override void OnFrame()
    {
        if (Praise == null || shown < 0f) return;
        shown += World.Time.UnscaledDeltaTime;
        float t = shown / PraiseSeconds;
        if (t >= 1f)
        {
            shown = -1f;
            Praise.GameObject.SetActive(false);
            return;
        }
        // Pops up big, settles, and fades in its last third.
        float pop = t < 0.15f ? 1.5f - t / 0.15f * 0.5f : 1f;
        Praise.Scale = new Vector2(pop);
        Praise.Color = Gold.WithAlpha((byte)(255 * MathF.Min(1f, (1f - t) * 3f)));
    }
}
