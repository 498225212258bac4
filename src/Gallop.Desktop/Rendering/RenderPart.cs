namespace Gallop.Desktop.Rendering;

/// <summary>
/// The parts a frame is drawn in. The window can leave any of the switchable ones out, and a probe is told as
/// each part is done, so the benchmark can say what each costs. Which part a mesh belongs to follows the layer
/// of its object or of the nearest parent that has one: the ground layer is terrain, the player and actor layers
/// are actors, everything else is props.
/// </summary>
[Flags]
enum RenderPart
{
    None = 0,
    Shadows = 1 << 0,
    Terrain = 1 << 1,
    Props = 1 << 2,
    Actors = 1 << 3,
    Sky = 1 << 4,
    Particles = 1 << 5,
    Ui = 1 << 6,
    /// <summary>Clearing the picture and its depth: always done, timed only.</summary>
    Clear = 1 << 7,
    /// <summary>Transparent meshes of every group, drawn far to near after the sky: timed only (they are switched with their group).</summary>
    Transparent = 1 << 8,
    /// <summary>Handing the finished picture to the window: always done, timed only.</summary>
    Present = 1 << 9,
    /// <summary>Stretching a 3D picture drawn at less than the window's size over the window: timed only.</summary>
    Upscale = 1 << 10,
    /// <summary>Everything that can be left out.</summary>
    All = Shadows | Terrain | Props | Actors | Sky | Particles | Ui,
}
