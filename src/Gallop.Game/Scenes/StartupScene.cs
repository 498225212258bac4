using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Scenes.Art;
using Gallop.Game.Services;
using Gallop.Game.Startup;

namespace Gallop.Game.Scenes;

/// <summary>
/// The first scene: a loading screen of sky, sun, clouds and meadow with a cantering horse on the crest, the title,
/// and a bar that fills over the ten seconds of the start-up timetable. The advert and analytics services wait here
/// as inactive objects until <see cref="splashLoading"/> wakes them; the consent step runs from the start.
/// </summary>
public static class StartupScene
{
    /// <summary>Where across the meadow the horse stands (0 left, 1 right).</summary>
    const float HorseAt = 0.70f;
    const float HillsHeight = 520f;

    public static void Build(World world, Engine.Scene.Scene scene)
    {
        scene.Environment.SkyTop = new Color(79, 155, 224);
        var cam = world.Create("Main Camera").AddComponent<Camera>();
        cam.DrawSky = false;
        cam.ClearColor = new Color(79, 155, 224);

        // The services wait inactive; their components only wake when the timetable activates the objects.
        var ads = world.Create("adsmanager");
        ads.SetActive(false);
        ServiceSetup.AttachAdvertService(ads);
        var analytics = world.Create("analyticsObject");
        analytics.SetActive(false);
        ServiceSetup.AttachAnalytics(analytics);
        // Consent is asked for while the splash shows, before the advert service wakes at 4 s.
        ServiceSetup.AttachConsent(world.Create("Consent"));

        var root = Ui.Canvas(world, "SplashCanvas").Transform;

        var sky = Ui.Add<Image>(root, "Sky");
        sky.Stretch();
        sky.Texture = SplashArt.Sky();

        var sun = Ui.Add<Image>(root, "Sun", new Vector2(0.8f, 0.2f), Vector2.Zero, new Vector2(380, 380));
        sun.Pivot = Ui.Center;
        sun.Texture = SplashArt.Sun();
        Cloud(root, "Cloud1", new Vector2(0.16f, 0.14f), 1.0f, 11, 9f);
        Cloud(root, "Cloud2", new Vector2(0.55f, 0.09f), 0.7f, 23, 6f);
        Cloud(root, "Cloud3", new Vector2(0.9f, 0.36f), 0.55f, 37, 4f);

        var hills = Ui.Add<Image>(root, "Hills");
        hills.AnchorMin = new Vector2(0, 1); hills.AnchorMax = new Vector2(1, 1); hills.Pivot = new Vector2(0.5f, 1);
        hills.Size = new Vector2(0, HillsHeight);
        hills.Texture = SplashArt.Hills();
        PlaceHorse(hills.Transform);

        Title(root);
        LoadingBar(root);

        var splash = world.Create("Splash").AddComponent<splashLoading>();
        splash.adsmanager = ads;
        splash.analyticsObject = analytics;
    }

    static void Cloud(Transform root, string name, Vector2 anchor, float scale, int seed, float speed)
    {
        var img = Ui.Add<Image>(root, name, anchor, Vector2.Zero, new Vector2(384, 160) * scale);
        img.Pivot = Ui.Center;
        img.Texture = SplashArt.Cloud(seed);
        img.GameObject.AddComponent(new SplashDrift { Speed = speed });
    }

    static void PlaceHorse(Transform hills)
    {
        // The crest height under the horse, in UI units above the meadow picture's bottom edge.
        float ground = SplashArt.NearHill(HorseAt) * HillsHeight;
        var size = new Vector2(HorseSilhouette.Width, HorseSilhouette.Height) * 0.95f;
        var shadow = Ui.Add<Image>(hills, "HorseShadow", new Vector2(HorseAt, 1f), new Vector2(-10, -ground + 14), new Vector2(330, 36));
        shadow.Pivot = new Vector2(0.5f, 0.5f);
        shadow.Texture = SplashArt.SoftSpot();
        shadow.Color = new Color(20, 40, 10, 120);
        var horse = Ui.Add<Image>(hills, "Horse", new Vector2(HorseAt, 1f), new Vector2(0, -ground + 8), size);
        horse.Pivot = new Vector2(0.5f, 1f);
        horse.Texture = HorseSilhouette.Draw(new Color(44, 28, 18));
        horse.PreserveAspect = true;
    }

    static void Title(Transform root)
    {
        var anchor = new Vector2(0.5f, 0.24f);
        var shadow = Ui.Label(root, "TitleShadow", "GALLOP", anchor, new Vector2(8, 10), new Vector2(1400, 260), 220,
            new Color(40, 20, 8, 110), bold: true);
        var title = Ui.Label(root, "Title", "GALLOP", anchor, Vector2.Zero, new Vector2(1400, 260), 220,
            new Color(255, 244, 214), bold: true);
        title.OutlineColor = new Color(92, 46, 14);
        var sub = Ui.Label(root, "Subtitle", "Horse Riding Adventure", anchor, new Vector2(0, 150), new Vector2(1200, 70), 54,
            Color.White, bold: true);
        sub.OutlineColor = new Color(40, 70, 110);
        foreach (var t in new[] { shadow, title, sub }) t.Pivot = Ui.Center;
    }

    static void LoadingBar(Transform root)
    {
        var bar = Ui.Add<Panel>(root, "LoadingBar", new Vector2(0.5f, 1f), new Vector2(0, -64), new Vector2(900, 46));
        bar.Pivot = new Vector2(0.5f, 1f);
        bar.Color = new Color(18, 34, 20, 170);
        bar.CornerRadius = 23;
        bar.BorderColor = new Color(255, 255, 255, 210);
        bar.BorderWidth = 3;
        bar.ShadowOffset = 4;
        var fill = Ui.Add<Image>(bar.Transform, "LoadingFill");
        fill.Stretch(7);
        fill.Texture = SplashArt.BarFill();
        fill.CornerRadius = 16;
        fill.FillAmount = 0;
        var label = Ui.Label(root, "LoadingText", "Loading... 0%", new Vector2(0.5f, 1f), new Vector2(0, -124), new Vector2(900, 52),
            38, Color.White, bold: true);
        label.OutlineColor = new Color(20, 40, 20);
        bar.GameObject.AddComponent(new SplashProgress { Fill = fill, Label = label });
    }
}
