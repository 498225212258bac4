using Gallop.Engine.Graphics;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Scene;

namespace Gallop.Game.Presentation;

/// <summary>The golden sparks of a taken coin or a counted jump: thrown up and out, then falling back as they fade.</summary>
public static class GoldSparks
{
    public static DustEmitter Create(World world, Transform parent, string name, Color color, float size, float lifetime, float spread, float rise)
    {
        var e = DustEmitter.Create(world, parent, name, color);
        e.StartSize = size;
        e.Lifetime = lifetime;
        e.Spread = spread;
        e.Rise = rise;
        e.Weight = 3f;
        return e;
    }
}
