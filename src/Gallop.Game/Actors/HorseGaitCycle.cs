namespace Gallop.Game.Actors;

/// <summary>
/// The leg cycles of the four gaits. Each leg spends part of the stride on the ground (pushing back) and the rest
/// swinging forward with its knee folded; the gaits differ in which legs move together, how long a hoof stays
/// down and how far the legs reach.
/// </summary>
public static class HorseGaitCycle
{
    readonly record struct Gait(float L0, float L1, float L2, float L3, float Duty, float Reach, float Fold,
                                float Bob, float Beats, float Rock, float Nod, float StrideLength, float NeckDrop);

    // Leg order: front left, front right, hind left, hind right. Offsets are the fraction of a stride.
    static readonly Gait Walk = new(0.25f, 0.75f, 0.0f, 0.5f, 0.62f, 17f, 38f, 0.015f, 2, 0f, 4f, 1.7f, 4f);
    static readonly Gait Trot = new(0.0f, 0.5f, 0.5f, 0.0f, 0.46f, 24f, 62f, 0.04f, 2, 0f, 2f, 2.6f, 6f);
    static readonly Gait Canter = new(0.3f, 0.62f, 0.0f, 0.3f, 0.4f, 30f, 75f, 0.05f, 1, 5f, 7f, 3.4f, 9f);
    static readonly Gait Gallop = new(0.45f, 0.56f, 0.0f, 0.1f, 0.34f, 38f, 90f, 0.06f, 1, 6f, 9f, 5.0f, 14f);

    static Gait Of(HorseGait g) => g switch
    {
        HorseGait.Trot => Trot,
        HorseGait.Canter => Canter,
        HorseGait.Gallop => Gallop,
        _ => Walk,
    };

    /// <summary>Strides per second for a gait at <paramref name="speed"/> metres per second.</summary>
    public static float StrideRate(HorseGait g, float speed) =>
        g == HorseGait.Stand ? 0f : Math.Clamp(speed / Of(g).StrideLength, 0.55f, 2.6f);

    /// <summary>
    /// The moving pose at stride phase <paramref name="phase"/> (0..1, wraps); <paramref name="strength"/> 0..1 scales the
    /// reach, so a slow walk takes short steps.
    /// </summary>
    public static void Pose(HorseGait g, float phase, float strength, ref HorsePose pose)
    {
        var k = Of(g);
        float s = Math.Clamp(strength, 0f, 1f);
        Leg(ref pose, 0, phase + k.L0, k, s, front: true);
        Leg(ref pose, 1, phase + k.L1, k, s, front: true);
        Leg(ref pose, 2, phase + k.L2, k, s, front: false);
        Leg(ref pose, 3, phase + k.L3, k, s, front: false);
        float w = MathF.Tau * phase;
        pose.BodyLift = -k.Bob * s * MathF.Abs(MathF.Sin(w * k.Beats * 0.5f));   // one dip per beat
        pose.BodyPitch = k.Rock * s * MathF.Sin(w);
        pose.NeckPitch = -k.NeckDrop * s + k.Nod * s * MathF.Sin(w * (k.Beats > 1 ? 2 : 1) + 0.8f);
        pose.HeadPitch = -0.5f * k.Nod * s * MathF.Sin(w * (k.Beats > 1 ? 2 : 1) + 0.8f);
        pose.TailLift = (g >= HorseGait.Canter ? 28f : g == HorseGait.Trot ? 14f : 4f) * s + 3f * MathF.Sin(w);
        pose.TailSway = 4f * MathF.Sin(w * 0.5f);
    }

    static void Leg(ref HorsePose pose, int leg, float p, Gait k, float s, bool front)
    {
        p -= MathF.Floor(p);
        float reach = k.Reach * s, upper, fold;
        if (p < k.Duty)
        {
            // On the ground: from reaching forward to pushed back, knee straight.
            float t = p / k.Duty;
            upper = reach * (1f - 2f * t);
            fold = 0f;
        }
        else
        {
            // In the air: swing forward with an easing, knee folding most at mid-swing.
            float t = (p - k.Duty) / (1f - k.Duty);
            float e = t * t * (3f - 2f * t);
            upper = -reach + 2f * reach * e;
            fold = k.Fold * s * MathF.Sin(MathF.PI * t);
        }
        // Hind legs stand a little back and fold at the hock the other way.
        pose.SetLeg(leg, front ? upper : upper - 4f * s, front ? fold : -fold * 0.7f);
    }
}
