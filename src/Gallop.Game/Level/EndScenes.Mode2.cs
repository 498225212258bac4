using Gallop.Engine.Animation;
using Gallop.Engine.Scene;
using static Gallop.Game.Level.SceneObjects;

namespace Gallop.Game.Level;

/// <summary>The second mode's end scenes.</summary>
internal sealed partial class EndScenes
{
    public void EndCutSceneMode2()
    {
        if (g.CurrentLvl2 == 9)
        {
            Hide(g.Hud.attackBtnObj);
            g.Handling.EnableController(false);
        }
        if (g.CurrentLvl2 == 5)
        {
            Hide(g.Player.Horse);
            g.FadeOut();
            g.PlayEndAnim();
            return;
        }
        g.FadeIn();
        g.Invoke(nameof(gameplay.FadeOut), 1f);
        g.Invoke(nameof(gameplay.PlayEndAnim), 1f);
    }

    /// <summary>The second mode's end: the level's family gathers and the end camera plays its clip.</summary>
    public void PlayEndAnim()
    {
        Hide(g.Screens.ControlsPanel);
        Hide(g.Player.Horse);
        var cast = g.Cast;
        int index = g.CurrentLvl2;
        switch (index)
        {
            case 0:
                g.HorsePosition(g.Scenery.M1L1EndPos, false);
                Detach(cast.L4femaleHorse);
                Join(cast.kid1); Join(cast.kid2); Join(cast.endHorse);
                Show(cast.L4femaleHorse);
                foreach (var h in new[] { cast.kid1, cast.kid2, cast.endHorse, cast.L4femaleHorse }) SetBool(h, "IsEat", true);
                break;
            case 1:
                Join(cast.kid1); Join(cast.kid2); Join(cast.endHorse);
                foreach (var h in new[] { cast.endHorse, cast.kid1, cast.kid2 }) SetBool(h, "celebrate", true);
                Show(cast.L4femaleHorse);
                SetBool(cast.L4femaleHorse, "IsIdle", false);
                break;
            case 3:
                Hide(g.Hud.attackBtnObj);
                g.EnableAndDisableObj();
                Join(cast.kid1); Join(cast.kid2); Join(cast.endHorse);
                Show(cast.L4femaleHorse);
                SetBool(cast.L4femaleHorse, "IsIdle", true);
                break;
            case 5:
                Join(cast.kid1);
                SetBool(cast.kid1, "celebrate", true);
                Join(cast.endHorse);
                break;
            case 7:
                Hide(cast.endHorse);
                break;
            case 8:
                Join(cast.endHorse);
                if (GameObject.Alive(cast.endHorse) && g.Scenery.level9HPos is { } at)
                    cast.endHorse!.Transform.SetPositionAndRotation(at.Position, at.Rotation);
                SetBool(cast.endHorse, "IsEat", true);
                break;
            case 9:
                g.HorsePosition(g.Scenery.mainHPosLvl10, false);
                Join(cast.endHorse);
                if (GameObject.Alive(cast.endHorse) && g.Scenery.mainHPosLvl10 is { } home)
                    cast.endHorse!.Transform.SetPositionAndRotation(home.Position, home.Rotation);
                SetBool(cast.endHorse, "IsEat", true);
                Join(cast.kid1); Join(cast.kid2); Join(cast.L4femaleHorse);
                cast.L4femaleHorse?.GetComponent<Animator>()?.SetTrigger("HeadShake");
                break;
            case 2 or 4:
                Join(cast.endHorse);
                break;
        }
        float length;
        if (index == 1)
        {
            var cam = Cam(5);
            Show(cam);
            var player = cam?.GetComponent<AnimationPlayer>();
            player?.Play();
            length = player?.Current?.Length ?? 0f;
        }
        else
        {
            var player = g.Cameras.endingCutSceneCameraMode2;
            var clip = At(g.Cameras.endingSceneAnim, index);
            if (player != null && clip != null)
            {
                Show(player.GameObject);
                player.Add(clip);
                player.Play(clip.Name);
            }
            length = clip?.Length ?? 0f;
        }
        g.Invoke(nameof(gameplay.CompletePanelOn), length);
        g.PlayerCamDisable();
        UnlockNext();
    }
}
