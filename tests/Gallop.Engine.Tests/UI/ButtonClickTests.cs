/*
 * Checks that a button is clicked only when the pointer really reaches it. Make builds a canvas
 * with a centred button and a hidden full-size panel, and the host then presses or drags through
 * the UI while a listener counts the clicks.
 */
using System.Numerics;
using Gallop.Engine.Host;
using Gallop.Engine.UI;

namespace Gallop.Engine.Tests.UI;

public class ButtonClickTests
{
    static (HeadlessHost, Button, Panel) Make()
    {
        var host = new HeadlessHost();
        var w = host.World;
        var canvas = w.Create("Canvas").AddComponent<Canvas>();
        var btnGo = w.Create("Play", canvas.Transform);
        var btn = btnGo.AddComponent<Button>();
        btn.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 80));
        // Created after the button under the same canvas, so it lies on top once a test shows it.
        var cover = w.Create("Cover", canvas.Transform).AddComponent<Panel>();
        cover.Stretch();
        cover.BlocksPointer = true;
        cover.GameObject.SetActive(false);
        host.Frame();
        return (host, btn, cover);
    }

    [Theory]
    [InlineData(false, true, true)]   // plain click
    [InlineData(true, true, false)]   // a panel over the button takes the pointer
    [InlineData(false, false, false)] // not interactable
    public void ClicksGoThroughHitTesting(bool covered, bool interactable, bool expectClick)
    {
        var (host, btn, cover) = Make();
        int clicks = 0;
        btn.AddListener(() => clicks++);
        cover.GameObject.SetActive(covered);
        btn.Interactable = interactable;
        host.PressButton("Play");
        Assert.Equal(expectClick ? 1 : 0, clicks);
    }

    [Fact]
    public void ReleasingAwayFromTheButtonDoesNotClick()
    {
        var (host, btn, _) = Make();
        int clicks = 0;
        btn.AddListener(() => clicks++);
        // The press lands in the button's centre, as it spans 860 to 1060 by 500 to 580, and the
        // release falls far outside it.
        host.Drag(new Vector2(960, 540), new Vector2(100, 100));
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void UiUnitsScaleWithTheWindow()
    {
        var (host, btn, _) = Make();
        host.World.Screen.Width = 1280;
        host.World.Screen.Height = 720;
        int clicks = 0;
        btn.AddListener(() => clicks++);
        Assert.True(host.PressButton("Play"));
        Assert.Equal(1, clicks);
        // The UI keeps its 1920 by 1080 units in a 1280 by 720 window, a factor of 1.5, so layout
        // and hit test must both scale.
        Assert.Equal(new Vector2(1920, 1080), host.World.Screen.UiSize);
    }
}
