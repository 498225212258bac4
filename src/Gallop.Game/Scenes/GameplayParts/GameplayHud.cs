using Gallop.Engine.Cameras;
using Gallop.Engine.Graphics;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Actors;
using Gallop.Game.Presentation;

namespace Gallop.Game.Scenes.GameplayParts;

/// <summary>The riding controls on screen: the camera drag area, the stick, the run and jump buttons, the stamina gauge and the map.</summary>
public sealed class GameplayHud
{
    public Canvas Canvas { get; private init; } = null!;
    public GameObject ControlsPanel { get; private init; } = null!;
    public PressHandler camerarotation { get; private init; } = null!;
    public OnScreenJoystick Joystick { get; private init; } = null!;
    public HoldButton HorseRunBtn { get; private init; } = null!;
    public HoldButton HorseJumpBtn { get; private init; } = null!;
    public HorseStamina Stamina { get; private init; } = null!;
    public Minimap Minimap { get; private init; } = null!;
    public MobileFreeLookCamera FreeLook { get; private init; } = null!;
    /// <summary>The map's objects: the arrow, the top camera and the display.</summary>
    public List<GameObject> minicam { get; private init; } = null!;

    public static GameplayHud Build(Engine.Scene.World world, RiddenHorse horse, FreeLookCamera rig)
    {
        var canvas = Ui.Canvas(world, "GameplayCanvas");
        var root = canvas.Transform;
        var panel = world.Create("ControlsPanel", root);
        panel.AddComponent(new UiElement()).Stretch();

        // The drag area fills the screen under the other controls: a drag that does not start on a control turns the camera.
        var dragGo = world.Create("camerarotation", panel.Transform);
        var drag = dragGo.AddComponent(new PressHandler());
        drag.Stretch();
        var look = dragGo.AddComponent(new MobileFreeLookCamera { freeLook = rig });
        drag.Down += _ => look.CamDrag(true);
        drag.Up += _ => look.CamDrag(false);
        rig.DragArea = drag;

        var (stick, run, jump) = RidingControls.Build(world, panel.Transform, horse.Controller);
        JoystickRules.Attach(stick);
        // A cool grey face that still shows against bright snow.
        foreach (var b in new[] { run, jump })
        {
            b.IdleColor = new Color(200, 210, 224, 185);
            if (b.Face != null) b.Face.Color = b.IdleColor;
        }
        var stamina = StaminaUi.Create<HorseStamina>(world, panel.Transform, horse.Controller, run);

        var minicam = new List<GameObject>();
        var map = MinimapBuilder.Build(world, root, horse.Root.Transform, minicam);
        return new GameplayHud
        {
            Canvas = canvas, ControlsPanel = panel, camerarotation = drag, Joystick = stick, HorseRunBtn = run,
            HorseJumpBtn = jump, Stamina = stamina, FreeLook = look, Minimap = map, minicam = minicam,
        };
    }
}
