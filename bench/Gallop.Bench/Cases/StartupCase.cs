/*
 * Opens the game at its startup scene; GameCase's empty Start skips none of it.
 */
using Gallop.Game;

namespace Gallop.Bench.Cases;

public sealed class StartupCase : GameCase
{
    public override string Name => "startup";
    public override string Description => "the start-up scene from launch (splash and the start-up timetable)";
    protected override string Scene => SceneNames.Startup;
}
