/*
 * Turns a calendar's reward table into a centred row of day cards and hands the parts that change
 * later back to the calendar. Build adds the component, sizes its arrays from the setup and calls
 * BuildDay once per day, which fills index i of each array. Presses go from a card to RewardDay
 * and from its advert tag to rewardOnAd, both with the day counted from 1. Afterwards the caption
 * text drives the slot's look through DaySlotLook, which reads it on late frames. The layers of a
 * slot are created from back to front, so their order matters.
 */
using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Menu;
using Gallop.Game.Scenes;
using Gallop.Game.Scenes.MenuParts;

namespace Gallop.Game.Rewards.Panels;

/// <summary>
/// Builds a calendar into its window: one card per day (its highlight, picture, caption, advert tag and lock
/// overlay) and a line under the cards. The calendar component sits on the window's root, so it runs when the
/// window is shown.
/// </summary>
public static class CalendarPanelBuilder
{
    static readonly Vector2 CardSize = new(236, 372);
    const float Gap = 28f;

    /// <summary>The objects of one day slot, named "Day{n}…" under the content.</summary>
    public static T Build<T>(GameObject panel, Transform content, MenuScript menu, MenuArt art) where T : DailyCalendar, new()
    {
        // Setup is an instance override, so the component has to exist before its table can be
        // read.
        var calendar = panel.AddComponent<T>();
        var setup = calendar.Setup;
        int days = setup.DayCount;
        // The four arrays share one index, day minus 1, and BuildDay fills each entry; a day left
        // out would leave a null in them.
        calendar.selectedAnim = new AnimationPlayer[days];
        calendar.dailyRewardLocked = new Button[days];
        calendar.rewardAdTag = new GameObject[days];
        calendar.rewardClaimText = new Text[days];
        // There is one gap fewer than there are cards: five days take 5 × 236 + 4 × 28 = 1292,
        // four days 1028.
        float width = days * CardSize.X + (days - 1) * Gap;
        var row = Ui.Group(content, "Days", Ui.Top, new Vector2(0, 20), new Vector2(width, CardSize.Y + 40));
        for (int i = 0; i < days; i++)
        {
            // Positions are card centres measured from the middle of the row. With five days the
            // first is -646 + 118 = -528 and each next one is 264 further, so the third lands on 0
            // and the last on 528.
            float x = -width / 2f + CardSize.X / 2f + i * (CardSize.X + Gap);
            BuildDay(calendar, row.Transform, i, new Vector2(x, 0), menu, art);
        }
        return calendar;
    }

