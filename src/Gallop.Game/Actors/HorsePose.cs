namespace Gallop.Game.Actors;

/// <summary>
/// One pose of the horse as joint angles in degrees (positive swings a limb forward or lifts the head) and the
/// body's lift in metres. The rig blends the current pose toward a target pose every frame.
/// </summary>
public struct HorsePose
{
    public float BodyLift, BodyPitch, BodyRoll;
    public float NeckPitch, HeadPitch, HeadYaw;
    public float TailLift, TailSway;
    public float Upper0, Upper1, Upper2, Upper3;
    public float Lower0, Lower1, Lower2, Lower3;

    public float Upper(int leg) => leg switch { 0 => Upper0, 1 => Upper1, 2 => Upper2, _ => Upper3 };
    public float Lower(int leg) => leg switch { 0 => Lower0, 1 => Lower1, 2 => Lower2, _ => Lower3 };

    public void SetLeg(int leg, float upper, float lower)
    {
        switch (leg)
        {
            case 0: Upper0 = upper; Lower0 = lower; break;
            case 1: Upper1 = upper; Lower1 = lower; break;
            case 2: Upper2 = upper; Lower2 = lower; break;
            default: Upper3 = upper; Lower3 = lower; break;
        }
    }

    /// <summary>Moves every angle of <paramref name="current"/> a fraction <paramref name="t"/> toward <paramref name="target"/>.</summary>
    public static void Blend(ref HorsePose current, in HorsePose target, float t)
    {
        static float L(float a, float b, float t) => a + (b - a) * t;
        current.BodyLift = L(current.BodyLift, target.BodyLift, t);
        current.BodyPitch = L(current.BodyPitch, target.BodyPitch, t);
        current.BodyRoll = L(current.BodyRoll, target.BodyRoll, t);
        current.NeckPitch = L(current.NeckPitch, target.NeckPitch, t);
        current.HeadPitch = L(current.HeadPitch, target.HeadPitch, t);
        current.HeadYaw = L(current.HeadYaw, target.HeadYaw, t);
        current.TailLift = L(current.TailLift, target.TailLift, t);
        current.TailSway = L(current.TailSway, target.TailSway, t);
        current.Upper0 = L(current.Upper0, target.Upper0, t); current.Lower0 = L(current.Lower0, target.Lower0, t);
        current.Upper1 = L(current.Upper1, target.Upper1, t); current.Lower1 = L(current.Lower1, target.Lower1, t);
        current.Upper2 = L(current.Upper2, target.Upper2, t); current.Lower2 = L(current.Lower2, target.Lower2, t);
        current.Upper3 = L(current.Upper3, target.Upper3, t); current.Lower3 = L(current.Lower3, target.Lower3, t);
    }
}
