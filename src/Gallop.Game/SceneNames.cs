namespace Gallop.Game;

/// <summary>The scenes of the game by name.</summary>
public static class SceneNames
{
    public const string Startup = "Startup";
    public const string MainMenu = "MainMenu";
    public const string Gameplay = "Gameplay";
}