    static void BuildDay(DailyCalendar calendar, Transform row, int i, Vector2 pos, MenuScript menu, MenuArt art)
    {
        // A local of this call, so each listener below keeps its own day; a loop variable shared
        // between the cards would give them all the last value.
        int day = i + 1;
        var reward = calendar.Setup.Days[i];
        var slot = Ui.Group(row, "Day" + day, Ui.Center, pos, CardSize);

        // Created before the card and 30 larger each way, so a rim of 15 shows around it.
        var glow = Ui.Box(slot.Transform, "Day" + day + "Glow", Ui.Center, Vector2.Zero, CardSize + new Vector2(30, 30),
            MenuTheme.Gold.WithAlpha((byte)200), 40f, Color.Hex("#ffe89a"));
        calendar.selectedAnim[i] = PulseClip.AddTo(glow);
        // Hidden until the day is highlighted; the calendar reaches it through the player stored
        // in selectedAnim.
        glow.GameObject.SetActive(false);

        var card = Ui.Button(slot.Transform, "Day" + day + "Claim", "", Ui.Center, Vector2.Zero, CardSize, ButtonStyle.Card,
            menu.PlayClickSound, () => calendar.RewardDay(day));
        // Relies on the button having a child named "Face" with a Panel; without it the build
        // stops here with a null reference.
        var face = card.GameObject.Find("Face")!.GetComponent<Panel>()!;
        face.BorderColor = MenuTheme.PanelBorder.WithAlpha((byte)160);
        face.BorderWidth = 3f;
        var header = Ui.Box(card.Transform, "Header", Ui.Top, new Vector2(0, 14), new Vector2(CardSize.X - 28, 54),
            Color.Hex("#1b2338c0"), 20f);
        Ui.Label(header.Transform, "DayLabel", "DAY " + day, Ui.Center, Vector2.Zero, new Vector2(CardSize.X - 40, 50),
            MenuTheme.HeadingSize * 0.8f, MenuTheme.Gold, TextAlign.Center, true);
        var picture = Ui.Picture(card.Transform, "Picture", art.AckSprites[reward.Picture], Ui.Center, new Vector2(0, -12),
            new Vector2(170, 150));
        // Lets a press on the picture reach the card's button beneath it.
        picture.BlocksPointer = false;
        Ui.Label(card.Transform, "RewardLabel", RewardName(reward), Ui.Bottom, new Vector2(0, -86),
            new Vector2(CardSize.X - 24, 40), MenuTheme.BodySize * 0.9f, MenuTheme.Cream, TextAlign.Center, true);

        // The advert tag covers the card: while it is up, pressing the card asks for the advert.
        var tag = slot.GameObject.World.Create("Day" + day + "AdTag", slot.Transform);
        var tagButton = tag.AddComponent<Button>();
        tagButton.Stretch();
        // Both listeners belong to the tag's own button, so a press here plays the click and asks
        // for the advert without running the card's RewardDay.
        tagButton.AddListener(menu.PlayClickSound);
        tagButton.AddListener(() => calendar.rewardOnAd(day));
        var badge = Ui.Box(tag.Transform, "Badge", Ui.TopRight, new Vector2(14, -16), new Vector2(118, 52),
            MenuTheme.Purple, 26f, MenuTheme.PurpleDark);
        badge.BorderColor = Color.White.WithAlpha((byte)120);
        badge.BorderWidth = 2f;
        var adIcon = Ui.Picture(badge.Transform, "Icon", art.Advert, Ui.Left, new Vector2(10, 0), new Vector2(36, 36));
        adIcon.BlocksPointer = false;
        Ui.Label(badge.Transform, "Label", "AD", Ui.Right, new Vector2(-16, 0), new Vector2(56, 44), MenuTheme.SmallSize,
            MenuTheme.Cream, TextAlign.Center, true);
        calendar.rewardAdTag[i] = tag;
        tag.SetActive(false);

        // Made after the card and the tag so that it lies over both and takes their presses while
        // active. Unlike the glow and the tag, it is not hidden here.
        var lockGo = slot.GameObject.World.Create("Day" + day + "Lock", slot.Transform);
        var lockButton = lockGo.AddComponent<Button>();
        lockButton.Stretch();
        // A locked or claimed day takes the press (so the card under it cannot be claimed) and answers with a click.
        lockButton.AddListener(menu.PlayClickSound);
        var veil = Ui.Box(lockGo.Transform, "Veil", Ui.Center, Vector2.Zero, CardSize, Color.Hex("#0b1020a8"), MenuTheme.Radius);
        veil.Stretch();
        var padlock = Ui.Picture(lockGo.Transform, "Padlock", art.Lock, Ui.Center, new Vector2(0, -12), new Vector2(110, 110));
        // Shares the padlock's place; DaySlotLook turns on exactly one of the two, the tick for a
        // claimed day and the padlock otherwise.
        var tick = Ui.Picture(lockGo.Transform, "Tick", art.Check, Ui.Center, new Vector2(0, -12), new Vector2(120, 120));
        tick.Color = MenuTheme.Green;
        calendar.dailyRewardLocked[i] = lockButton;

        // A child of the slot rather than of the card or the lock, and created after them, so the
        // caption stays readable above the veil and does not vanish with the lock overlay.
        var ribbon = Ui.Box(slot.Transform, "CaptionRibbon", Ui.Bottom, new Vector2(0, -16), new Vector2(CardSize.X - 30, 52),
            MenuTheme.Green, 24f, MenuTheme.GreenDark);
        var caption = Ui.Label(ribbon.Transform, "Day" + day + "Caption", DailyCalendar.ClaimNow, Ui.Center, Vector2.Zero,
            new Vector2(CardSize.X - 40, 46), MenuTheme.SmallSize, MenuTheme.Cream, TextAlign.Center, true);
        caption.OutlineColor = MenuTheme.Ink;
        calendar.rewardClaimText[i] = caption;
        // It compares the caption with DailyCalendar.Claimed and DailyCalendar.Locked, so text
        // written to rewardClaimText must match those constants exactly to change the slot's
        // colours and icons.
        var look = slot.GameObject.AddComponent<DaySlotLook>();
        look.Caption = caption;
        look.Padlock = padlock.GameObject;
        look.Tick = tick.GameObject;
        look.Ribbon = ribbon;
    }

    /// <summary>The short name under a day's picture.</summary>
    public static string RewardName(CalendarReward reward) => reward.Coins != 0
        ? reward.Coins + " COINS"
        : reward.Picture switch { 1 => "HORSE", 2 => "SADDLE", 3 => "EYEPIECE", 4 => "LEGBAND", _ => "GIFT" };
}
