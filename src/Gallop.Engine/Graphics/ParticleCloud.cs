using System.Numerics;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Graphics;

/// <summary>
/// Many small camera-facing quads (snow, rain, dust, splashes). The owner moves the particles; the renderer
/// draws the first <see cref="Count"/> of them in world space.
/// </summary>
public sealed class ParticleCloud : Behaviour
{
    public ParticleCloud(int capacity = 512)
    {
        Positions = new Vector3[capacity];
        Sizes = new float[capacity];
        Colors = new Color[capacity];
    }

    public Vector3[] Positions { get; }
    public float[] Sizes { get; }
    public Color[] Colors { get; }
    public int Count { get; set; }
    public int Capacity => Positions.Length;
    /// <summary>Streaks stretched along this world velocity (rain); zero for round flakes.</summary>
    public Vector3 Stretch { get; set; }
    public Texture? Texture { get; set; }
    public bool Additive { get; set; }
}
