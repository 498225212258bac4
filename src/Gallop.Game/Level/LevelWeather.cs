namespace Gallop.Game.Level;

/// <summary>Weather a level turns on; none of it is turned off again, since every level is a fresh load.</summary>
[Flags]
public enum LevelWeather
{
    None = 0,
    /// <summary>Snow textures on the world's surfaces, falling snow and the scene fog.</summary>
    Snow = 1,
    /// <summary>The rain effects shown, with the rain and thunder sounds.</summary>
    Rain = 2,
    /// <summary>The scene fog alone.</summary>
    Fog = 4,
    /// <summary>Dust drifting in the air.</summary>
    Dust = 8,
}
