using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// Invisible walls along the sides of a world piece. A wall stands while nothing is shown on its far side and
/// steps aside while the neighbouring piece there is active, so riders can cross between shown pieces but never
/// ride off the edge of the world.
/// </summary>
public sealed class PieceEdges : Behaviour
{
    readonly List<(GameObject Wall, GameObject? Neighbour)> walls = new();

    public int WallCount => walls.Count;

    public void Add(GameObject wall, GameObject? neighbour) => walls.Add((wall, neighbour));

    protected override void OnEnabled() => Refresh();
    protected override void OnLateFrame() => Refresh();

    void Refresh()
    {
        for (int i = 0; i < walls.Count; i++)
        {
            var (wall, n) = walls[i];
            bool open = n != null && n.ActiveInHierarchy;
            if (wall.ActiveSelf == open) wall.SetActive(!open);
        }
    }
}
