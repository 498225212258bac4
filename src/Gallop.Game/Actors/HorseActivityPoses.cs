namespace Gallop.Game.Actors;

/// <summary>Poses other than the gaits: standing, jumping, eating, kicking, picking up and swimming.</summary>
public static class HorseActivityPoses
{
    static float Smooth(float a, float b, float x) { float t = Math.Clamp((x - a) / (b - a), 0, 1); return t * t * (3 - 2 * t); }

    /// <summary>Standing: breathing, a slow look around and a tail swish now and then. <paramref name="t"/> in seconds.</summary>
    public static void Stand(float t, ref HorsePose p)
    {
        p = default;
        p.BodyLift = 0.006f * MathF.Sin(t * 1.4f);
        p.NeckPitch = 1.5f * MathF.Sin(t * 0.7f);
        p.HeadYaw = 9f * MathF.Sin(t * 0.31f) * MathF.Sin(t * 0.13f);
        p.HeadPitch = 2f * MathF.Sin(t * 0.9f);
        float swish = MathF.Max(0, MathF.Sin(t * 1.6f)) * Smooth(0.6f, 1f, MathF.Sin(t * 0.4f));
        p.TailSway = 22f * swish * MathF.Sin(t * 7f);
        p.Upper2 = p.Upper3 = -3f;
    }

    /// <summary>Head down to the grass, chewing.</summary>
    public static void Eat(float t, ref HorsePose p)
    {
        p = default;
        // The neck reaches right down and the head stays in line with it, so the muzzle is in the grass.
        p.NeckPitch = -82f;
        p.HeadPitch = 14f + 4f * MathF.Sin(t * 9f);
        p.BodyPitch = -5f;
        p.Upper0 = 10f; p.Upper1 = -4f; p.Upper2 = p.Upper3 = -4f;
        p.TailSway = 6f * MathF.Sin(t * 1.3f);
    }

    /// <summary>Reaching down to take something from the ground and lifting it again over one second.</summary>
    public static void PickUp(float t, ref HorsePose p)
    {
        p = default;
        float down = Smooth(0f, 0.35f, t) * (1f - Smooth(0.7f, 1f, t));
        p.NeckPitch = -58f * down;
        p.HeadPitch = -24f * down;
        p.BodyPitch = -3f * down;
        p.Upper0 = 5f * down;
    }

    /// <summary>A buck with both hind legs over 0.7 s, then back on all fours.</summary>
    public static void Kick(float t, ref HorsePose p)
    {
        p = default;
        float b = MathF.Sin(MathF.PI * Math.Clamp(t / 0.7f, 0f, 1f));
        p.BodyPitch = -13f * b;
        p.BodyLift = 0.05f * b;
        p.NeckPitch = -14f * b;
        p.HeadPitch = 8f * b;
        p.Upper0 = p.Upper1 = 12f * b;
        p.Upper2 = p.Upper3 = -58f * b;
        p.Lower2 = p.Lower3 = 22f * b;
        p.TailLift = 38f * b;
    }

    /// <summary>Upward speed at take-off of the controller's default jump, metres per second.</summary>
    public const float TakeOffSpeed = 8.8f;

    /// <summary>
    /// In the air, from the upward speed: the hind legs push off and trail, then both pairs fold up under the body
    /// over the top; the forelegs open first to reach for the ground and the hind legs follow them down.
    /// </summary>
    public static void Jump(float verticalSpeed, ref HorsePose p)
    {
        p = default;
        float u = Math.Clamp(verticalSpeed / TakeOffSpeed, -1f, 1f);   // 1 take-off, 0 top, -1 landing
        float foreTuck = Smooth(-0.8f, -0.15f, u);
        float hindTuck = Smooth(0.9f, 0.4f, u) * Smooth(-1f, -0.6f, u);
        p.BodyPitch = 9f * u;
        p.NeckPitch = -16f + 6f * u;
        p.HeadPitch = 8f;
        float fu = 22f + 36f * foreTuck, fl = 12f + 108f * foreTuck;
        float trail = Smooth(0.4f, 0.9f, u);                           // hind legs still stretched back from the push
        float hu = -32f * trail + 30f * hindTuck + 4f * (1f - trail) * (1f - hindTuck), hl = -6f - 84f * hindTuck;
        p.SetLeg(0, fu, fl); p.SetLeg(1, fu - 5f, fl - 8f);
        p.SetLeg(2, hu, hl); p.SetLeg(3, hu - 4f, hl + 6f);
        p.TailLift = 20f + 14f * (1f - MathF.Abs(u));
    }

    /// <summary>Swimming: head held high, legs paddling under the water.</summary>
    public static void Swim(float t, ref HorsePose p)
    {
        p = default;
        float w = t * MathF.Tau * 0.9f;
        p.BodyPitch = 9f;
        p.BodyLift = 0.03f * MathF.Sin(w * 2f);
        p.NeckPitch = 20f;
        p.HeadPitch = 12f;
        for (int leg = 0; leg < 4; leg++)
        {
            float off = leg switch { 0 => 0f, 1 => MathF.PI, 2 => MathF.PI, _ => 0f };
            bool front = leg < 2;
            float swing = (front ? 28f : 18f) * MathF.Sin(w + off);
            float fold = (front ? 75f : -45f) * (0.5f + 0.5f * MathF.Sin(w + off + 1.2f));
            p.SetLeg(leg, swing, fold);
        }
        p.TailLift = 30f;
        p.TailSway = 10f * MathF.Sin(w * 0.5f);
    }
}
