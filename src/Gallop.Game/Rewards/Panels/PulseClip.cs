/*
 * Adds a looping, self-starting clip to an element that drives its opacity and scale from one sine
 * wave.
 */
using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.UI;

namespace Gallop.Game.Rewards.Panels;

/// <summary>The looping glow of a highlight: its element breathes in opacity and size.</summary>
public static class PulseClip
{
    public const string Name = "Pulse";

    public static AnimationPlayer AddTo(UiElement element, float period = 1.1f, float grow = 0.04f)
    {
        var player = element.GameObject.AddComponent<AnimationPlayer>();
        void Breathe(Engine.Scene.GameObject go, float t)
        {
            // Runs from 0 to 1, one full wave per period, so the loop joins without a jump. At t =
            // 0 it is 0.5: opacity 0.775 and, by default, scale 1.02.
            float k = 0.5f + 0.5f * MathF.Sin(t / period * MathF.Tau);
            element.Alpha = 0.55f + 0.45f * k;
            element.Scale = new Vector2(1f + grow * k);
        }
        player.Add(new AnimationClip(Name, period, Breathe) { Loop = true });
        player.PlayAutomatically = Name;
        return player;
    }
}
