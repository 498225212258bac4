using Gallop.Engine.Graphics;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Scene;

namespace Gallop.Game.Presentation;

/// <summary>
/// The coin sparkle (the level's coin effect template): each copy, once shown, throws one burst of golden sparks where
/// it stands. The copy is made where a coin was taken and destroyed a second later; it makes its own emitter, so
/// copies alive at the same time never share particles.
/// </summary>
public sealed class CoinBurst : Behaviour
{
    public const int Sparks = 28;
    public static readonly System.Numerics.Vector3 Above = new(0, 1.3f, 0);

    protected override void OnEnabled()
    {
        var emitter = GameObject.GetComponentInChildren<DustEmitter>() ?? Emitter();
        emitter.Emit(Transform.Position + Above, Sparks);
    }

    DustEmitter Emitter()
    {
        var e = DustEmitter.Create(World, Transform, "Sparks", new Color(255, 220, 90, 240));
        e.StartSize = 0.16f;
        e.Lifetime = 0.8f;
        e.Spread = 2.2f;
        e.Rise = 2.6f;
        e.Weight = 3f;
        e.GetComponent<ParticleCloud>()!.Additive = true;
        return e;
    }
}
