using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Engine.Timeline;
using Gallop.Engine.UI;
using Gallop.Game.Level;
using Gallop.Game.Scenes.MenuParts;

namespace Gallop.Game.Scenes.LevelParts.Staging;

/// <summary>
/// The hurdle race's countdown display ("Level5HurdleCounter"): big signs in the middle of the screen, "GET READY",
/// 3, 2, 1 and "GO!", each shown in turn by the countdown clip, which plays each time the display is shown.
/// </summary>
public static class HurdleCountdownBuilder
{
    static readonly string[] Texts = { "GET READY", "3", "2", "1", "GO!" };

    public static void Build(gameplay g, Transform canvas)
    {
        var counter = Ui.Fill(canvas, "Level5HurdleCounter");
        counter.BlocksPointer = false;
        for (int i = 0; i < Texts.Length; i++)
        {
            bool word = Texts[i].Length > 3;
            var sign = Ui.Label(counter.Transform, HurdleClips.CountdownSigns[i], Texts[i], Ui.Center, new Vector2(0, -60),
                new Vector2(1400, 320), word ? MenuTheme.TitleSize * 1.6f : MenuTheme.TitleSize * 4, i == Texts.Length - 1 ? MenuTheme.Green : MenuTheme.Gold,
                TextAlign.Center, true);
            sign.ShrinkToFit = false;
            sign.OutlineColor = MenuTheme.Ink;
            sign.BlocksPointer = false;
            sign.GameObject.SetActive(false);
        }
        counter.GameObject.AddComponent(new TimelinePlayer { Clip = HurdleClips.Countdown, PlayOnEnable = true });
        counter.GameObject.SetActive(false);
        g.Screens.Level5HurdleCounter = counter.GameObject;
    }
}
