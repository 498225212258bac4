/*
 * Sets up an outfit in the stable menu, confirms it with SelectHorseBtn, loads the gameplay scene
 * and checks what the level's horse wears. The asserts read the level's own HorseRig together with
 * the static GearMaterials and MenuScript flags, so the choice has to survive the change of scene.
 */
using Gallop.Game.Actors;
using Gallop.Game.Menu;
using Gallop.Game.Tests.MainMenu;

namespace Gallop.Game.Tests.Scenes;

public class RiddenOutfitTests
{
    [Fact]
    public void The_horse_and_the_owned_gear_confirmed_in_the_stable_are_what_the_level_rides()
    {
        // These seeds mark horse 3, saddle 2 and leg gear 4 as bought and name no eye cover, so
        // the eye picked below is the one piece that must not reach the level.
        using var r = MenuRun.Direct(new Dictionary<string, object>
        {
            ["BuyHorse3"] = 1, ["currentSelectedHorse"] = 3, ["BuySaddle2"] = 1, ["BuyLeg4"] = 1,
        });
        var m = r.Menu;
        Assert.True(r.Host.PressButton("LiveCanvas/mainmenu_panel/HorsesBtn"));
        m.CustomBtns(1); m.SelectEye(1);        // tried on, not owned: stays in the stable
        m.CustomBtns(2); m.SelectLeg(4);
        m.CustomBtns(0); m.SelectSaddle(2);
        Assert.True(r.Host.PressButton("LiveCanvas/HorseSelectionPanel/SelectHorseBtn"));
        r.World.Scenes.LoadScene(SceneNames.Gameplay);
        Assert.True(r.Host.RunUntil(() => r.Scene == SceneNames.Gameplay && r.Host.Find("Horse") != null, 5f));
        r.Host.Run(0.3f);

        var parts = r.Host.Get("Horse").GetComponentInChildren<HorseRig>()!.Parts;
        Assert.Same(HorseCoats.Coat(3), parts.Coat.MainTexture);
        Assert.True(parts.Saddle.ActiveInHierarchy);
        Assert.False(parts.EyeCover.ActiveInHierarchy);
        Assert.All(parts.Legbands, b => Assert.True(b.ActiveInHierarchy));
        Assert.Same(GearMaterials.TextureSaddle[2], GearMaterials.MatSaddle.MainTexture);
        Assert.Same(GearMaterials.TextureLeg[4], GearMaterials.MatLeg.MainTexture);
        Assert.Same(GearMaterials.MatSaddle, parts.Saddle.GetComponent<Engine.Graphics.MeshRenderer>()!.Material);
        Assert.True(MenuScript.saddleactive && MenuScript.legactive && !MenuScript.eyeactive);
    }
}
