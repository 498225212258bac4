/*
 * Assembles the menu in one pass around a MenuScript that collects references to what the builders
 * make. Build first prepares the shared art, then makes the horse, the sounds, the loading overlay
 * and the two canvases with their panels. One MenuNavigation supplies the button actions, and its
 * own references (levels, stable, store, offer, reward places) are filled in as the matching
 * panels appear. The controller object stays inactive throughout and is switched on as the last
 * step, so the order of steps in Build matters.
 */
using System.Numerics;
using Gallop.Engine.Audio;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Engine.UI;
using Gallop.Game.Actors;
using Gallop.Game.Menu;
using Gallop.Game.Scenes.MenuParts;

namespace Gallop.Game.Scenes;

/// <summary>
/// Builds the "MainMenu" scene: the turning horse in its stable set, the live canvas over it, the static
/// canvas of flat panels, the overlay of loading covers, and the places of the calendars and the wheel.
/// </summary>
public static class MainMenuScene
{
    /// <summary>
    /// Builds the calendars' and the wheel's own controls into their places. Runs while the menu scene is
    /// built, after every menu object exists and before any component starts.
    /// </summary>
    public static Action<MenuRewardPlaces>? RewardPanelsBuilder { get => PanelsBuilder.Value; set => PanelsBuilder.Value = value; }
    /// <summary>
    /// A null value is allowed and makes Build fall back to RewardPanels.Build.
    /// </summary>
    static readonly PerWorld<Action<MenuRewardPlaces>?> PanelsBuilder = new();

    /// <summary>
    /// The two orders are equal, so the sort order puts neither canvas above the other; Build
    /// leaves the static one inactive at the end.
    /// </summary>
    public const int LiveSortOrder = 10, StaticSortOrder = 10;

    public static void Build(World world, Engine.Scene.Scene scene)
    {
        // The first visit paints the menu's pictures, coats, yard and sounds; they do not depend on each other.
        Parallel.Invoke(() => _ = MenuArt.Shared, () => HorseCoats.All(), StableSet.Prepare,
            () => _ = MenuSounds.Music, () => _ = MenuSounds.Whoosh, () => _ = GearMaterials.TextureSaddle);
        // Parallel.Invoke returns only when all its actions have finished, so the art is ready
        // here. A failure in one of them surfaces as an AggregateException before anything has
        // been created in the world.
        var art = MenuArt.Shared;
        var controller = world.Create("MenuController");
        // The controller wakes up once the scene is complete, so its creation step sees every field set.
        controller.SetActive(false);
        // The builders below all write their objects into this one instance, either directly or
        // through the MenuBuild that carries it.
        var m = MenuScript.AddTo(controller);
        var b = new MenuBuild(world, m, art);
        var settings = DesktopSettings.For(world);

        // The switch is kept in a local because its Offer can only be set once LivePanels has
        // built the prompt.
        var follow = Horse(world, scene, m);
        Sounds(world, controller.Transform, m);
        OverlayBuilder.Build(b);

        var staticCanvas = Ui.Canvas(world, "StaticCanvas", StaticSortOrder);
        m.Panels.StaticCanvas = staticCanvas.GameObject;
        var live = Ui.Canvas(world, "LiveCanvas", LiveSortOrder);
        m.Panels.LiveCanvas = live.GameObject;

        // Created before the panels because they take its methods as button actions. The delegates
        // are bound to this object, so a click sees the references assigned to it later in Build.
        var nav = new MenuNavigation(m);
        StaticPanels(b, staticCanvas.Transform, nav, settings, out var capture);
        LivePanels(b, live.Transform, nav);

        // The places hang under the live canvas and are given to the navigation before the reward
        // builder fills them.
        var places = RewardPlacesBuilder.Build(live.Transform, m, art);
        nav.Places = places;
        // The calendars and the spin wheel build their UI into their places here.
        (RewardPanelsBuilder ?? Rewards.Panels.RewardPanels.Build)(places);

        // Fields ending in 1 belong to the live canvas and those ending in 2 to the static one;
        // the suffix passed in must match the fields assigned from the result.
        var acks = AckPanelBuilder.Build(b, live.Transform, "AckPanel1", "1");
        (m.Ack.AckPanel1, m.Ack.AckTxt1, m.Ack.AckImg1, m.Ack.AckDetail1) = acks;
        var acks2 = AckPanelBuilder.Build(b, staticCanvas.Transform, "AckPanel2", "2");
        (m.Ack.AckPanel2, m.Ack.AckTxt2, m.Ack.AckImg2, m.Ack.AckDetail2) = acks2;

        // With the static canvas off and the live one left on, the menu opens on the turning
        // horse, and FollowShown keeps the yard drawn.
        staticCanvas.GameObject.SetActive(false);
        var escape = world.Create("MenuEscape").AddComponent<MenuEscape>();
        escape.Capture = capture;
        // Runs after every panel and the reward places have been stored in the navigation, so they
        // are there to hand over.
        nav.FillEscape(escape);
        follow.Offer = nav.AllHorsesOffer;
        // Has to stay last: a reference set on the MenuScript after this would be missing when the
        // controller wakes.
        controller.SetActive(true);
    }

