using Gallop.Game.Core;
using static Gallop.Game.Level.SceneObjects;

namespace Gallop.Game.Level;

/// <summary>
/// The second mode's carrying levels after a pick-up and a drop: the carried thing shows on the horse, and the horse
/// is moved (behind the fade) to a stretch before where the thing goes, the camera turned to it. With the herbs and
/// the wood the places alternate: <c>L12Direction</c> starts true and flips at every herb pick-up and at every wood
/// pick-up on a point that moves the horse.
/// </summary>
internal sealed class CarrySteps(gameplay g)
{
    /// <summary>Camera angles after each placement, in degrees.</summary>
    public const float MushroomAngle = 97f, HayAngle = 20f, FoalAngle = -163f, FirstHerbAngle = 120f, SecondHerbAngle = 23f,
        FirstWoodAngle = 20f, ThirdWoodAngle = 60f, DroppedWoodAngle = -120f;

    PickUpObjects Things => g.pickObjects;
    LevelPlacements At => g.Placements;

    void State(int value) => g.Player.HorseAnim?.SetInteger(HorseAnimation.State, value);

    // The camera looks the way the place faces: the level's angle, or a little off it where the way along it is blocked.
    void Place(Engine.Scene.Transform? point, float angle) =>
        g.Handling.Place(point, point != null ? Engine.Scene.MathUtil.ToEuler(point.Rotation).Y : angle);

    // The horse is hidden while it is moved, so nothing it passes on the way notices it.
    void Move(Engine.Scene.Transform? point, float angle)
    {
        Hide(g.Player.Horse);
        Place(point, angle);
        Show(g.Player.Horse);
    }

    public void EnableMushroom()
    {
        State(HorseAnimation.Move);
        Place(At.DirecL11, MushroomAngle);
        g.FadeOut();
        Show(Things.mushroom);
    }

    public void EnableHay()
    {
        State(HorseAnimation.Move);
        Place(At.DirecL12, HayAngle);
        g.FadeOut();
        Show(Things.hay);
    }

    public void EnableKidHorse() => Show(Things.kid);

    public void L6Direction()
    {
        State(HorseAnimation.Move);
        Place(At.DirecL6, FoalAngle);
        g.FadeOut();
    }

    /// <summary>The first bundle of wood, then the second on top of it.</summary>
    public void EnableWood() => Show(Things.wood is { ActiveSelf: true } ? Things.wood2 : Things.wood);

    public void EnableHerb()
    {
        if (g.CurrentLvl2 == LevelActions.HerbsLevel)
        {
            State(HorseAnimation.Move);
            if (g.L12Direction) Move(At.DirecL9_1, FirstHerbAngle);
            else Move(At.DirecL9_2, SecondHerbAngle);
            g.FadeOut();
            g.L12Direction = !g.L12Direction;
        }
        Hide(Things.wood);
        Hide(Things.wood2);
        Show(Things.herb);
    }

    /// <summary>After a wood pick-up on a point that moves the horse: in turn the first and the third place.</summary>
    public void L8Direc()
    {
        if (g.CurrentLvl2 != LevelActions.WoodLevel) return;
        if (g.L8PosChange)
        {
            if (g.L12Direction)
            {
                Move(At.DirecL8_1, FirstWoodAngle);
                State(HorseAnimation.Stand);
            }
            else
            {
                Move(At.DirecL8_3, ThirdWoodAngle);
                State(HorseAnimation.Move);
            }
            g.L12Direction = !g.L12Direction;
        }
        g.FadeOut();
    }

    /// <summary>The wood is down; after a first bundle the horse goes to the second place.</summary>
    public void DisableWood()
    {
        if (g.CurrentLvl2 == LevelActions.WoodLevel && !g.L12Direction)
        {
            State(HorseAnimation.Move);
            Move(At.DirecL8_2, DroppedWoodAngle);
            g.FadeOut();
        }
        Hide(Things.wood);
        Hide(Things.wood2);
    }

    public void DisableMushroom() => Hide(Things.mushroom);
    public void DisableHay() => Hide(Things.hay);
    public void DisableHerb() => Hide(Things.herb);
}
