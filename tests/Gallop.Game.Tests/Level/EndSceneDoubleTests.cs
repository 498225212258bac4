/*
 * Completes a course ridden on a stable-picked horse and checks the end scene's double copies that
 * horse's coat and the worn saddle. Purchase and saddle state must be in place before the picking
 * panel is worked and the objective accepted, since the double is compared with the ridden horse
 * afterwards.
 */
using Gallop.Game.Level;
using Gallop.Game.Menu;

namespace Gallop.Game.Tests.Level;

/// <summary>The end scene's double is the horse the player finished on, as it looks then.</summary>
public class EndSceneDoubleTests
{
    [Fact]
    public void A_course_ridden_on_a_horse_picked_in_its_stable_ends_on_a_double_in_that_coat_and_the_worn_gear()
    {
        using var r = LevelRun.Start(LevelTable.Hurdle(0), new Dictionary<string, object> { ["BuyHorse1"] = 1 });
        // The flag is static and would outlive this run, so the finally block clears it even when
        // an assertion fails.
        MenuScript.saddleactive = true;
        try
        {
            Assert.True(r.Host.RunUntil(() => r.Host.Find("HorsePurchasingMenu") is { ActiveInHierarchy: true }, 2f));
            Assert.True(r.Host.PressButton("NextHorseBtn"));
            Assert.True(r.Host.PressButton("SelectHorseBtn"));
            Assert.True(r.Host.RunUntil(() => r.Shown(r.Panel), 2f));
            Assert.True(r.Host.PressButton(r.AcceptButton));
            r.RunGame(1);
            var g = r.G;
            var twin = g.Player.CutsceneLegendHorse!;
            // The coats must differ here, or the match after completion would prove nothing.
            Assert.NotSame(g.Player.PlayerHorseRender!.Material!.MainTexture, twin.Material!.MainTexture);   // built on the first horse

            g.LevelCompleted();
            r.RunGame(1);
            Assert.Same(g.Player.PlayerHorseRender.Material!.MainTexture, twin.Material!.MainTexture);
            var saddle = g.Cast.EndingCutSceneHorseAnim!.GameObject.GetComponent<Gallop.Game.Presentation.EnableGO>()!.Saddle!;
            Assert.True(saddle.ActiveInHierarchy, "the double rides out without the worn saddle");
        }
        finally { MenuScript.saddleactive = false; }
    }
}
