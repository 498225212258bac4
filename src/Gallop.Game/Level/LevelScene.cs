namespace Gallop.Game.Level;

/// <summary>
/// A level's rows of scene set-up. All levels share the one "Gameplay" scene, so a level is a matter of showing its
/// pieces and applying its look; nothing is undone, since the next level is a fresh load.
/// </summary>
/// <param name="SetUp">Applied while the level loads, before the player rides: a hurdle course's pieces and look, the
/// snow of any level, the pieces of a third-mode course, the evening of the first mode's swim.</param>
/// <param name="Start">Applied when the mission starts: the pieces of the first two modes, rain, and most traits.</param>
/// <param name="FirstRun">Applied with <paramref name="Start"/>, only while the player has not yet finished the tutorial.</param>
public sealed record LevelScene(SceneRow SetUp, SceneRow Start, SceneRow FirstRun)
{
    public static readonly LevelScene Plain = new(SceneRow.Empty, SceneRow.Empty, SceneRow.Empty);

    /// <summary>The player camera's field of view as a level's mission starts, before its rows set their own.</summary>
    public const float FieldOfView = 40f;
    /// <summary>The wider view every level opens with once the second mode has been played to its last level.</summary>
    public const float WideFieldOfView = 60f;

    /// <summary>The field of view a level opens with, whatever its mode, when the second mode's key holds
    /// <paramref name="storedMode2Index"/>; the level's rows then may set their own.</summary>
    public static float OpeningFieldOfView(int storedMode2Index) =>
        storedMode2Index == LevelTable.Mode2.LastIndex ? WideFieldOfView : FieldOfView;

    public IEnumerable<SceneRow> Rows
    {
        get { yield return SetUp; yield return Start; yield return FirstRun; }
    }

    /// <summary>Every object name the rows mention.</summary>
    public IEnumerable<string> Names() => Rows.SelectMany(r => r.Show.Concat(r.Hide));
}
