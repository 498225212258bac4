using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Services;

/// <summary>Builds the advert service's own screen pieces: the two short notices and the app-open loading cover.</summary>
internal static class NoticeBuilder
{
    public const int SortOrder = 900;

    /// <summary>A notice that fades in, stays and fades out when its "TextFade" clip plays (in real time, so it
    /// also shows over a held game).</summary>
    public static AnimationPlayer Notice(GameObject canvas, string name, string text, float y)
    {
        var go = canvas.World.Create(name, canvas.Transform);
        var panel = go.AddComponent(new Panel
        {
            Color = new Color(24, 28, 38, 230), CornerRadius = 22, BorderColor = new Color(255, 214, 90), BorderWidth = 3,
            ShadowOffset = 6, Alpha = 0f,
        });
        panel.Place(new Vector2(0.5f, 0.5f), new Vector2(0, y), new Vector2(900, 110));
        var label = canvas.World.Create("Text", go.Transform).AddComponent(new Text
        {
            Content = text, FontSize = 40, Color = Color.White, Bold = true,
        });
        label.Stretch(16);
        var player = go.AddComponent(new AnimationPlayer { UnscaledTime = true });
        player.Add(new AnimationClip(ServiceSetup.NoticeClip, 2.4f, (obj, t) =>
        {
            var e = obj.GetComponent<Panel>();
            if (e != null) e.Alpha = FadeAlpha(t, 2.4f);
        }));
        return player;
    }

    /// <summary>Ends a notice at once, faded out.</summary>
    public static void Stop(AnimationPlayer notice)
    {
        notice.Stop();
        var panel = notice.GameObject.GetComponent<Panel>();
        if (panel != null) panel.Alpha = 0f;
    }

    /// <summary>0 → 1 over the first 0.3 s, held, 1 → 0 over the last 0.5 s.</summary>
    public static float FadeAlpha(float t, float length) =>
        Math.Clamp(MathF.Min(t / 0.3f, (length - t) / 0.5f), 0f, 1f);

    public static GameObject LoadingCover(GameObject canvas)
    {
        var go = canvas.World.Create("AppOpenLoading", canvas.Transform);
        go.AddComponent(new Panel { Color = new Color(16, 20, 30, 250), BlocksPointer = true }).Stretch();
        canvas.World.Create("Text", go.Transform).AddComponent(new Text
        {
            Content = "Loading…", FontSize = 56, Color = Color.White,
        }).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(800, 100));
        go.SetActive(false);
        return go;
    }
}
