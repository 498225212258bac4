using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Game.Level;
using Gallop.Game.Presentation;
using Gallop.Game.Scenes.GameplayParts;
using Gallop.Game.Scenes.MenuParts;
using Gallop.Game.Scenes.WorldParts;
using static Gallop.Game.Scenes.LevelParts.OutcomeScreensBuilder;

namespace Gallop.Game.Scenes.LevelParts;

/// <summary>
/// What the levels do beyond riding to an end zone, put into the level scene: the horse's jump sensor and the sign of a
/// counted jump, the hurdles' jump volumes and take-off poles, the action buttons (pick up, eat, aid) with the hint that
/// says where a carried thing goes, the things the horse carries and the carrying levels' points, the counting levels'
/// coins and the hurdle courses' rules.
/// </summary>
public static class LevelActionsBuilder
{
    public static void Build(gameplay g, WorldPieces pieces, RiddenHorse horse, GameplayHud hud)
    {
        var world = pieces.World;
        var s = g.Scenery;
        s.jumpDetector = horse.JumpSensor;
        var praise = Ui.Label(hud.Canvas.Transform, "JumpPraise", "CLEAR!", Ui.Top, new Vector2(0, 200), new Vector2(520, 110),
            MenuTheme.HeadingSize + 26, MenuTheme.Gold, Engine.UI.TextAlign.Center, true);
        praise.OutlineColor = MenuTheme.Ink;
        praise.BlocksPointer = false;
        s.JumpSign = JumpSign.Create(world, pieces.Transform, praise);
        // The woods' fallen logs are jumped on the way through the woods: no course's hurdles, they count nothing.
        JumpVolumes.Build(world, pieces.Transform, pieces.Materials, h => !Under(h, "Terrain5"));

        Buttons(g, hud.Canvas.Transform);
        CarriedThingsBuilder.Build(g, horse, pieces.Materials);
        var placer = world.Create("ActionSpots").AddComponent(new ActionSpotPlacer());
        CarryLevelsBuilder.Build(g, pieces, placer, g.Hud.dropBtnObj!);
        CoinsBuilder.Build(g, pieces);
        CoursesBuilder.Build(g, pieces);
        MomentsBuilder.Build(g, pieces, horse);
        CartBuilder.Build(g, horse);
    }

    static void Buttons(gameplay g, Transform canvas)
    {
        var h = g.Hud;
        h.pickBtnObj = LevelHudBuilder.EndButton(canvas, "pickBtnObj", "PICK UP", ButtonStyle.Play, Click(g, g.PickObject));
        h.HorseEatBtn = LevelHudBuilder.EndButton(canvas, "HorseEatBtn", "EAT", ButtonStyle.Play, Click(g, g.Eat));
        h.aidBtnObject = LevelHudBuilder.EndButton(canvas, "aidBtnObject", "AID", ButtonStyle.Gold, Click(g, g.Aid));
        // Where the carried thing goes: shown by the pick-up, gone with the drop.
        h.dropBtnObj = LevelHudBuilder.Hint(canvas, "dropBtnObj", "TAKE IT TO THE LIGHT", Ui.Top, new Vector2(0, 190), 420f);
        // The Action key presses whichever of them is up, and the end scenes' eat and kick buttons.
        ActionKey.Of(canvas.GameObject.World).Buttons.AddRange(new[] { h.pickBtnObj, h.HorseEatBtn, h.aidBtnObject, h.HorseEatBtn1!, h.HorseKickBtn! });
    }

    static bool Under(GameObject go, string name)
    {
        for (var t = go.Transform.Parent; t != null; t = t.Parent) if (t.GameObject.Name == name) return true;
        return false;
    }
}
