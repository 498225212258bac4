namespace Gallop.Engine.Graphics;

public enum Shading { Lit, Unlit, Transparent }

/// <summary>
/// How a mesh is coloured. Several renderers may share one material: changing its main texture changes all
/// of them (the gear materials rely on this).
/// </summary>
public sealed class Material
{
    static int nextId;

    public Material(string name) { Name = name; Id = Interlocked.Increment(ref nextId); }

    public int Id { get; }
    public string Name { get; }
    public Color Color { get; set; } = Color.White;
    public Texture? MainTexture { get; set; }
    public Shading Shading { get; set; } = Shading.Lit;
    /// <summary>Texture repeats across the mesh's texture coordinates.</summary>
    public float TextureScale { get; set; } = 1f;
    /// <summary>Light the surface gives off by itself, 0..1 (lamps, glowing markers).</summary>
    public float Emission { get; set; }
    public bool DoubleSided { get; set; }

    public override string ToString() => Name;
}
