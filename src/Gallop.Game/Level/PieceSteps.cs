namespace Gallop.Game.Level;

/// <summary>
/// Collects a row's shown and hidden objects from steps taken in order, the later step winning: "hide T3, then show
/// T1 to T6" leaves T3 shown. Lets a row be written as the steps a level takes while it stays a plain pair of lists.
/// </summary>
internal sealed class PieceSteps
{
    readonly List<string> show = new(), hide = new();

    public PieceSteps Show(params string[] names)
    {
        foreach (var n in names) { hide.Remove(n); if (!show.Contains(n)) show.Add(n); }
        return this;
    }

    public PieceSteps Hide(params string[] names)
    {
        foreach (var n in names) { show.Remove(n); if (!hide.Contains(n)) hide.Add(n); }
        return this;
    }

    /// <summary>Takes the steps of <paramref name="group"/> next.</summary>
    public PieceSteps Then(Func<PieceSteps, PieceSteps> group) => group(this);

    public SceneRow Row(SceneRow? rest = null) => (rest ?? SceneRow.Empty) with { Show = show.ToArray(), Hide = hide.ToArray() };
}
