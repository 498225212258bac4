using Gallop.Engine.Cameras;
using Gallop.Engine.Scene;

namespace Gallop.Game.Presentation;

/// <summary>Lets the player orbit the main camera while the drag area is held; bound to its press and release.</summary>
public sealed class MobileFreeLookCamera : Behaviour
{
    public const float DragSpeed = 80f;

    public bool drag;
    public FreeLookCamera? freeLook;

    public void CamDrag(bool Drag)
    {
        drag = Drag;
        if (freeLook != null) freeLook.XAxisMaxSpeed = Drag ? DragSpeed : 0f;
    }
}
