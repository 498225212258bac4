/*
 * Opens the game at its main menu through GameCase, adding no per-frame input.
 */
using Gallop.Game;

namespace Gallop.Bench.Cases;

public sealed class MenuCase : GameCase
{
    public override string Name => "menu";
    public override string Description => "the main menu scene, idle";
    protected override string Scene => SceneNames.MainMenu;
}
