using Gallop.Engine.Graphics;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// The materials of one load of the world. <see cref="Env"/> are the surfaces that snow covers: the level swaps
/// their main textures between <see cref="WorldTextures.Normal"/> and <see cref="WorldTextures.Snow"/>.
/// Props are painted in vertex colours over these textures or over <see cref="Painted"/>.
/// </summary>
public sealed class WorldMaterials
{
    public static readonly string[] EnvNames = { "Ground", "Dirt", "Leaves", "Rock", "Roof" };

    public WorldMaterials()
    {
        var tex = WorldTextures.Normal;
        Env = new Material[EnvNames.Length];
        for (int i = 0; i < Env.Length; i++) Env[i] = new Material(EnvNames[i]) { MainTexture = tex[i] };
    }

    public Material[] Env { get; }
    public Material Ground => Env[0];
    public Material Dirt => Env[1];
    public Material Leaves => Env[2];
    public Material Rock => Env[3];
    public Material Roof => Env[4];

    public Material Bark { get; } = new("Bark") { MainTexture = WorldTextures.Bark };
    public Material Planks { get; } = new("Planks") { MainTexture = WorldTextures.Planks };
    public Material RedPlanks { get; } = new("RedPlanks") { MainTexture = WorldTextures.RedPlanks };
    public Material Stone { get; } = new("Stone") { MainTexture = WorldTextures.Stone };
    public Material Plaster { get; } = new("Plaster") { MainTexture = WorldTextures.Plaster };
    public Material Hay { get; } = new("Hay") { MainTexture = WorldTextures.Hay };
    public Material Sand { get; } = new("Sand") { MainTexture = WorldTextures.Sand };
    /// <summary>Plain vertex colours: fences, flags, tomatoes, stands.</summary>
    public Material Painted { get; } = new("Painted");
    public Material Water { get; } = new("Water")
    {
        MainTexture = WorldTextures.Water, Shading = Shading.Transparent, Color = new Color(90, 160, 200, 190), DoubleSided = true,
    };
    /// <summary>A glowing marker (the ride's destination).</summary>
    public Material Beacon { get; } = new("Beacon")
    {
        Shading = Shading.Transparent, Color = new Color(255, 214, 90, 80), Emission = 1f, DoubleSided = true,
    };
}
