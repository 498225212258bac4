/*
 * Checks when the PreferenceSaver component writes a store by itself: on pause, loss of focus,
 * quitting, or after five seconds of real time, but not while ChangeUnderWay is set. Each test
 * attaches a saver to a headless world with a store in a temporary folder, triggers a moment and
 * reads the file back. Both theories take their triggers from Moments.
 */
using Gallop.Engine.Host;
using Gallop.Engine.Storage;

namespace Gallop.Engine.Tests.Storage;

public class PreferenceSaverTests
{
    /// <summary>
    /// With TimeScale at 0 the last case passes only if the saver counts real time; 5.05 s steps
    /// just over its five-second interval.
    /// </summary>
    public static TheoryData<string, Action<HeadlessHost>> Moments => new()
    {
        { "pause", h => h.World.SetPaused(true) },
        { "focus lost", h => h.World.SetFocus(false) },
        { "quit", h => h.World.Platform.Quit() },
        { "five seconds of real time, game clock held", h => { h.World.Time.TimeScale = 0; h.Run(5.05f); } },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void PendingChangesAreSavedWithoutTheGameAsking(string moment, Action<HeadlessHost> act)
    {
        using var dir = new TempFolder();
        using var store = FilePreferenceStore.Open(dir.Path);
        var host = new HeadlessHost();
        host.World.Create("saver").AddComponent(new PreferenceSaver { Store = store });
        host.Frame();
        store.SetInt("Coins", 30);
        // Four seconds stays inside the interval, so the store must still be dirty.
        host.Run(4f);
        Assert.True(store.Dirty, "nothing is written before a save moment");
        act(host);
        Assert.False(store.Dirty, moment);
        Assert.True(PreferenceFile.TryParse(File.ReadAllBytes(store.FilePath), out var saved, out _));
        Assert.Equal(30, saved.Values["Coins"]);
    }

    [Fact]
    public void NothingIsWrittenWhenNothingChanged()
    {
        using var dir = new TempFolder();
        using var store = FilePreferenceStore.Open(dir.Path);
        var host = new HeadlessHost();
        host.World.Create("saver").AddComponent(new PreferenceSaver { Store = store });
        // Twelve seconds covers two whole intervals and the pause adds another trigger, yet no
        // save may be counted and no file made.
        host.Run(12f);
        host.World.SetPaused(true);
        Assert.Equal(0, store.Generation);
        Assert.False(File.Exists(store.FilePath));
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void AChangeUnderWayWaitsForItsEndAndIsThenSavedWhole(string moment, Action<HeadlessHost> act)
    {
        using var dir = new TempFolder();
        using var store = FilePreferenceStore.Open(dir.Path);
        var host = new HeadlessHost();
        host.World.Create("saver").AddComponent(new PreferenceSaver { Store = store });
        store.SetInt("Coins", 30);
        store.ChangeUnderWay = true;
        act(host);
        // Six more seconds make a timed save fall due in every case while Coins is set and
        // UnlockLevel is not.
        host.Run(6f);
        Assert.False(File.Exists(store.FilePath), $"{moment}: half a change reached the disk");
        store.SetInt("UnlockLevel", 4);
        store.ChangeUnderWay = false;
        host.Run(5.05f);
        Assert.True(PreferenceFile.TryParse(File.ReadAllBytes(store.FilePath), out var saved, out _));
        Assert.Equal((30, 4), ((int)saved.Values["Coins"], (int)saved.Values["UnlockLevel"]));
    }
}
