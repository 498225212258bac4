/*
 * Checks how unlocked modes show in the menu: one test earns the third mode through an advert and
 * reads the stored keys, buttons and message, the other starts from stored keys and reads the
 * store.
 */
namespace Gallop.Game.Tests.MainMenu;

public class ModeTests
{
    [Fact]
    public void Opening_only_the_third_mode_by_advert_leaves_the_second_locked()
    {
        using var r = MenuRun.WithAds();
        var m = r.Menu;
        r.Watch(m.AdsMode3Unlocked);
        Assert.Equal(1, r.Int("Mode3Unlock"));
        Assert.Equal(0, r.Int("Mode2Unlock"));
        Assert.False(m.Modes.mode2Btn.Interactable);
        Assert.True(m.Modes.mode2Lock.ActiveSelf);
        Assert.True(m.Modes.mode3Btn.Interactable);
        Assert.True(m.Modes.mode3Flare.ActiveSelf);
        Assert.False(m.Modes.mode1Flare.ActiveSelf);
        Assert.Equal("CONGRATULATIONS! YOU HAVE UNLOCKED CHAMPION MODE", m.Ack.AckTxt1.Content);
        Assert.Same(m.Ack.AckSprites[7], m.Ack.AckImg1.Texture);
    }

    [Fact]
    public void Both_modes_open_mark_the_modes_pack_as_owned()
    {
        // Only the two mode keys are seeded here; the total of 2 in ModeUnlock is expected to
        // follow from them.
        using var r = MenuRun.Direct(new Dictionary<string, object> { ["Mode2Unlock"] = 1, ["Mode3Unlock"] = 1 });
        // An owned pack has pack3lock switched on, not off.
        Assert.True(r.Menu.Store.pack3lock.ActiveSelf);
        Assert.False(r.Menu.Store.unlockAllModesBtn.ActiveSelf);
        Assert.Equal(2, r.Int("ModeUnlock"));
    }
}
