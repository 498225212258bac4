using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// Shows each of its objects only while the piece it stands in for is hidden (or, with no piece, always). The
/// invisible walls along a piece's sides stand in for the neighbour across them, so riders cross between shown
/// pieces but never ride off the edge of the world; the plain ground of the horizon stands in for a hidden piece,
/// so the view over it ends in land rather than a cut into the sky.
/// </summary>
public sealed class HiddenPieceStandIns : Behaviour
{
    readonly List<(GameObject StandIn, GameObject? Piece)> standIns = new();

    public int Count => standIns.Count;

    public void Add(GameObject standIn, GameObject? piece) => standIns.Add((standIn, piece));

    protected override void OnEnabled() => Refresh();
    protected override void OnLateFrame() => Refresh();

    void Refresh()
    {
        for (int i = 0; i < standIns.Count; i++)
        {
            var (standIn, piece) = standIns[i];
            bool shown = piece != null && piece.ActiveInHierarchy;
            if (standIn.ActiveSelf == shown) standIn.SetActive(!shown);
        }
    }
}
