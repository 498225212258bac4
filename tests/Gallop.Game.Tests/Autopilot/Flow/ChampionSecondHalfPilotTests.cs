namespace Gallop.Game.Tests.Autopilot.Flow;

/// <summary>The champion's courses the autopilot plays, from the menu: the second half.</summary>
public class ChampionSecondHalfPilotTests
{
    [Theory]
    [MemberData(nameof(PilotTable.ChampionSecondHalf), MemberType = typeof(PilotTable))]
    public void The_autopilot_plays_the_level_from_the_menu_to_the_screen_after_it(string root) => PilotTable.Play(PilotTable.ByRoot(root));
}
