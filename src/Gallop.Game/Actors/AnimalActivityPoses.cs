namespace Gallop.Game.Actors;

/// <summary>
/// The poses of the animals the game moves itself: a wolf's bite, a companion's rearing strike at a wolf, a fall
/// on death, a celebration and a head shake. Each takes the seconds since the pose began.
/// </summary>
public static class AnimalActivityPoses
{
    /// <summary>Seconds between two snaps of a bite; a wolf bites at most this often.</summary>
    public const float BiteCycle = 0.8f;
    /// <summary>Seconds of one rear and strike.</summary>
    public const float StrikeCycle = 1f;
    /// <summary>Seconds a head shake lasts.</summary>
    public const float HeadShakeSeconds = 1.2f;

    static float Smooth(float a, float b, float x) { float k = Math.Clamp((x - a) / (b - a), 0, 1); return k * k * (3 - 2 * k); }

    /// <summary>Crouched on the forelegs, lunging at the prey and snapping back.</summary>
    public static void Bite(float t, ref HorsePose p)
    {
        p = default;
        float c = t % BiteCycle / BiteCycle;
        float lunge = Smooth(0f, 0.3f, c) * (1f - Smooth(0.45f, 0.9f, c));
        p.BodyPitch = -7f * lunge - 2f;
        p.BodyLift = -0.08f - 0.06f * lunge;
        p.NeckPitch = -6f - 14f * lunge;
        p.HeadPitch = 10f * lunge + 6f * MathF.Sin(t * 26f) * lunge;
        p.Upper0 = p.Upper1 = 14f + 12f * lunge;
        p.Lower0 = p.Lower1 = -6f;
        p.Upper2 = p.Upper3 = -14f * lunge - 6f;
        p.Lower2 = p.Lower3 = -22f;
        p.TailLift = 24f + 10f * lunge;
        p.TailSway = 6f * MathF.Sin(t * 9f);
    }

    /// <summary>Rearing on the hind legs and striking down with the forelegs, once a second.</summary>
    public static void Strike(float t, ref HorsePose p)
    {
        p = default;
        float c = t % StrikeCycle / StrikeCycle;
        float rear = MathF.Sin(MathF.PI * c);
        float strike = MathF.Max(0f, MathF.Sin(MathF.PI * 2f * c));
        Rear(ref p, rear * 0.85f);
        p.Upper0 = 40f * rear - 20f * strike;
        p.Upper1 = 48f * rear - 26f * strike;
        p.Lower0 = p.Lower1 = 95f * rear * (1f - 0.6f * strike);
    }

    /// <summary>Dead on its side, legs out, head on the ground.</summary>
    public static void Fall(ref HorsePose p)
    {
        p = default;
        p.BodyRoll = 86f;
        p.BodyLift = -0.86f;
        p.NeckPitch = -24f;
        p.HeadPitch = -8f;
        p.Upper0 = 18f; p.Upper1 = 8f; p.Upper2 = -14f; p.Upper3 = -4f;
        p.Lower0 = 10f; p.Lower1 = 20f; p.Lower2 = -8f; p.Lower3 = -16f;
    }

    /// <summary>Rearing up with a toss of the head, again and again.</summary>
    public static void Celebrate(float t, ref HorsePose p)
    {
        p = default;
        float c = t % 1.6f / 1.6f;
        float rear = Smooth(0f, 0.35f, c) * (1f - Smooth(0.6f, 1f, c));
        Rear(ref p, rear);
        p.Upper0 = 46f * rear + 10f * MathF.Sin(t * 9f) * rear;
        p.Upper1 = 52f * rear - 10f * MathF.Sin(t * 9f) * rear;
        p.Lower0 = p.Lower1 = 100f * rear;
        p.HeadYaw = 14f * MathF.Sin(t * 3.1f);
    }

    /// <summary>Standing, shaking the head side to side, fading out over <see cref="HeadShakeSeconds"/>.</summary>
    public static void HeadShake(float t, ref HorsePose p)
    {
        HorseActivityPoses.Stand(t, ref p);
        float fade = 1f - Smooth(0f, HeadShakeSeconds, t);
        p.HeadYaw = 34f * fade * MathF.Sin(t * MathF.Tau * 3f);
        p.NeckPitch = 6f * fade;
        p.TailSway = 12f * fade * MathF.Sin(t * 11f);
    }

    // The body stands up on the hind legs: pitched up, lifted so the hind hooves stay on the ground, the hind legs
    // brought under it.
    static void Rear(ref HorsePose p, float r)
    {
        p.BodyPitch = 34f * r;
        p.BodyLift = 0.26f * r;
        p.NeckPitch = 16f * r;
        p.HeadPitch = -10f * r;
        // Pitched up, the body swings its legs forward with it: the hind legs swing back as far, to stand upright.
        p.Upper2 = p.Upper3 = -28f * r;
        p.Lower2 = p.Lower3 = -14f * r;
        p.TailLift = 10f + 20f * r;
    }
}
