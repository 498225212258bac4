using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Game.Scenes.LevelParts.Staging;
using static Gallop.Game.Level.SceneObjects;

namespace Gallop.Game.Level;

/// <summary>The third mode's end scenes.</summary>
internal sealed partial class EndScenes
{
    public void EndCutSceneMode3()
    {
        g.FadeIn();
        g.Invoke(nameof(gameplay.FadeOut), 1f);
        g.Invoke(nameof(gameplay.PlayEndAnim3), 1f);
    }

    /// <summary>The third mode's end: the horse at the level's end point, the double and two horses celebrating.</summary>
    public void PlayEndAnim3()
    {
        Hide(g.Scenery.L7cart);
        var box = g.Player.HorseBox;
        if (box != null) box.Enabled = false;
        int index = g.CurrentLvl3;
        g.HorsePosition(At(g.Scenery.ModeEndingPoint, index), false);
        if (box != null) box.Enabled = true;
        ShowDouble();
        var cast = g.Cast;
        if (index == 1) g.Cast.EndingCutSceneHorseAnim?.SetTrigger("HeadShake");
        else if (index is not (0 or 4 or 15 or 17)) { Join(cast.Mode3EndHorse1); Join(cast.Mode3EndHorse2); }
        ShowAll(g.Scenery.confetti_particle);
        if (index is 10 or 13 or 14 or 17) g.PlayerCamDisable();
        else
        {
            SetDouble("celebrate", true);
            Show(Cam(0));
            g.PlayerCamDisable();
            g.Invoke(nameof(gameplay.CompletePanelOn), 3f);
        }
        switch (index)
        {
            case 2: Hide(cast.Mode3EndHorse1); break;
            case 3 or 5: Hide(cast.Mode3EndHorse1); Hide(cast.Mode3EndHorse2); break;
            case 10:
                Show(Cam(10));
                SetDouble("eat", true);
                SetBool(cast.Mode3EndHorse1, "IsEat", true);
                SetBool(cast.Mode3EndHorse2, "IsEat", true);
                g.Invoke(nameof(gameplay.CompletePanelOn), 5f);
                break;
            case 11:
                Hide(cast.Mode3EndHorse1); Hide(cast.Mode3EndHorse2);
                foreach (var h in new[] { cast.M3L11H0, cast.M3L11H1, cast.M3L11H2 })
                {
                    if (h == null) continue;
                    Detach(h.GameObject);
                    h.SetBool("celebrate", true);
                }
                break;
            case 13: Show(Cam(11)); g.Invoke(nameof(gameplay.CompletePanelOn), 13f); break;
            case 14:
                Hide(cast.Mode3EndHorse1); Hide(cast.Mode3EndHorse2);
                Show(Cam(12));
                g.Invoke(nameof(gameplay.CompletePanelOn), 3f);
                break;
            case 17: Show(Cam(13)); g.Invoke(nameof(gameplay.CompletePanelOn), 3f); break;
        }
        Hide(g.Player.Horse);
        StageFinish(index);
        UnlockNext();
    }

    /// <summary>
    /// Plays level <paramref name="index"/>'s finish on the third mode's stage, once its camera and cast are shown: the
    /// stage stands at the level's end point facing the way the horse rode in (or a step aside, where something solid
    /// would stand in a horse where it comes to rest), and the double and the horses that join it stand on it.
    /// </summary>
    void StageFinish(int index)
    {
        var point = At(g.Scenery.ModeEndingPoint, index);
        if (g.Cast.Stage3 is not { } stage || point == null) return;
        var cast = g.Cast;
        var clip = Mode3EndClips.For(index);
        float yaw = MathUtil.ToEuler(point.Rotation).Y;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathUtil.Deg2Rad);
        var horses = new Dictionary<string, GameObject?>
        {
            [Mode3EndClips.Double] = Double, [Mode3EndClips.Horse1] = cast.Mode3EndHorse1, [Mode3EndClips.Horse2] = cast.Mode3EndHorse2,
        };
        var rests = EndStage.RestPlaces(clip).Where(r => horses.TryGetValue(r.Target, out var go) && go is { ActiveInHierarchy: true })
            .Select(r => r.At).ToList();
        stage.StandClear(point.Position, turn, rests);
        foreach (var (name, horse) in horses) stage.Take(name, horse);
        var trainers = new[] { cast.M3L11H0, cast.M3L11H1, cast.M3L11H2 };
        for (int i = 0; i < trainers.Length; i++)
            stage.Take(Mode3EndClips.Trainers[i], index == Scenes.CreatureParts.CreatureSets.Training ? trainers[i]?.GameObject : null);
        stage.Film(clip, Cam(Mode3EndClips.CameraOf(index)));
    }
}
