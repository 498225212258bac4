namespace Gallop.Engine.Locomotion;

/// <summary>
/// When each hoof lands within one stride of a gait, as fractions of the stride: the walk has four even beats,
/// the trot two (diagonal pairs), the canter three and a moment of suspension, the gallop four and a
/// suspension. Hooves: 0 left hind, 1 left fore, 2 right hind, 3 right fore; 4 and 5 are diagonal pairs.
/// </summary>
public static class GaitRhythm
{
    static readonly (float At, int Hoof, float Weight)[] Walk = { (0f, 0, 0.8f), (0.25f, 1, 0.9f), (0.5f, 2, 0.8f), (0.75f, 3, 0.9f) };
    static readonly (float At, int Hoof, float Weight)[] Trot = { (0f, 4, 1f), (0.5f, 5, 1f) };
    static readonly (float At, int Hoof, float Weight)[] Canter = { (0f, 2, 0.85f), (0.18f, 4, 1f), (0.36f, 1, 0.9f) };
    static readonly (float At, int Hoof, float Weight)[] Gallop = { (0f, 2, 0.85f), (0.11f, 0, 0.9f), (0.28f, 3, 1f), (0.39f, 1, 1f) };

    /// <summary>The beats of a stride, in order.</summary>
    public static (float At, int Hoof, float Weight)[] Beats(Gait g) => g switch
    {
        Gait.Walk => Walk,
        Gait.Trot => Trot,
        Gait.Canter => Canter,
        Gait.Gallop => Gallop,
        _ => Array.Empty<(float, int, float)>(),
    };

    /// <summary>Metres covered in one stride.</summary>
    public static float StrideLength(Gait g) => g switch
    {
        Gait.Walk => 1.7f,
        Gait.Trot => 2.6f,
        Gait.Canter => 3.4f,
        Gait.Gallop => 4.9f,
        _ => 1.7f,
    };

    /// <summary>How loud a beat of the gait is, before the beat's own weight.</summary>
    public static float Loudness(Gait g) => g switch
    {
        Gait.Walk => 0.35f,
        Gait.Trot => 0.5f,
        Gait.Canter => 0.65f,
        Gait.Gallop => 0.8f,
        _ => 0f,
    };
}
