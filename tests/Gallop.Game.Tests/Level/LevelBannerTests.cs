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
        string name = "Banner" + BannerAnchor.TopRight;
        Assert.True(r.Host.RunUntil(() => r.Shown(r.Host.Find(name)) && r.Shown(r.Host.Find("MinimapDisplay")), 10f),
            $"the banner ({r.Shown(r.Host.Find(name))}) and the map ({r.Shown(r.Host.Find("MinimapDisplay"))}) are never up together");
        var banner = r.Host.Get<Engine.UI.Panel>(name);
        var covered = r.World.Lifecycle.All<Engine.UI.UiElement>()
            .Where(e => e.GameObject.ActiveInHierarchy && (e is Engine.UI.Button || e.GameObject.Name == "MinimapDisplay"))
            .Where(e => !e.GameObject.Name.StartsWith("Ad", StringComparison.Ordinal))
            .Where(e => e.Rect.Intersect(banner.Rect) is { Width: > 0, Height: > 0 })
            .Select(e => e.GameObject.Name).ToList();
        Assert.Empty(covered);
    }
}
