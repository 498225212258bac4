using System.Globalization;

namespace Gallop.Game.Level;

/// <summary>
/// The names of a level's own objects in the "Gameplay" scene, each its root's name followed by what it is:
/// "M1L3Spawn", "M1L3End", "M1L3Marker"… Those a level does not have (a marker outside the first two modes, an end
/// zone where the level ends otherwise) are left out of <see cref="All"/>.
/// </summary>
public readonly struct LevelObjectNames(LevelDefinition level)
{
    public const string Goal = "Goal";

    /// <summary>Where the horse is put when the mission starts.</summary>
    public string Spawn => level.Root + "Spawn";
    /// <summary>The point the minimap shows.</summary>
    public string Destination => level.Root + Goal;
    /// <summary>The end zone, tagged "missionend".</summary>
    public string End => level.Root + "End";
    /// <summary>Where the horse stands for the level's end scene.</summary>
    public string EndPoint => level.Root + "EndPoint";
    /// <summary>The glowing marker in the home yard, with its mission-start zone.</summary>
    public string Marker => level.Root + "Marker";
    /// <summary>The gift cart, with its gift zone.</summary>
    public string GiftCart => level.Root + "GiftCart";
    /// <summary>Checkpoint <paramref name="n"/>, counted from 1.</summary>
    public string Checkpoint(int n) => level.Root + "Checkpoint" + n.ToString(CultureInfo.InvariantCulture);
    /// <summary>The first-run lesson zone <paramref name="n"/>, counted from 1.</summary>
    public string Lesson(int n) => level.Root + "Lesson" + n.ToString(CultureInfo.InvariantCulture);

    public bool HasMarker => level.Layout.Marker != null;
    public bool HasEnd => level.Layout.End != null;
    public bool HasGiftCart => level.Layout.GiftCart != null;

    public IEnumerable<string> All()
    {
        yield return Spawn;
        yield return Destination;
        yield return EndPoint;
        if (HasEnd) yield return End;
        if (HasMarker) yield return Marker;
        if (HasGiftCart) yield return GiftCart;
        for (int n = 1; n <= level.Layout.Checkpoints.Count; n++) yield return Checkpoint(n);
        for (int n = 1; n <= level.Layout.Lessons.Count; n++) yield return Lesson(n);
    }
}
