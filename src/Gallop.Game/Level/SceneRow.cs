namespace Gallop.Game.Level;

/// <summary>
/// What a level does to the shared scene at one moment: objects shown and hidden by name, weather, sky, light and
/// camera values, and its traits. A value left unset keeps what the scene has.
/// </summary>
public sealed record SceneRow
{
    public static readonly SceneRow Empty = new();

    /// <summary>Objects shown, by their names in the "Gameplay" scene.</summary>
    public IReadOnlyList<string> Show { get; init; } = Array.Empty<string>();
    /// <summary>Objects hidden, by their names in the "Gameplay" scene.</summary>
    public IReadOnlyList<string> Hide { get; init; } = Array.Empty<string>();
    public LevelWeather Weather { get; init; }
    /// <summary>The evening sky in place of the day's.</summary>
    public bool Evening { get; init; }
    /// <summary>Intensity of the sun light.</summary>
    public float? Light { get; init; }
    /// <summary>Far clip plane of the player's camera, in metres.</summary>
    public float? FarClip { get; init; }
    /// <summary>Field of view of the player's camera, in degrees.</summary>
    public float? FieldOfView { get; init; }
    public LevelTrait Traits { get; init; }
    /// <summary>The horse's call plays now and again at this period, in seconds, until the level is paused or ends.</summary>
    public float? HorseSoundEvery { get; init; }
    /// <summary>A scripted opening of this many seconds runs before the controls come on.</summary>
    public float? OpeningScene { get; init; }

    public bool Has(LevelTrait trait) => (Traits & trait) == trait;
    public bool Has(LevelWeather weather) => (Weather & weather) == weather;
}
