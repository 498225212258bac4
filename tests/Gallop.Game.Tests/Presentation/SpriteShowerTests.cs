using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Host;
using Gallop.Game.Presentation;

namespace Gallop.Game.Tests.Presentation;

public class SpriteShowerTests
{
    /// <summary>A shower lasting a while: shown, it stands at the horse and keeps falling round it; when its time is up
    /// each sprite lies where it lands and the shower ends once all have. One without a time keeps going.</summary>
    [Theory]
    [InlineData(2f)]
    [InlineData(0f)]
    public void A_shower_gathers_round_its_horse_and_ends_after_its_time_once_every_sprite_has_landed(float seconds)
    {
        using var host = new HeadlessHost();
        var horse = host.World.Create("Horse");
        horse.Transform.Position = new Vector3(20, 3, -7);
        var go = host.World.Create("Shower");
        go.SetActive(false);
        var cloud = go.AddComponent(new ParticleCloud(30));
        go.AddComponent(new SpriteShower { Count = 30, HalfWidth = 2f, Height = 4f, Rise = -2f, Around = horse.Transform, Seconds = seconds });
        go.SetActive(true);
        Assert.Equal(horse.Transform.Position, go.Transform.Position);
        for (int i = 0; i < 60; i++) host.Frame(1f / 30);
        Assert.Equal(30, cloud.Count);
        Assert.All(cloud.Positions.Take(cloud.Count), p => Assert.InRange(p.Y, 3f, 7f));

        // Long enough for the slowest sprite to fall the whole box.
        var landed = new List<Vector3>();
        for (int i = 0; i < 120 && cloud.Count > 0; i++)
        {
            host.Frame(1f / 30);
            if (landed.Count == 0 && cloud.Count > 0) landed.AddRange(cloud.Positions.Take(cloud.Count).Where(p => p.Y <= 3f));
        }
        if (seconds > 0f)
        {
            Assert.NotEmpty(landed);
            Assert.Equal(0, cloud.Count);
        }
        else Assert.Equal(30, cloud.Count);
    }
}
