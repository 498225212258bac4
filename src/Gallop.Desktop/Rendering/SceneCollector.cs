using Gallop.Engine.Audio;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;

namespace Gallop.Desktop.Rendering;

/// <summary>Gathers, in one pass over the world's components, what the backends draw and play this frame.</summary>
sealed class SceneCollector
{
    readonly Action<Behaviour> visit;

    public SceneCollector() => visit = Visit;

    /// <summary>The cameras that draw into targets of their own (a minimap, for example).</summary>
    public List<Camera> Cameras { get; } = new();
    /// <summary>The one camera that draws the window's picture (<see cref="CameraSelection"/>).</summary>
    public Camera? Drawing { get; private set; }
    public List<MeshRenderer> Renderers { get; } = new();
    public List<ParticleCloud> Clouds { get; } = new();
    public List<AudioSource> AudioSources { get; } = new();
    /// <summary>The first active light: the sun.</summary>
    public Light? Sun { get; private set; }

    public void Collect(World world)
    {
        Cameras.Clear(); Renderers.Clear(); Clouds.Clear(); AudioSources.Clear();
        Sun = null;
        world.Lifecycle.ForEach(visit);
        Drawing = CameraSelection.Drawing(world);
    }

    void Visit(Behaviour b)
    {
        switch (b)
        {
            case MeshRenderer r when r.IsActiveAndEnabled && r.Mesh != null: Renderers.Add(r); break;
            case Camera c when c.IsActiveAndEnabled && c.Target != null: Cameras.Add(c); break;
            case ParticleCloud p when p.IsActiveAndEnabled && p.Count > 0: Clouds.Add(p); break;
            case AudioSource a: AudioSources.Add(a); break;
            case Light l when Sun == null && l.IsActiveAndEnabled: Sun = l; break;
        }
    }
}
