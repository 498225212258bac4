/*
 * Starts a level with adverts on, brings one banner up and compares screen rectangles, so that no
 * button ends up hidden by or close against the advert. The small top-right banner is checked in
 * play against the active buttons and the map, the large bottom-right one against the buttons of a
 * single screen at two window sizes. Both tests wait for the advert service to report its banner
 * loaded before asking for it, and both collect the names of offending elements, so a failure says
 * which control is in the way.
 */
using Gallop.Engine.Sdk;
using Gallop.Game.Level;
using Gallop.Game.Services;

namespace Gallop.Game.Tests.Level;

public class LevelBannerTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 0)]
    public void The_top_right_banner_in_play_covers_neither_the_map_nor_a_control(int mode, int index)
    {
        using var r = LevelRun.Start(LevelTable.Level(mode, index), ads: true);
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        // As the level's start asks for it once the advert service is up.
        Assert.True(r.Host.RunUntil(() => Ads_Manager.Instance?.SmallBannerOnceLoaded1 == true, 5f));
        Ads_Manager.Instance!.ShowSmallBannerTop1();
        // The banner's object is found by name, built from the prefix and the anchor, so a renamed
        // anchor changes what is looked up here.
        string name = "Banner" + BannerAnchor.TopRight;
        Assert.True(r.Host.RunUntil(() => r.Shown(r.Host.Find(name)) && r.Shown(r.Host.Find("MinimapDisplay")), 10f),
            $"the banner ({r.Shown(r.Host.Find(name))}) and the map ({r.Shown(r.Host.Find("MinimapDisplay"))}) are never up together");
        var banner = r.Host.Get<Engine.UI.Panel>(name);
        // Objects whose name begins with Ad are left out, because the advert's own elements would
        // otherwise count as covered. An intersection must have both width and height, so two
        // rectangles that merely share an edge pass.
        var covered = r.World.Lifecycle.All<Engine.UI.UiElement>()
            .Where(e => e.GameObject.ActiveInHierarchy && (e is Engine.UI.Button || e.GameObject.Name == "MinimapDisplay"))
            .Where(e => !e.GameObject.Name.StartsWith("Ad", StringComparison.Ordinal))
            .Where(e => e.Rect.Intersect(banner.Rect) is { Width: > 0, Height: > 0 })
            .Select(e => e.GameObject.Name).ToList();
        Assert.Empty(covered);
    }

    /// <summary>The screens the large bottom-right banner comes up with.</summary>
    public static TheoryData<string, int, int> BannerScreens()
    {
        var data = new TheoryData<string, int, int>();
        // Five screens at two sizes give ten rows.
        foreach (var screen in new[] { "PreCompletePanel", "LevelCompletePanel", "Mode1CompletePanel", "LevelFailPanel", "LevelPausePanel" })
            foreach (var (w, h) in new[] { (1920, 1080), (1280, 720) }) data.Add(screen, w, h);
        return data;
    }

    [Theory, MemberData(nameof(BannerScreens))]
    public void The_large_banner_keeps_clear_of_every_button_of_the_screens_it_comes_with(string screen, int width, int height)
    {
        using var r = LevelRun.Start(LevelTable.Level(0, 1), ads: true);
        // The size is set before the panel and the banner are shown, and the frame run after them
        // lets the layout settle before anything is measured.
        r.World.Screen.Width = width;
        r.World.Screen.Height = height;
        var ads = Ads_Manager.Instance!;
        Assert.True(r.Host.RunUntil(() => ads.LargeBannerOnceLoaded, 5f));
        var panel = r.Host.Get(screen);
        panel.SetActive(true);
        r.G.ShowLargeBanner();
        r.Host.Frame();
        var banner = r.Host.Get<Engine.UI.Panel>("Banner" + BannerAnchor.BottomRight);
        Assert.True(banner.GameObject.ActiveInHierarchy);
        // Not touching either: a button flush against the advert is easily pressed on it.
        const float gap = 16f;
        // The banner is grown by the gap on all four sides: a banner 300 wide is tested as 332
        // wide, starting 16 further left.
        var near = new Engine.UI.UiRect(banner.Rect.X - gap, banner.Rect.Y - gap, banner.Rect.Width + 2 * gap, banner.Rect.Height + 2 * gap);
        var covered = r.World.Lifecycle.All<Engine.UI.Button>()
            .Where(b => b.GameObject.ActiveInHierarchy && b.GameObject.Transform.Path.StartsWith(panel.Transform.Path + "/", StringComparison.Ordinal))
            .Where(b => b.Rect.Intersect(near) is { Width: > 0, Height: > 0 })
            .Select(b => b.GameObject.Name).ToList();
        Assert.Empty(covered);
    }
}
