namespace Gallop.Game.Tests.Autopilot.Flow;

/// <summary>The champion's courses the autopilot plays, from the menu: the first half.</summary>
public class ChampionFirstHalfPilotTests
{
    [Theory]
    [MemberData(nameof(PilotTable.ChampionFirstHalf), MemberType = typeof(PilotTable))]
    public void The_autopilot_plays_the_level_from_the_menu_to_the_screen_after_it(string root) => PilotTable.Play(PilotTable.ByRoot(root));
}