    /// <summary>
    /// Builds the yard around the saved horse and passes the model, its materials and the price
    /// tables to the stable and gear parts of the MenuScript. It returns the yard's switch so that
    /// Build can finish it.
    /// </summary>
    static FollowShown Horse(World world, Engine.Scene.Scene scene, MenuScript m)
    {
        // Clamping keeps a stored index outside the coat list from breaking the build: with eight
        // coats, 9 becomes 7 and -1 becomes 0.
        int shown = Math.Clamp(PreferenceStore.Current.GetInt("currentSelectedHorse"), 0, HorseCoats.Count - 1);
        var set = StableSet.Build(world, scene, shown);
        m.Panels.HorseModel = set.Turntable;
        var stable = m.Stable;
        stable.horse_materials = set.Horse.Coat;
        stable.HairMaterials = new() { set.Horse.ManeMaterial, set.Horse.TailMaterial };
        stable.horse_Texture = HorseCoats.All().ToList();
        // New lists, so a change the menu makes to its prices or advert counts does not reach the
        // shared tables.
        stable.horsePrice = new List<int>(StableOffer.Prices);
        stable.Horse_Ad = new List<int>(StableOffer.Adverts);
        var gear = m.Gear;
        gear.Modelsaddle = set.Horse.Saddle;
        gear.Modeleyeband = set.Horse.EyeCover;
        gear.Modellegband = set.Horse.Legbands.ToList();
        gear.MatSaddle = GearMaterials.MatSaddle;
        gear.MatEye = GearMaterials.MatEye;
        gear.MatLeg = GearMaterials.MatLeg;
        gear.TextureSaddle = GearMaterials.TextureSaddle.ToList();
        gear.TextureEye = GearMaterials.TextureEye.ToList();
        gear.TextureLeg = GearMaterials.TextureLeg.ToList();
        gear.defaultSaddle = GearMaterials.DefaultSaddle;
        m.Ack.AckSprites = MenuArt.Shared.AckSprites;
        // The yard is not drawn while the flat panels cover the screen.
        var follow = world.Create("StableSetSwitch").AddComponent<FollowShown>();
        // FollowShown reads Target and Set without a null check, so both must be set before its
        // first late frame.
        follow.Target = m;
        follow.Set = set.Set;
        return follow;
    }

    static void Sounds(World world, Transform parent, MenuScript m)
    {
        AudioSource Source(string name, AudioClip clip)
        {
            var s = world.Create(name, parent).AddComponent<AudioSource>();
            s.Clip = clip;
            return s;
        }
        var sound = m.Sound;
        sound.ClickSound = Source("ClickSound", MenuSounds.Click);
        sound.WooshSound = Source("WooshSound", MenuSounds.Whoosh);
        sound.SpinRewardSound = Source("SpinRewardSound", MenuSounds.SpinReward);
        sound.BgMusic = Source("BgMusic", MenuSounds.Music);
        sound.BgMusic.Loop = true;
        // Set while the parent controller is still inactive, so the flag and the loop are in place
        // when Build switches the controller on.
        sound.BgMusic.PlayOnEnable = true;
    }

    /// <summary>
    /// Hands the settings panel's key capture back through capture, because the Escape handler that
    /// needs it is made later in Build.
    /// </summary>
    static void StaticPanels(MenuBuild b, Transform canvas, MenuNavigation nav, DesktopSettings settings, out KeyCapture capture)
    {
        var m = b.Menu;
        // The zero size is only a start: Stretch fits the picture to the canvas, and its aspect is
        // released so that it can fill any window shape.
        var meadow = Ui.Picture(canvas, "Meadow", b.Art.Meadow, Ui.Center, Vector2.Zero, Vector2.Zero);
        meadow.Stretch(-4); meadow.PreserveAspect = false;
        m.Wallet.CoinsText1 = b.CoinPill(canvas, "Coins", Ui.TopRight, new Vector2(-40, 30));
        m.Panels.ModeSelection = ModePanelBuilder.Build(b, canvas, nav.ChooseMode, nav.ModesBack);
        nav.Levels = LevelPanelBuilder.Build(b, canvas, nav.LevelsBack);
        capture = SettingsPanelBuilder.Build(b, canvas, settings);
        PromptBuilder.Quit(b, canvas, nav.BackToLive);
    }

    static void LivePanels(MenuBuild b, Transform live, MenuNavigation nav)
    {
        var m = b.Menu;
        TopBarBuilder.Build(b, live, nav.OpenSettings, nav.OpenTired);
        MainPanelBuilder.Build(b, live, new MainPanelBuilder.Targets
        {
            Play = nav.Play, Horses = nav.OpenStable, Store = nav.OpenStore, Quit = nav.OpenQuitPrompt,
            Spin = nav.OpenSpin, Daily = nav.OpenDaily, Gifts = nav.OpenGifts,
        });
        nav.Stable = HorsePanelBuilder.Build(b, live, nav.CloseStable);
        nav.Store = StorePanelBuilder.Build(b, live);
        PromptBuilder.Tired(b, live);
        nav.AllHorsesOffer = PromptBuilder.AllHorses(b, live, nav.OfferClosed);
        // Lives on the live canvas only and is hidden as soon as the MenuScript holds it, so it
        // stays out of sight until something activates it.
        var notice = Ui.Box(live, "notenoughtCoin", Ui.Center, new Vector2(0, 300), new Vector2(760, 110), MenuTheme.Red, 55f,
            MenuTheme.RedDark);
        notice.ShadowOffset = 8f;
        Ui.Label(notice.Transform, "Text", "NOT ENOUGH COINS!", Ui.Center, Vector2.Zero, new Vector2(720, 90), MenuTheme.HeadingSize,
            MenuTheme.Cream, TextAlign.Center, true);
        m.Wallet.notenoughtCoin = notice.GameObject;
        notice.GameObject.SetActive(false);
    }
}
