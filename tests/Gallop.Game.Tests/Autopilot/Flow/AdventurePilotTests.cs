namespace Gallop.Game.Tests.Autopilot.Flow;

/// <summary>The adventures and the hurdle courses the autopilot plays, from the menu.</summary>
public class AdventurePilotTests
{
    [Theory]
    [MemberData(nameof(PilotTable.AdventuresAndCourses), MemberType = typeof(PilotTable))]
    public void The_autopilot_plays_the_level_from_the_menu_to_the_screen_after_it(string root) => PilotTable.Play(PilotTable.ByRoot(root));
}
