/*
 * Assembles the wheel window and wires its parts into a SpinWheel, which then runs the spins. The
 * left side holds the turning face with a highlight per sector and the fixed pointer; the right
 * side holds the prize message, the countdown line and the two buttons. The buttons get only their
 * click sound here: SpinWheel adds the spin and advert actions in OnStart, so its fields must be
 * filled before that runs. SpinCountdown reads the wheel's state to decide when its line shows.
 */
using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Menu;
using Gallop.Game.Rewards.Art;
using Gallop.Game.Scenes;
using Gallop.Game.Scenes.MenuParts;

namespace Gallop.Game.Rewards.Panels;

/// <summary>
/// Builds the wheel window: the turning face with its six prize highlights, the fixed pointer at the top, the
/// spin and advert buttons and the prize message. The <see cref="SpinWheel"/> itself sits on a root object, so
/// it starts with the menu scene and checks the free spin there.
/// </summary>
public static class SpinWheelPanel
{
    public const float WheelSize = 640f;

    public static SpinWheel Build(Transform content, MenuScript menu, MenuArt art)
    {
        var pictures = RewardArt.Shared;
        var world = content.GameObject.World;
        var wheel = world.Create("SpinWheel").AddComponent<SpinWheel>();
        wheel.mainmenu = menu;
        // The link goes both ways: the wheel uses the menu for sounds, the coin display and the
        // horse panel, and the menu can reach the wheel.
        menu.SpinWheel = wheel;

        // Holds the shadow, face and pointer as siblings; only the face is turned, so the other
        // two stay still.
        var area = Ui.Group(content, "WheelArea", Ui.Left, new Vector2(20, 10), new Vector2(WheelSize + 40, WheelSize + 40));
        var shadow = Ui.Box(area.Transform, "WheelShadow", Ui.Center, new Vector2(0, 14), new Vector2(WheelSize, WheelSize),
            MenuTheme.Shadow, WheelSize / 2f);
        shadow.Alpha = 0.8f;
        var face = Ui.Picture(area.Transform, "SpinnerWheel", pictures.WheelFace, Ui.Center, Vector2.Zero, new Vector2(WheelSize, WheelSize));
        wheel.spinnerWheel = face.GameObject;
        // Indexed by sector: SpinWheel shows the entry at rewardIndex, which runs from 0 to 5, so
        // the order must match its rewards and Messages.
        wheel.rewardanim = new GameObject[WheelArt.Sectors];
        for (int i = 0; i < WheelArt.Sectors; i++)
        {
            var glow = Ui.Picture(face.Transform, "PrizeHighlight" + i, pictures.WheelHighlight, Ui.Center, Vector2.Zero,
                new Vector2(WheelSize, WheelSize));
            // The same offset that SpinWheel adds to the wheel's angle on each turn, so the
            // highlight starts on its sector and stays there.
            glow.Rotation = WheelArt.SectorCentre(i);
            // With a growth of 0 only the opacity pulses, and the highlight keeps the exact size
            // of the face it overlays.
            PulseClip.AddTo(glow, 0.6f, 0f);
            glow.GameObject.SetActive(false);
            wheel.rewardanim[i] = glow.GameObject;
        }
        // The tip stops on the coloured rim, above the sector labels.
        Ui.Picture(area.Transform, "Pointer", pictures.WheelPointer, Ui.Center, new Vector2(0, -WheelSize / 2f - 4f),
            new Vector2(84, 105));

        var side = Ui.Group(content, "SpinSide", Ui.Right, new Vector2(-10, 0), new Vector2(500, 720));
        Ui.Label(side.Transform, "Heading", "SPIN & WIN!", Ui.Top, new Vector2(0, 10), new Vector2(500, 80),
            MenuTheme.TitleSize * 0.85f, MenuTheme.Gold, TextAlign.Center, true).OutlineColor = MenuTheme.Ink;
        Ui.Label(side.Transform, "Subtitle", "One free spin every 24 hours.\nWatch an advert to spin again!", Ui.Top,
            new Vector2(0, 96), new Vector2(480, 90), MenuTheme.SmallSize, MenuTheme.Muted);

        var message = Ui.Box(side.Transform, "AcknowledgePanel", Ui.Top, new Vector2(0, 210), new Vector2(480, 190),
            Color.Hex("#3b2a12f0"), 28f, Color.Hex("#23180af0"));
        message.BorderColor = MenuTheme.Gold;
        message.BorderWidth = 4f;
        message.ShadowOffset = 8f;
        var star = Ui.Picture(message.Transform, "Star", art.Star, Ui.Top, new Vector2(0, -26), new Vector2(64, 64));
        star.Color = MenuTheme.Gold;
        var text = Ui.Label(message.Transform, "AcknowledgeTxt", "", Ui.Center, new Vector2(0, 14), new Vector2(440, 130),
            MenuTheme.BodySize, MenuTheme.Cream, TextAlign.Center, true);
        text.OutlineColor = MenuTheme.Ink;
        // Shown by SpinWheel when a prize is paid, except for the free spin, and closed again
        // after MessageSeconds.
        message.GameObject.SetActive(false);
        wheel.AcknowledgePanel = message.GameObject;
        wheel.AcknowledgeTxt = text;
        // Where the prize message shows, when it does not: the time until the next free spin.
        var (line, time) = CalendarPanels.Line(side.Transform, "NextFreeSpin", "NEXT FREE SPIN IN", art, Ui.Top, new Vector2(0, 250), 480f);
        // Sits on the side group, not on the line it switches on and off, so hiding the line does
        // not hide the object that has to show it again.
        var countdown = side.GameObject.AddComponent<SpinCountdown>();
        countdown.Wheel = wheel;
        countdown.Line = line;
        countdown.TimeText = time;

        wheel.spinButton = Ui.Button(side.Transform, "SpinButton", "SPIN", Ui.Bottom, new Vector2(0, -180), new Vector2(380, 110),
            ButtonStyle.Play, menu.PlayClickSound);
        var ad = Ui.Button(side.Transform, "SpinAdButton", "SPIN AGAIN", Ui.Bottom, new Vector2(0, -40), new Vector2(380, 110),
            ButtonStyle.Purple, menu.PlayClickSound);
        var label = Ui.LabelOf(ad)!;
        // Moves the text 30 to the right to make room for the advert icon at the left edge.
        label.Position = new Vector2(30, 0);
        var adIcon = Ui.Picture(ad.Transform, "AdIcon", art.Advert, Ui.Left, new Vector2(26, 0), new Vector2(56, 56));
        adIcon.BlocksPointer = false;
        wheel.adTagBtn = ad;
        return wheel;
    }
}
