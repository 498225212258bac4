using System.Globalization;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Level;

/// <summary>Every level of the table, from its load to its timer running out.</summary>
public class EveryLevelTests
{
    public static TheoryData<int> Levels()
    {
        var data = new TheoryData<int>();
        for (int i = 0; i < LevelTable.All.Count; i++) data.Add(i);
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_objective_opens_is_accepted_at_its_moment_and_the_timer_runs_out_as_the_level_says(int entry)
    {
        var level = LevelTable.All[entry];
        using var r = LevelRun.Start(level);
        r.ReachObjective();
        Assert.Equal(level.Label, r.G.Hud.LvlNumber!.Content);
        Assert.Equal(level.Objective, r.PanelText);
        Assert.False(gameplay.mission_accepted);
        // The first two modes hold the game while the player reads; a hurdle course and the third mode do not.
        bool held = !level.IsHurdle && level.Mode.SelectedMode != 2;
        Assert.Equal(held ? 0f : 1f, r.World.Time.TimeScale);

        bool byButton = entry % 2 == 0;
        if (byButton)
        {
            r.Host.Run(0.5f);
            Assert.False(gameplay.mission_accepted);
            Assert.True(r.Host.PressButton(r.AcceptButton));
        }
        else if (held)
        {
            // Five real seconds after the marker, whatever the game clock does.
            r.Host.Run(4.9f);
            Assert.False(gameplay.mission_accepted, $"{level}: accepted before its moment");
            r.Host.Run(0.3f);
        }
        else
        {
            float wait = level.IsHurdle ? ObjectiveFlow.HurdleAcceptAfter : ObjectiveFlow.Mode3CloseAfter;
            r.RunGame(wait - 0.1f);
            Assert.False(gameplay.mission_accepted && !level.IsHurdle, $"{level}: closed before its moment");
            Assert.True(r.Shown(r.Panel), $"{level}: the panel went before its moment");
            r.RunGame(0.2f);
        }
        Assert.False(r.Shown(r.Panel), $"{level}: the panel is still up");
        Assert.Equal(1f, r.World.Time.TimeScale);
        Assert.Contains(level.Event(LevelEvents.Start), r.Events);

        // The timer's first text is the level's limit; the second mode's starts once its opening has played.
        var timer = r.G.Hud.timer!;
        Assert.True(r.Host.RunUntil(() => timer.IsActiveAndEnabled && timer.timeText!.Content != "00 : 00", 10f), $"{level}: the timer never started");
        int limit = level.TimeLimit;
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, "{0:00} : {1:00}", limit / 60, limit % 60), timer.timeText!.Content);

        if (level.Scene.Start.Has(LevelTrait.AutoRun))
        {
            // The horse runs by itself along its line to its first jump lesson, which holds the game with the jump
            // button out: the jumps are the player's.
            var spawn = r.Host.Get(level.Objects.Spawn).Transform.Position;
            Assert.True(r.Host.RunUntil(() => r.World.Time.TimeScale == 0f, 30f), $"{level}: the horse never reached its first lesson");
            Assert.True(r.Shown(r.G.Hud.HorseJumpBtn));
            var ran = r.Host.Get("Horse").Transform.Position - spawn;
            Assert.True(new System.Numerics.Vector2(ran.X, ran.Z).Length() > 15f, $"{level}: the horse never ran by itself");
            Assert.Empty(r.World.ComponentErrors);
            return;
        }
        r.RunGame(limit + 1, 0.25f);
        if (level.TimeOutCompletes)
        {
            Assert.Equal(0f, timer.timeRemaining);
            Assert.True(r.G.levelcompleted, $"{level}: running out of time should complete it");
        }
        else
        {
            Assert.Equal(0f, timer.timeRemaining);
            Assert.False(r.G.levelcompleted);
            Assert.True(r.Shown(r.G.Screens.LevelRespawnPanel), $"{level}: no respawn offer");
        }
        Assert.Empty(r.World.ComponentErrors);
        Assert.Empty(r.World.GuardedFailures);
    }
}
