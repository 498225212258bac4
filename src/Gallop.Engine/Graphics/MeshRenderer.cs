using Gallop.Engine.Scene;

namespace Gallop.Engine.Graphics;

/// <summary>Draws a mesh with a material at its object's transform while active and enabled.</summary>
public sealed class MeshRenderer : Behaviour
{
    public Mesh? Mesh { get; set; }
    public Material? Material { get; set; }
    /// <summary>Drawn into the shadow of the scene's light.</summary>
    public bool CastShadows { get; set; } = true;
    /// <summary>Per-renderer tint on top of the material colour.</summary>
    public Color Tint { get; set; } = Color.White;
    /// <summary>
    /// Drawn only while its bounds come within this many metres of the camera that draws, scaled by the player's
    /// view distance; unlimited by default.
    /// </summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;
    /// <summary>A plainer version of <see cref="Mesh"/>, drawn instead once the bounds are all beyond <see cref="LodDistance"/>.</summary>
    public Mesh? LodMesh { get; set; }
    /// <summary>Metres from the camera that draws past which <see cref="LodMesh"/> is drawn, scaled by the player's view distance.</summary>
    public float LodDistance { get; set; } = float.PositiveInfinity;
}
