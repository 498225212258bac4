namespace Gallop.Engine.Cameras;

/// <summary>One ring the free-look camera may sit on: its height above the target and its radius around it.</summary>
public struct CameraOrbit(float height, float radius)
{
    public float Height = height;
    public float Radius = radius;
}
