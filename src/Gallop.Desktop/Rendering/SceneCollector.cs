using Gallop.Engine.Audio;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;

namespace Gallop.Desktop.Rendering;

/// <summary>Gathers, in one pass over the world's components, what the backends draw and play this frame.</summary>
sealed class SceneCollector
{
    readonly Action<Behaviour> visit;

    public SceneCollector() => visit = Visit;

    public List<Camera> Cameras { get; } = new();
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
        // Insertion sort by depth: a handful of cameras, and no allocation.
        for (int i = 1; i < Cameras.Count; i++)
        {
            var c = Cameras[i]; int j = i - 1;
            while (j >= 0 && Cameras[j].Depth > c.Depth) { Cameras[j + 1] = Cameras[j]; j--; }
            Cameras[j + 1] = c;
        }
    }

    void Visit(Behaviour b)
    {
        switch (b)
        {
            case MeshRenderer r when r.IsActiveAndEnabled && r.Mesh != null: Renderers.Add(r); break;
            case Camera c when c.IsActiveAndEnabled: Cameras.Add(c); break;
            case ParticleCloud p when p.IsActiveAndEnabled && p.Count > 0: Clouds.Add(p); break;
            case AudioSource a: AudioSources.Add(a); break;
            case Light l when Sun == null && l.IsActiveAndEnabled: Sun = l; break;
        }
    }
}
