using Gallop.Engine.Cameras;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Presentation;

/// <summary>
/// The play view: a second lens on the player's camera rig that draws only while the player camera's own view is
/// hidden (the second mode rides on it after its opening), so the rig's view is never drawn twice.
/// </summary>
public sealed class PlayView : Behaviour
{
    public FreeLookCamera? Rig;
    public GameObject? PlayerCam;
    public Camera? Lens;

    protected override void OnLateFrame()
    {
        if (Lens == null) return;
        bool draw = PlayerCam == null || !PlayerCam.ActiveInHierarchy;
        if (Lens.Enabled != draw) Lens.Enabled = draw;
        if (!draw || Rig == null) return;
        Lens.FieldOfView = Rig.FieldOfView;
        Lens.FarClip = Rig.FarClip;
    }

    protected override void OnDisabled()
    {
        if (Lens != null) Lens.Enabled = false;
    }
}
