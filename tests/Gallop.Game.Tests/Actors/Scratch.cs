using Gallop.Game.Actors;
using Gallop.Game.Level;
using Gallop.Game.Tests.Level;
using Xunit.Abstractions;

namespace Gallop.Game.Tests.Actors;

public class Scratch(ITestOutputHelper o)
{
    [Fact]
    public void Wolves_run()
    {
        using var r = LevelRun.Start(LevelTable.Level(1, 1));
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        var horse = r.Host.Get("Horse");
        var pilot = new FightPilot(r);
        r.RunGame(7);
        for (int i = 0; i < 12 && !r.G.levelcompleted; i++)
        {
            var wolves = r.Host.World.Scenes.Active.Roots.Count;
            pilot.Kick();
            o.WriteLine($"{r.World.Time.Time:0.0} enemies {r.G.enemyCount} fill {r.G.Hud.healthFill?.FillAmount} btn {r.G.Hud.attackBtnObj?.ActiveInHierarchy}");
        }
        r.RunGame(3);
        o.WriteLine($"completed {r.G.levelcompleted}");
    }
}
