using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Scene;

namespace Gallop.Game.Presentation;

/// <summary>
/// The sign of a counted jump: a burst of golden sparkles over the hurdle just cleared (or where a jump coin was
/// taken), seen from the saddle as the horse lands. One emitter serves the whole level.
/// </summary>
public sealed class JumpSign : Behaviour
{
    public const int Sparkles = 46;

    public DustEmitter? Emitter { get; set; }
    /// <summary>Bursts made in this level.</summary>
    public int Bursts { get; private set; }

    public static JumpSign Create(World world, Transform parent)
    {
        var emitter = DustEmitter.Create(world, parent, "JumpSign", new Color(255, 214, 80, 235));
        emitter.StartSize = 0.22f;
        emitter.Lifetime = 1.3f;
        emitter.Spread = 3.2f;
        emitter.Rise = 3.4f;
        emitter.Weight = 2.5f;
        var cloud = emitter.GetComponent<ParticleCloud>()!;
        cloud.Additive = true;
        return emitter.GameObject.AddComponent(new JumpSign { Emitter = emitter });
    }

    public void Burst(Vector3 at)
    {
        Bursts++;
        Emitter?.Emit(at, Sparkles);
    }
}
