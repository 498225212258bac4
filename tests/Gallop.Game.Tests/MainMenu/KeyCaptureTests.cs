/*
 * Tests the choice of a riding key in the settings panel: a button starts the wait, and the next
 * key tapped becomes the action's key. The bindings are shared by the whole process, so they are
 * put back to their defaults even when an assert fails.
 */
using Gallop.Engine.Input;
using Gallop.Engine.UI;

namespace Gallop.Game.Tests.MainMenu;

public class KeyCaptureTests
{
    const string Keys = "StaticCanvas/SettingPanel/Window/RidingKeys/";

    [Fact]
    public void Choosing_a_key_another_action_uses_swaps_the_two_and_says_so()
    {
        using var r = MenuRun.Direct();
        try
        {
            Assert.True(r.Host.PressButton("LiveCanvas/TopBar/SettingsBtn"));
            var notice = r.Host.Get<Text>(Keys + "Caption");
            string caption = notice.Content;
            Assert.True(r.Host.PressButton(Keys + "JumpKeyBtn"));
            r.Host.TapKey(Key.E);

            var b = KeyBindings.Current;
            // Jump was on Space and Action on E. Taking E for Jump hands Space to Action, so
            // neither action is left without a key.
            Assert.Equal((Key.E, Key.Space), (b.Main(KeyBindings.Jump), b.Main(KeyBindings.Action)));
            Assert.Equal("SPACE", r.Host.ReadText(Keys + "ActionKeyBtn/Label"));
            Assert.Equal("KEYS SWAPPED: ACTION IS NOW ON SPACE", notice.Content);
            r.Host.Run(4.1f);
            // The notice borrows the caption's text, and after about four seconds the caption is
            // back.
            Assert.Equal(caption, notice.Content);

            // A key nobody used moves without a word.
            Assert.True(r.Host.PressButton(Keys + "JumpKeyBtn"));
            r.Host.TapKey(Key.J);
            Assert.Equal((Key.J, Key.Space), (b.Main(KeyBindings.Jump), b.Main(KeyBindings.Action)));
            Assert.Equal(caption, notice.Content);
        }
        finally { KeyBindings.Current.ResetToDefaults(); }
    }
}
