using Gallop.Engine.Graphics;

namespace Gallop.Game.Level;

/// <summary>The gift pictures and gear textures by gift index (family × 5 + item).</summary>
public sealed class GearGiftScene
{
    public List<Texture?> itemSprites = new();
    public List<Texture?> ItemTextures = new();
}
