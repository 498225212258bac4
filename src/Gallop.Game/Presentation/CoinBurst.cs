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
        var e = GoldSparks.Create(World, Transform, "Sparks", new Color(255, 220, 90, 240), size: 0.16f, lifetime: 0.8f, spread: 2.2f, rise: 2.6f);
        e.GetComponent<ParticleCloud>()!.Additive = true;
        return e;
    }
}
