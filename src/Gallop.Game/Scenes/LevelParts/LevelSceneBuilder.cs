using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;
using Gallop.Game.Level;
using Gallop.Game.Presentation;
using Gallop.Game.Scenes.GameplayParts;
using Gallop.Game.Scenes.MenuParts;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Scenes.LevelParts;

/// <summary>
/// Puts the level controller into the level scene: builds its screens, heads-up display, sounds, cameras and
/// the levels' own objects, and hands it every reference it works with. The controller's object is made
/// last, so the pieces that must be ready before it starts (the layout) start first.
/// </summary>
public static class LevelSceneBuilder
{
    public const int ScreensSortOrder = 20, CoversSortOrder = 30;

    public static gameplay Build(World world, WorldPieces pieces, RiddenHorse horse, LevelCamerasBuilder.Rig rig, GameplayHud hud)
    {
        var g = new gameplay();
        Player(g, world, horse, hud);
        Cameras(g, world, rig, hud, horse.Root.Transform);
        Staging.Mode3StagingBuilder.Build(g, world, pieces);
        var s = g.Scenery;
        s.Pieces = pieces;
        s.L7cart = pieces.GameObject.Find("LevelProps/L7cart");
        s.carttomatos = world.Scenes.Find("carttomatos");
        s.cartseed = world.Scenes.Find("cartseed");
        s.cartbarrel = world.Scenes.Find("cartbarrel");
        LevelSoundsBuilder.Build(g, world.Create("LevelSounds").Transform);

        g.Screens.ControlsPanel = hud.ControlsPanel;
        g.Screens.camerarotation = hud.camerarotation.GameObject;
        LevelHudBuilder.Build(g, hud, hud.Canvas.Transform);
        g.Screens.Dialogue = DialogueBoxBuilder.Build(hud.Canvas.Transform);
        var screens = Ui.Canvas(world, "LevelScreens", ScreensSortOrder).Transform;
        ObjectivePanelsBuilder.Build(g, screens);
        OutcomeScreensBuilder.Build(g, screens);
        PauseAndOfferScreensBuilder.Build(g, screens);
        CoversBuilder.Build(g, Ui.Canvas(world, "LevelCovers", CoversSortOrder).Transform);
        HorsePick(g, world, horse, hud);
        // The layout's zones show the controls the screens above have made.
        LevelLayoutScenery.Build(g, pieces);
        Staging.Mode2Dialogue.Build(g, world, pieces);
        LevelActionsBuilder.Build(g, pieces, horse, hud);
        CreatureParts.CreaturesBuilder.Build(g, world, pieces, horse, rig, hud);
        world.Create("OpeningStaging").AddComponent(new Staging.OpeningStaging { Level = g });
        hud.ControlsPanel.AddComponent(new ShownWith { Source = hud.HorseRunBtn.GameObject, Target = hud.Stamina.GameObject });

        // Objects start in the order they were made: the controller's object comes last.
        var controller = world.Create("gameplay");
        controller.AddComponent(g);
        controller.AddComponent(new LevelKeys { Level = g });
        return g;
    }

    // The stable shown over a hurdle course before it starts: paging it dresses the horse standing at the course.
    static void HorsePick(gameplay g, World world, RiddenHorse horse, GameplayHud hud)
    {
        var canvas = Ui.Canvas(world, "HorseSelectionCanvas", ScreensSortOrder + 1).Transform;
        var stable = HorsePurchasePanelBuilder.Build(canvas, horse.Parts.Coat, g.HideHorseSelection);
        stable.HairMaterials.Add(horse.Parts.ManeMaterial);
        stable.HairMaterials.Add(horse.Parts.TailMaterial);
        // It opens on the horse the level rides, which is owned: no price to pay, only the ride button.
        foreach (var buy in stable.BuyHorseBtn) buy.SetActive(false);
        stable.GameObject.SetActive(false);
        g.Screens.showObjectOnHorseSelectionMenu.Add(stable.GameObject);
        g.Screens.hideObjectOnHorseSelectionMenu.Add(hud.ControlsPanel);
        g.Screens.hideObjectOnHorseSelectionMenu.AddRange(g.Hud.DisableGo);
    }

    static void Player(gameplay g, World world, RiddenHorse horse, GameplayHud hud)
    {
        var p = g.Player;
        var parts = horse.Parts;
        p.Horse = horse.Root;
        p.HorseAnim = horse.Animator;
        p.HorseRB = horse.Controller.Body;
        p.HorseScript = horse.Controller;
        p.joystick = hud.Joystick;
        p.horseStaminaScript = hud.Stamina;
        p.Rider = parts.Rider;
        p.saddle.Add(parts.Saddle);
        p.MatSaddle = GearMaterials.MatSaddle;
        p.MatEye = GearMaterials.MatEye;
        p.MatLeg = GearMaterials.MatLeg;
        p.playerHorseProps = horse.Root.GetComponent<EnableGO>();
        for (int i = 0; i < HorseCoats.Legendary; i++) p.horse_materials.Add(new Material("HorseCoat" + i) { MainTexture = HorseCoats.Coat(i) });
        p.horse_materials.Add(new Material("LegendCoat") { MainTexture = HorseCoats.LegendCoat() });
        p.PlayerHorseRender = parts.Body;
        p.HorseTail = parts.Tail;
        p.HorseTailMat = parts.TailMaterial;
        p.HorseTailLegendMat = new Material("HorseTailLegendMat") { MainTexture = HorseCoats.ManeLegend(), Color = Color.White };
        p.HorseMane = parts.ManeMaterial;
        p.HorseManeNormal = HorseCoats.ManeNormal();
        p.HorseManeLegend = HorseCoats.ManeLegend();
        p.LegendMat = p.horse_materials[HorseCoats.Legendary];
        foreach (var item in new[] { GearMaterials.TextureSaddle, GearMaterials.TextureEye, GearMaterials.TextureLeg })
            g.Gifts.ItemTextures.AddRange(item);
        g.Gifts.itemSprites.AddRange(LevelIcons.Shared.GiftPictures);

        // The end scenes' double of the player horse, standing where the horse stands until it is shown.
        var twin = HorseDouble.Build(world, horse.Root.Transform, "EndingCutSceneHorse");
        twin.Animator.Enabled = false;
        // Its mane and tail are the horse's own, so a horse picked for a course is doubled as it looks.
        twin.Parts.Mane.Material = twin.Parts.Forelock.Material = parts.ManeMaterial;
        twin.Parts.Tail.Material = parts.TailMaterial;
        Staging.EndStagingBuilder.Build(g, world, twin.Root.Transform);
        twin.Root.SetActive(false);
        g.Cast.EndingCutSceneHorseAnim = twin.Animator;
        p.CutsceneLegendHorse = twin.Parts.Body;
    }

    static void Cameras(gameplay g, World world, LevelCamerasBuilder.Rig rig, GameplayHud hud, Transform horse)
    {
        var c = g.Cameras;
        c.virtualCamera = rig.Root;
        c.freeLookRig = rig.FreeLook;
        c.MobileFreeLook = hud.FreeLook;
        c.playerCam = rig.PlayerCam;
        c.middleRig = world.Create("MiddleRig", rig.Root.Transform).Transform;
        c.EndingCutSceneCamera = LevelCamerasBuilder.EndCameras(world, rig, horse);
        Staging.EndStagingBuilder.BuildFamilyStage(g, world);
    }
}
