/*
 * Narrows the pilot's Finishes predicate so that one level counts as unplayable, then follows both
 * ways out of it. Setting the advert network's fill rate to 0 chooses the second way, where no
 * skip event may be recorded. Either way the level must end up in LeftOn.
 */
using Gallop.Engine.Sdk;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Autopilot.Flow;

/// <summary>A level whose goal the autopilot does not play: it pauses and skips it by the advert, or, when no advert
/// comes, goes home and stops saying why.</summary>
public class SkipPilotTests
{
    static readonly LevelDefinition Unknown = LevelTable.Level(0, 1);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_whose_goal_the_pilot_does_not_play_is_skipped_from_the_pause_screen(bool advertComes)
    {
        using var r = PilotRun.Before(Unknown);
        r.Pilot.Finishes = l => l != Unknown;
        if (!advertComes) AdNetwork.Of(r.World).FillRate = 0;
        Assert.True(r.RunUntil(() => PilotTable.Playing(Unknown) && gameplay.mission_accepted, 120), r.Where());
        var next = PilotTable.NextOf(Unknown);
        if (advertComes)
        {
            Assert.True(r.RunUntil(() => PilotTable.Playing(next), 60), r.Where());
            Assert.Contains(Unknown.Event(LevelEvents.Skip), r.Events);
            Assert.DoesNotContain(Unknown, r.Pilot.Completed);
            Assert.Equal(next.Index, r.Int(Unknown.Mode.SelectedLevelKey));
        }
        else
        {
            // A predicate that is never true just lets the run go on, giving the pilot time to ask
            // for the advert and give up.
            Assert.False(r.RunUntil(() => false, 30));
            Assert.Contains("no advert came", r.Pilot.Stopped);
            Assert.True(r.Host.RunUntil(() => r.Scene == SceneNames.MainMenu, 10f), "the pilot never went home");
            Assert.DoesNotContain(Unknown.Event(LevelEvents.Skip), r.Events);
        }
        Assert.Contains(Unknown, r.Pilot.LeftOn);
    }
}
