using Gallop.Game.Level;

namespace Gallop.Game.Tests.Level;

/// <summary>The riding display (level label, pause button, timer, map) keeps away from every mode's end scene and is
/// back on the next level once its mission runs.</summary>
public class EndSceneHudTests
{
    [Theory]
    [InlineData(0, 6)]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    public void The_riding_display_goes_for_the_end_scene_and_comes_back_on_the_next_level(int mode, int index)
    {
        using var r = LevelRun.Start(LevelTable.Level(mode, index));
        gameplay.mission_accepted = true;
        r.RunGame(9);
        var g = r.G;
        Assert.True(g.Hud.pauseBtn!.ActiveInHierarchy && g.Hud.timertxt!.ActiveInHierarchy && g.Hud.minicam[2].ActiveInHierarchy,
            "the riding display is not up in the mission");
        var hud = EndSceneTableTests.HudParts(g);
        g.LevelCompleted();
        Assert.True(r.Host.RunUntil(() =>
        {
            Assert.All(hud, part => Assert.False(part.ActiveInHierarchy, part.Name + " stays up over the end scene"));
            return r.Shown(g.Screens.PreCompletePanel);
        }, 20f));
        Assert.True(r.Host.PressButton("PreCompContinueBtn"));
        Assert.True(r.Host.PressButton("NextLevelBtn"));
        gameplay.mission_accepted = true;
        r.RunGame(LevelExits.LoadDelay + 0.1);

        // The next level, its mission under way (taken again at once, as a restart takes it): the whole display.
        var next = gameplay.instance!;
        Assert.NotSame(g, next);
        Assert.True(r.Host.RunUntil(() => next.Hud.timertxt is { ActiveInHierarchy: true } && next.Hud.minicam[2].ActiveInHierarchy, 15f),
            "the timer or the map is not back on the next level");
        Assert.True(next.Hud.pauseBtn!.ActiveInHierarchy);
        Assert.True(next.Hud.LvlNumber!.GameObject.ActiveInHierarchy);
    }
}
