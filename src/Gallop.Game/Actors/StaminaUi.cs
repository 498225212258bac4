using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Actors;

/// <summary>Builds the run stamina bars and the advert button on a canvas, and binds the run button to them.</summary>
public static class StaminaUi
{
    /// <summary>
    /// A stamina gauge above the run and jump buttons: a back bar (<c>S_useImage1</c>), the front bar (<c>S_useImage</c>)
    /// with its caption over them, and a hidden advert button. When <paramref name="runButton"/> is given its press and release are bound
    /// to the horse's run flag and the gauge.
    /// </summary>
    public static T Create<T>(World world, Transform canvas, HorseController horse, HoldButton? runButton) where T : HorseStamina, new()
    {
        var root = world.Create("StaminaBar", canvas);
        var frame = root.AddComponent(new Panel { Color = new Color(20, 28, 40, 190), CornerRadius = 14f });
        frame.Place(new Vector2(1, 1), new Vector2(-60, -300), new Vector2(420, 40));
        var back = world.Create("StaminaBack", root.Transform).AddComponent(new Image
        {
            Color = new Color(255, 236, 170, 120), FillMethod = FillMethod.Horizontal, CornerRadius = 10f,
        });
        back.Stretch(6);
        var front = world.Create("StaminaFill", root.Transform).AddComponent(new Image
        {
            Color = new Color(250, 180, 50), FillMethod = FillMethod.Horizontal, CornerRadius = 10f,
        });
        front.Stretch(6);
        // Named on the bar itself, so a new rider knows what runs down while galloping.
        var caption = world.Create("StaminaCaption", root.Transform).AddComponent(new Text
        {
            Content = "STAMINA", FontSize = 24, Bold = true, Color = new Color(255, 250, 236),
            OutlineColor = new Color(20, 28, 40), Align = TextAlign.Left,
        });
        caption.Place(new Vector2(0, 0.5f), new Vector2(16, 0), new Vector2(200, 34));

        var ad = world.Create("RunAdBtn", canvas);
        var button = ad.AddComponent(new Button());
        button.Place(new Vector2(1, 1), new Vector2(-500, -288), new Vector2(200, 64));
        world.Create("RunAdBtnFace", ad.Transform).AddComponent(new Panel { Color = new Color(60, 170, 80), CornerRadius = 18f }).Stretch();
        var label = world.Create("RunAdBtnLabel", ad.Transform).AddComponent(new Text { Content = "REFILL", FontSize = 30, Bold = true });
        label.Stretch();
        ad.SetActive(false);

        var gauge = root.AddComponent(new T { runScript = horse, AdButton = ad, S_useImage = front, S_useImage1 = back });
        button.AddListener(gauge.AdButtonFunc);
        if (runButton != null) BindRunButton(runButton, horse, gauge);
        return gauge;
    }

    /// <summary>The run button sets the run flag on press and clears it on release, and drives the gauge.
    /// A button switched off while held (a booster zone) refills the gauge but leaves the flag to the zone.</summary>
    public static void BindRunButton(HoldButton run, HorseController horse, HorseStamina gauge)
    {
        run.Pressed += () => { horse.HorseRunningBtn(true); gauge.OnPointerDown(); };
        run.Released += () => { horse.HorseRunningBtn(false); gauge.OnPointerUp(); };
        run.Cancelled += gauge.OnPointerUp;
    }
}
