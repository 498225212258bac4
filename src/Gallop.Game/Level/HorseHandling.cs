using Gallop.Engine.Locomotion;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Game.Core;

namespace Gallop.Game.Level;

/// <summary>
/// What the level does to the player's horse and its controls: placing it, holding and releasing the stick,
/// freezing its body, forcing its controller's state and stopping it for a scripted moment.
/// </summary>
internal sealed class HorseHandling(gameplay g)
{
    LevelHorse P => g.Player;

    /// <summary>Moves the horse (and with <paramref name="rider"/> the rider) to the point's position and turn.</summary>
    public void HorsePosition(Transform? point, bool rider)
    {
        if (point == null || !GameObject.Alive(P.Horse)) return;
        P.Horse!.Transform.SetPositionAndRotation(point.Position, point.Rotation);
        if (P.HorseRB != null) P.HorseRB.Velocity = System.Numerics.Vector3.Zero;
        // A rider sitting on the horse goes with it; only one standing on its own is moved.
        if (rider && GameObject.Alive(P.Rider) && !Rides(P.Rider!.Transform, P.Horse.Transform))
            P.Rider!.Transform.SetPositionAndRotation(point.Position, point.Rotation);
    }

    static bool Rides(Transform rider, Transform horse)
    {
        for (var t = rider.Parent; t != null; t = t.Parent) if (t == horse) return true;
        return false;
    }

    /// <summary>Places the horse at <paramref name="point"/> and turns the camera to look along <paramref name="angle"/>
    /// (a heading, degrees from north toward east), at once: the place is reached behind a fade.</summary>
    public void Place(Transform? point, float angle)
    {
        HorsePosition(point, false);
        TurnCamera(angle);
        // The place is reached behind a fade: the camera is there at once.
        g.Cameras.freeLookRig?.SnapToTarget();
    }

    /// <summary>Turns the horse where it stands to face <paramref name="target"/>, with the camera behind it at once.</summary>
    public void Face(Transform? target)
    {
        if (target == null || !GameObject.Alive(P.Horse)) return;
        var d = target.Position - P.Horse!.Transform.Position;
        if (d.X * d.X + d.Z * d.Z < 1f) return;
        float heading = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
        P.Horse.Transform.Rotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitY, heading * MathUtil.Deg2Rad);
        TurnCamera(heading);
        g.Cameras.freeLookRig?.SnapToTarget();
    }

    /// <summary>
    /// Turns the player's camera to look along <paramref name="heading"/>, a world heading in degrees from north
    /// toward east, as the levels' camera angles are. The rig orbits from the horse's heading, so the orbit is the
    /// difference: 0 where the horse stands at its level's start, facing that level's angle.
    /// </summary>
    public void TurnCamera(float heading)
    {
        var rig = g.Cameras.freeLookRig;
        if (rig == null) return;
        float yaw = GameObject.Alive(P.Horse) ? MathUtil.ToEuler(P.Horse!.Transform.Rotation).Y : heading;
        rig.XAxisValue = LevelLayout.CameraOrbit(heading, yaw);
    }

    /// <summary>The stick lets go and steers at the standard feel again.</summary>
    public void ResetJoystick()
    {
        var j = P.joystick;
        if (j == null) return;
        j.OnPointerUp();
        j.SensitivityX = j.SensitivityY = OnScreenJoystick.StandardSensitivity;
    }

    /// <summary>The stick lets go and no longer steers.</summary>
    public void ReleaseJoystick()
    {
        var j = P.joystick;
        if (j == null) return;
        j.OnPointerUp();
        j.SensitivityX = j.SensitivityY = 0f;
    }

    /// <summary>The controller goes into the water state when the animator says the horse swims, else into plain riding.</summary>
    public void ForceHorseState()
    {
        if (P.HorseScript == null) return;
        int state = P.HorseAnim?.GetInteger(HorseAnimation.State) ?? 0;
        P.HorseScript.SetState(state == HorseAnimatorParams.StateSwim ? HorseAnimatorParams.StateSwim : 0);
    }

    /// <summary>Holds the horse still with the controls away (true), or gives them back (false).</summary>
    public void HorseStop(bool restrict)
    {
        if (restrict)
        {
            ReleaseJoystick();
            if (P.HorseScript != null) { P.HorseScript.SetState(0); P.HorseScript.ResetState(); }
            SceneObjects.Hide(g.Screens.ControlsPanel);
        }
        else
        {
            ResetJoystick();
            SceneObjects.Show(g.Screens.ControlsPanel);
        }
    }

    public void Freeze(RigidbodyConstraints axes)
    {
        if (P.HorseRB != null) P.HorseRB.Constraints = axes;
    }

    public void RiderOn()
    {
        SceneObjects.Show(P.Horse1Rider);
        SceneObjects.Show(P.Horse2Rider);
    }

    public void PlayerCamDisable() => SceneObjects.Hide(g.Cameras.playerCam);

    public void EnableController(bool on)
    {
        if (P.HorseScript != null) P.HorseScript.Enabled = on;
    }
}
