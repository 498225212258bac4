/*
 * Checks that a horse double copies the gear flags held in MenuScript's static fields. Build reads
 * the flags, so they must be set before it is called, and EnableProps reads them again later but
 * only adds gear. The flags are shared by the whole program and keep their last values after the
 * test.
 */
using Gallop.Game.Level;
using Gallop.Game.Menu;
using Gallop.Game.Scenes.GameplayParts;
using Gallop.Game.Tests.Level;

namespace Gallop.Game.Tests.Presentation;

public class HorseDoubleGearTests
{
    [Fact]
    public void A_double_wears_exactly_the_gear_the_player_wears_and_puts_on_gear_granted_later_never_taking_any_off()
    {
        using var r = LevelRun.Start(LevelTable.Level(0, 1));
        r.RunGame(0.5);
        // saddle, eye cover, legbands worn
        (bool Saddle, bool Eye, bool Legs)[] outfits = { (false, false, false), (true, false, false), (false, true, true), (false, false, true) };
        foreach (var (saddle, eye, legs) in outfits)
        {
            (MenuScript.saddleactive, MenuScript.eyeactive, MenuScript.legactive) = (saddle, eye, legs);
            // A new double for each outfit, since one already dressed would keep its earlier gear.
            var twin = HorseDouble.Build(r.World, null, "Double");
            var worn = (twin.Parts.Saddle.ActiveSelf, twin.Parts.EyeCover.ActiveSelf, twin.Parts.Legbands.All(b => b.ActiveSelf));
            Assert.Equal((saddle, eye, legs), worn);
            // The combined value above is false as soon as one band is off; this checks each band,
            // so a half-dressed set fails.
            Assert.All(twin.Parts.Legbands, b => Assert.Equal(legs, b.ActiveSelf));
        }

        // Only the legbands are worn, a saddle is then granted in the level: on it goes, the legbands stay.
        (MenuScript.saddleactive, MenuScript.eyeactive, MenuScript.legactive) = (false, false, true);
        var late = HorseDouble.Build(r.World, null, "LateDouble");
        MenuScript.saddleactive = true;
        // The flag is cleared while the bands are on, to show that EnableProps leaves them there.
        MenuScript.legactive = false;
        late.Gear.EnableProps();
        Assert.True(late.Parts.Saddle.ActiveSelf);
        Assert.All(late.Parts.Legbands, b => Assert.True(b.ActiveSelf));
        Assert.False(late.Parts.EyeCover.ActiveSelf);
    }
}
