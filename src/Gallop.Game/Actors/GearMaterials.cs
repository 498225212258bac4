using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Actors;

/// <summary>
/// The three gear materials shared by the menu's horse and the level's horse: every saddle is drawn with
/// <see cref="MatSaddle"/>, every eyepiece with <see cref="MatEye"/>, every legband with <see cref="MatLeg"/>, so
/// setting a material's main texture to an item's picture dresses every horse at once. Each game (world) has its
/// own three, starting on item 0; the items' pictures are painted once and shared.
/// </summary>
public static class GearMaterials
{
    public const int ItemsPerKind = 5;

    public static Material MatSaddle => Materials.Value[0];
    public static Material MatEye => Materials.Value[1];
    public static Material MatLeg => Materials.Value[2];

    static readonly PerWorld<Material[]> Materials = new(() => new[]
    {
        new Material("MatSaddle") { MainTexture = TextureSaddle[0] },
        new Material("MatEye") { MainTexture = TextureEye[0] },
        new Material("MatLeg") { MainTexture = TextureLeg[0] },
    });

    /// <summary>The items' pictures per kind, item 0 first.</summary>
    public static Texture[] TextureSaddle => Items(0);
    public static Texture[] TextureEye => Items(1);
    public static Texture[] TextureLeg => Items(2);

    static readonly Texture[]?[] Painted = new Texture[]?[3];
    static Texture? defaultSaddle;
    static readonly object Gate = new();

    /// <summary>Every material back on item 0 (a new game starts undressed).</summary>
    public static void Reset()
    {
        MatSaddle.MainTexture = TextureSaddle[0];
        MatEye.MainTexture = TextureEye[0];
        MatLeg.MainTexture = TextureLeg[0];
    }

    /// <summary>The material of gear kind 0 (saddle), 1 (eyepiece) or 2 (legband).</summary>
    public static Material ForKind(int kind) => kind switch
    {
        0 => MatSaddle,
        1 => MatEye,
        2 => MatLeg,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "gear kinds are 0, 1 and 2"),
    };

    /// <summary>Puts item <paramref name="item"/> (0..4) of a kind on that kind's material.</summary>
    public static void Wear(int kind, int item)
    {
        if (item < 0 || item >= ItemsPerKind) throw new ArgumentOutOfRangeException(nameof(item), item, "items are 0 to 4");
        ForKind(kind).MainTexture = Items(kind)[item];
    }

    /// <summary>The plain saddle shown while no owned saddle has been confirmed.</summary>
    public static Texture DefaultSaddle
    {
        get
        {
            lock (Gate)
                return defaultSaddle ??= GearTextures.Leather("defaultSaddle", new Color(132, 86, 50), new Color(96, 60, 34), 0);
        }
    }

    static Texture[] Items(int kind)
    {
        lock (Gate)
        {
            if (Painted[kind] is { } done) return done;
            var made = new Texture[ItemsPerKind];
            Parallel.For(0, ItemsPerKind, i => made[i] = GearTextures.Item(kind, i));
            return Painted[kind] = made;
        }
    }
}
