using System.Globalization;

namespace Gallop.Game.Level;

/// <summary>
/// One level of the game, as <see cref="LevelTable"/> lists it: a level of a mode, or a hurdle course. A hurdle course
/// is played inside the mode that offers it (<see cref="Mode"/>), whose keys keep the level it was offered after.
/// </summary>
public sealed record LevelDefinition
{
    /// <summary>The mode the level belongs to; for a hurdle course, the mode that offers it.</summary>
    public required LevelMode Mode { get; init; }
    /// <summary>Zero-based index within the mode, or the hurdle index of a hurdle course.</summary>
    public required int Index { get; init; }
    public bool IsHurdle { get; init; }
    /// <summary>For a hurdle course, the index of the mode's level it is offered after; otherwise -1.</summary>
    public int OfferedAfter { get; init; } = -1;
    /// <summary>The text of the objective panel.</summary>
    public required string Objective { get; init; }
    /// <summary>Typed into the level's own panel once the objective is accepted; empty for most levels.</summary>
    public string Instruction { get; init; } = "";
    /// <summary>Horizontal orbit angle of the free-look camera when the level starts, in degrees.</summary>
    public required float StartCameraAngle { get; init; }
    /// <summary>The level timer's limit, in seconds.</summary>
    public required int TimeLimit { get; init; }
    /// <summary>Time running out completes the level instead of offering the respawn.</summary>
    public bool TimeOutCompletes { get; init; }
    /// <summary>Where the level is played: its start, route, end zone, markers and gift cart.</summary>
    public required LevelLayout Layout { get; init; }
    public LevelScene Scene { get; init; } = LevelScene.Plain;
    /// <summary>What finishes the level.</summary>
    public LevelGoal Goal { get; init; } = LevelGoal.EndZone;

    public string SelectedLevelKey => Mode.SelectedLevelKey;
    public string UnlockedLevelKey => Mode.UnlockedLevelKey;
    public string EventPrefix => IsHurdle ? LevelCatalog.HurdleEventPrefix : Mode.EventPrefix;
    /// <summary>Analytics number: counted through all modes from 1, or hurdle index + 1.</summary>
    public int EventNumber => IsHurdle ? Index + 1 : Mode.EventNumber(Index);
    public int LevelReward => LevelCatalog.LevelReward(Index);
    public int TotalReward => LevelCatalog.TotalReward(Index);
    /// <summary>"LEVEL : " and index + 1, or "HURDLE LEVEL".</summary>
    public string Label => IsHurdle ? LevelCatalog.HurdleLevelLabel : LevelCatalog.LevelLabel(Index);
    /// <summary>Index of the level's gift cart, counted through all modes; hurdle courses have none (-1).</summary>
    public int GiftCartIndex => IsHurdle ? -1 : Mode.LevelsBefore + Index;
    /// <summary>The hurdle course offered when this level is finished or skipped, if any.</summary>
    public LevelDefinition? HurdleOffer => IsHurdle ? null : LevelTable.HurdleOfferedAfter(Mode.SelectedMode, Index);

    /// <summary>Name of the object that holds the level's own content, hidden until the level shows it:
    /// "M1L1" … "M3L20" for the modes' levels, "HL1" … "HL6" for hurdle courses.</summary>
    public string Root => (IsHurdle ? LevelTable.HurdleRootPrefix : Mode.RootPrefix) + (Index + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>The place the minimap points to: the level's own point under its root, "M1L1Goal" and so on.</summary>
    public string Destination => Objects.Destination;

    /// <summary>The names of the level's own objects in the scene (start, end zone, marker, gift cart…).</summary>
    public LevelObjectNames Objects => new(this);

    /// <summary>The analytics event of <paramref name="action"/> for this level.</summary>
    /// <exception cref="ArgumentException">Not a level action, or the play button action on a level of a mode.</exception>
    public string Event(string action)
    {
        if (action == LevelEvents.PlayBtn && !IsHurdle)
            throw new ArgumentException("only hurdle courses send the play button event", nameof(action));
        return LevelEvents.Name(EventPrefix, EventNumber, action);
    }

    /// <summary>Every scene object name the level mentions: its root, its own objects and its scene rows.</summary>
    public IEnumerable<string> Names() => new[] { Root }.Concat(Objects.All()).Concat(Scene.Names());

    /// <summary>"mode 2 index 5" (modes counted from 1, as players know them) or "hurdle index 3".</summary>
    public override string ToString() => IsHurdle ? $"hurdle index {Index}" : $"mode {Mode.SelectedMode + 1} index {Index}";
}
