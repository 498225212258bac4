using Gallop.Game.Core;

namespace Gallop.Game.Tests.Autopilot.Flow;

/// <summary>The first mode's levels, played by the autopilot from the menu (the table is split by mode so its
/// classes run side by side).</summary>
public class FirstModePilotTests
{
    [Theory]
    [MemberData(nameof(PilotTable.FirstMode), MemberType = typeof(PilotTable))]
    public void The_autopilot_plays_the_level_from_the_menu_to_the_screen_after_it(string root) => PilotTable.Play(PilotTable.ByRoot(root));

    [Fact]
    public void The_first_run_plays_its_lessons_on_the_way()
    {
        // Each lesson held the ride until its control was used.
        PilotTable.Play(Gallop.Game.Level.LevelTable.Level(0, 0), tutorialDone: false, after: r =>
        {
            foreach (var key in new[] { PrefKeys.JoyDemo, PrefKeys.RunDemo, PrefKeys.JumpDemo, PrefKeys.Tutorial }) Assert.Equal(1, r.Int(key));
        });
    }
}
