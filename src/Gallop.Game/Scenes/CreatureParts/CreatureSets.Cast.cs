using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;

namespace Gallop.Game.Scenes.CreatureParts;

// The horses of the end scenes, made for the level being played and handed to the level controller: the family
// (a stallion, a mare and two foals) of the first two modes, the two horses that join a third-mode finish.
public static partial class CreatureSets
{
    /// <summary>Coats of the end scenes' family: the stallion, the mare, the two foals.</summary>
    public static readonly int[] FamilyCoats = { 1, 5, 0, 3 };

    /// <summary>
    /// The level's end-scene cast, past the end of the ride facing back along it (or at <paramref name="at"/>): the
    /// end horse, and with <paramref name="family"/> the mare and the foals. With <paramref name="standing"/> they are
    /// there from the start (a caged family, a family waiting); otherwise each waits hidden for the end scene.
    /// </summary>
    static GameObject EndCast(CreatureStage s, bool family, bool standing = false, Vector3? at = null, float? yaw = null, Transform? parent = null,
        float spread = 1f)
    {
        float face = yaw ?? s.HeadingAt(1f) + 180f;
        var centre = at ?? Off(s.End, face, 0f, -5f);
        var group = s.World.Create(s.Definition.Root + "Family", parent ?? s.Root);
        var cast = s.Level.Cast;
        cast.endHorse = Member(s, group, "endHorse", Off(centre, face, -2.4f * spread, 0.3f), face, FamilyCoats[0], false, standing);
        if (family)
        {
            cast.L4femaleHorse = Member(s, group, "L4femaleHorse", Off(centre, face, 2.2f * spread, 0f), face, FamilyCoats[1], false, standing);
            cast.kid1 = Member(s, group, "kid1", Off(centre, face, -0.8f * spread, -1.6f * spread), face + 20f, FamilyCoats[2], true, standing);
            cast.kid2 = Member(s, group, "kid2", Off(centre, face, 0.9f * spread, -1.9f * spread), face - 25f, FamilyCoats[3], true, standing);
        }
        return group;
    }

    static GameObject Member(CreatureStage s, GameObject group, string name, Vector3 at, float yaw, int coat, bool foal, bool standing)
    {
        var a = foal ? Animals.Foal(s.World, group.Transform, name, s.Ground(at), yaw, coat)
                     : Animals.Horse(s.World, group.Transform, name, s.Ground(at), yaw, coat);
        a.Finish();
        a.Animator.SetBool(Core.HorseAnimation.IsIdle, true);
        a.Root.SetActive(standing);
        return a.Root;
    }

    /// <summary>The two horses that join the horse at a third-mode finish, waiting hidden beside its end point.</summary>
    static void FinishCast(CreatureStage s)
    {
        float face = s.HeadingAt(1f);
        var cast = s.Level.Cast;
        var group = s.World.Create(s.Definition.Root + "Finishers", s.Root);
        cast.Mode3EndHorse1 = Member(s, group, "Mode3EndHorse1", Off(s.End, face, -3.2f, -1f), face, 2, false, false);
        cast.Mode3EndHorse2 = Member(s, group, "Mode3EndHorse2", Off(s.End, face, 3.2f, -1f), face, 6, false, false);
    }
}
