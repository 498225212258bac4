/*
 * Describes a sky as plain data: its gradient colours, haze, ambient light, and the colour and
 * height of its sun. Three ready-made looks are shared static instances, and since their
 * properties can only be set during construction, a look does not change once made. Choosing a sky
 * means taking one of these looks and calling ApplyTo on a scene's environment.
 */
using Gallop.Engine.Graphics;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>A sky "material": the sky's colours, the haze and the ambient light it gives the scene.</summary>
public sealed class SkyLook
{
    public string Name { get; init; } = "";
    public Color Top { get; init; }
    public Color Horizon { get; init; }
    public Color Ambient { get; init; }
    public Color Haze { get; init; }
    public Color SunColor { get; init; } = new(255, 244, 229);
    /// <summary>Sun height above the horizon in degrees.</summary>
    public float SunElevation { get; init; } = 50f;

    public static readonly SkyLook Day = new()
    {
        Name = "skybox", Top = new Color(66, 132, 220), Horizon = new Color(196, 222, 246), Ambient = new Color(120, 130, 146),
        Haze = new Color(200, 220, 240), SunColor = new Color(255, 246, 230), SunElevation = 52f,
    };

    public static readonly SkyLook Evening = new()
    {
        Name = "eveningskybox", Top = new Color(70, 60, 130), Horizon = new Color(250, 150, 90), Ambient = new Color(110, 90, 110),
        Haze = new Color(230, 150, 110), SunColor = new Color(255, 170, 110), SunElevation = 14f,
    };

    public static readonly SkyLook Overcast = new()
    {
        Name = "overcast", Top = new Color(120, 130, 146), Horizon = new Color(180, 186, 196), Ambient = new Color(130, 136, 146),
        Haze = new Color(170, 176, 186), SunColor = new Color(210, 214, 224), SunElevation = 60f,
    };

    /// <summary>
    /// Writes the two sky colours, the ambient light and the fog. SunColor and SunElevation are not
    /// passed on here, so code that sets the sun's light has to read them from the look.
    /// </summary>
    public void ApplyTo(Engine.Graphics.Environment env)
    {
        env.SkyTop = Top;
        env.SkyHorizon = Horizon;
        env.AmbientColor = Ambient;
        env.FogColor = Haze;
    }
}
