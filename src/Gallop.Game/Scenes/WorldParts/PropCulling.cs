using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// Draws prop tiles only within a distance of the camera: trees and buildings out to <see cref="FarDistance"/>
/// (the haze covers the edge), flowers, bushes and crops out to <see cref="DetailDistance"/>. Checked a few times
/// a second; the software-drawn window cannot afford the whole world's vertices in every frame.
/// </summary>
public sealed class PropCulling : Behaviour
{
    public float FarDistance { get; set; } = 150f;
    public float DetailDistance { get; set; } = 55f;
    public Transform? Viewer { get; set; }

    readonly List<PropTile> tiles = new();
    int frame;

    public int Count => tiles.Count;
    public int Drawn { get; private set; }

    public void Add(PropTile tile) => tiles.Add(tile);

    protected override void OnLateFrame()
    {
        if (Viewer == null || (frame++ & 3) != 0) return;
        var eye = Viewer.Position;
        int drawn = 0;
        for (int i = 0; i < tiles.Count; i++)
        {
            var t = tiles[i];
            if (!t.IsAlive) continue;
            float reach = (t.Detail ? DetailDistance : FarDistance) + t.Radius;
            bool show = (t.Centre - eye).LengthSquared() < reach * reach;
            if (t.Renderer.Enabled != show) t.Renderer.Enabled = show;
            if (show) drawn++;
        }
        Drawn = drawn;
    }
}
