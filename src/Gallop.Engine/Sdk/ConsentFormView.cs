/*
 * Builds a modal form once, hidden, and keeps it across scene loads so that it can be opened and
 * closed repeatedly. Open shows it and takes the input lock; Close hides it and gives the lock
 * back, so the two calls must be paired. A button only passes the answer to
 * ConsentSimulator.Choose: the form neither stores the choice nor closes itself.
 */
using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Engine.Sdk;

/// <summary>The consent form on the screen: a message with "Accept" and "Decline". While it is up the game gets no input.</summary>
internal sealed class ConsentFormView
{
    public const int SortOrder = 1100;
    static readonly Color Ink = new(28, 32, 44);

    readonly ConsentSimulator service;
    readonly GameObject root;

    public ConsentFormView(ConsentSimulator service)
    {
        this.service = service;
        var world = service.World;
        root = world.Create("ConsentForm");
        world.Scenes.KeepAcrossLoads(root);
        root.AddComponent<Canvas>().SortOrder = SortOrder;
        var shade = Child(root, "Shade", new Panel { Color = new Color(8, 10, 16, 200), BlocksPointer = true });
        shade.Stretch();
        var card = Child(shade.GameObject, "Card", new Panel
        {
            Color = new Color(250, 248, 242), CornerRadius = 26, ShadowOffset = 10,
        });
        card.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000, 560));
        Label(card.GameObject, "Title", "Your privacy", 56, new Vector2(0, 60), new Vector2(900, 80)).Bold = true;
        Label(card.GameObject, "Body",
            "We and our advertising partners would like to use data from this computer to show you adverts " +
            "that suit you. Accept to allow it, or decline to see adverts that are not personalised. " +
            "Your choice is kept on this computer.", 32, new Vector2(0, 230), new Vector2(880, 240));
        Choice(card.GameObject, "ConsentDecline", "Decline", -210, new Color(120, 128, 142), false);
        Choice(card.GameObject, "ConsentAccept", "Accept", 210, new Color(46, 140, 88), true);
        root.SetActive(false);
    }

    static T Child<T>(GameObject parent, string name, T element) where T : UiElement =>
        parent.World.Create(name, parent.Transform).AddComponent(element);

    /// <summary>
    /// The pivot is the middle of the box, so pos gives its centre, measured from the card's top
    /// edge: the title at 60 with height 80 spans 20 to 100, and the body starts below it at 110.
    /// </summary>
    static Text Label(GameObject parent, string name, string text, float size, Vector2 pos, Vector2 box)
    {
        var t = Child(parent, name, new Text { Content = text, FontSize = size, Color = Ink });
        t.Place(new Vector2(0.5f, 0f), pos, box);
        t.Pivot = new Vector2(0.5f, 0.5f);
        return t;
    }

    /// <summary>
    /// x is the button's centre relative to the card's middle: at 210 with width 340 it spans 40 to
    /// 380, which leaves a gap of 80 between the two buttons. Each listener captures its own accept
    /// value.
    /// </summary>
    void Choice(GameObject card, string name, string text, float x, Color color, bool accept)
    {
        var b = Child(card, name, new Button());
        b.Place(new Vector2(0.5f, 1f), new Vector2(x, -60), new Vector2(340, 90));
        b.Pivot = new Vector2(0.5f, 0.5f);
        Child(b.GameObject, "Background", new Panel { Color = color, CornerRadius = 18 }).Stretch();
        var t = Child(b.GameObject, "Label", new Text { Content = text, FontSize = 38, Color = Color.White, Bold = true });
        t.Stretch(8);
        b.AddListener(() => service.Choose(accept));
    }

    public void Open()
    {
        root.SetActive(true);
        InputLock.Of(service.World).Acquire(this, SortOrder);
    }

    /// <summary>
    /// Releases with the same owner object that Open passed to Acquire; hiding the form alone would
    /// leave the lock held.
    /// </summary>
    public void Close()
    {
        root.SetActive(false);
        InputLock.Of(service.World).Release(this);
    }
}
