namespace Gallop.Engine.Locomotion;

/// <summary>How the stick steers the horse.</summary>
public enum SteeringMode
{
    /// <summary>Up rides on, left and right turn, down reins back. Rides best with keys and does not depend on the camera.</summary>
    HorseRelative,
    /// <summary>The stick points where to ride, seen from <see cref="HorseController.CameraTransform"/>.</summary>
    CameraRelative,
}
