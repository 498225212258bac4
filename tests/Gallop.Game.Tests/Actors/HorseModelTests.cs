/*
 * Builds horses in a headless host and checks their gear, coats and leg poses. The gear tests lean
 * on the static materials in GearMaterials, which every built horse shares, so a texture swapped
 * in one test has to be put back. The rig tests move a horse or set its animator state, let the
 * host run, and read the resulting pose. The jump test needs no host: it calls the pose function
 * directly.
 */
using Gallop.Engine.Animation;
using Gallop.Engine.Graphics;
using Gallop.Engine.Host;
using Gallop.Game.Actors;

namespace Gallop.Game.Tests.Actors;

public class HorseModelTests
{
    static (HeadlessHost host, HorseParts a, HorseParts b) TwoHorses()
    {
        var host = new HeadlessHost();
        var a = HorseModel.Build(host.World, host.World.Create("HorseA").Transform, 0);
        var b = HorseModel.Build(host.World, host.World.Create("HorseB").Transform, 5);
        host.Frame();
        return (host, a, b);
    }

    [Fact]
    public void Gear_objects_use_the_shared_materials_and_one_texture_swap_dresses_every_horse()
    {
        var (_, a, b) = TwoHorses();
        foreach (var h in new[] { a, b })
        {
            Assert.Equal("Saddle", h.Saddle.Name);
            Assert.Equal("EyeCover", h.EyeCover.Name);
            Assert.Equal(new[] { "Legband1", "Legband2", "Legband3", "Legband4" }, h.Legbands.Select(l => l.Name));
            // Same, not Equal: a texture swap reaches a horse only if its renderer holds this very
            // material. A copy would look alike and miss the swap.
            Assert.Same(GearMaterials.MatSaddle, h.Saddle.GetComponent<MeshRenderer>()!.Material);
            Assert.Same(GearMaterials.MatEye, h.EyeCover.GetComponent<MeshRenderer>()!.Material);
            Assert.All(h.Legbands, l => Assert.Same(GearMaterials.MatLeg, l.GetComponent<MeshRenderer>()!.Material));
            Assert.False(h.Saddle.ActiveSelf);      // gear is shown only when worn
        }
        GearMaterials.Wear(0, 3);
        Assert.Same(GearMaterials.TextureSaddle[3], a.Saddle.GetComponent<MeshRenderer>()!.Material!.MainTexture);
        Assert.Same(GearMaterials.TextureSaddle[3], b.Saddle.GetComponent<MeshRenderer>()!.Material!.MainTexture);
        // The materials are static, so without this saddle 3 would stay on for whichever test
        // comes next.
        GearMaterials.Reset();
        Assert.Same(GearMaterials.TextureSaddle[0], GearMaterials.MatSaddle.MainTexture);
    }

    [Fact]
    public void Each_kind_has_five_distinct_items_and_the_coats_differ()
    {
        foreach (var kind in new[] { GearMaterials.TextureSaddle, GearMaterials.TextureEye, GearMaterials.TextureLeg })
        {
            Assert.Equal(5, kind.Length);
            // Comparing average colours asks for a difference in overall colour; items that differ
            // only in pattern would count as one.
            Assert.Equal(5, kind.Select(Average).Distinct().Count());
        }
        Assert.Equal(HorseCoats.Count, Enumerable.Range(0, HorseCoats.Count).Select(i => Average(HorseCoats.Coat(i))).Distinct().Count());
        // Items run from 0 to 4, so 5 is the first index out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => GearMaterials.Wear(1, 5));
    }

    /// <summary>
    /// Each channel's mean is cut to a whole number, so 12.9 and 12.1 both give 12 and count as the
    /// same colour.
    /// </summary>
    static (int, int, int) Average(Texture t) =>
        ((int)t.Pixels.Average(p => p.R), (int)t.Pixels.Average(p => p.G), (int)t.Pixels.Average(p => p.B));

    [Fact]
    public void Swapping_the_body_material_recoats_the_whole_horse()
    {
        var (host, a, _) = TwoHorses();
        var legend = new Material("legend") { MainTexture = HorseCoats.LegendCoat() };
        a.Body.Material = legend;
        // The other coat renderers are only expected to have the new material once a frame has
        // run.
        host.Frame();
        Assert.All(a.CoatRenderers, r => Assert.Same(legend, r.Material));
    }

    [Theory]
    [InlineData(0f, HorseGait.Stand)]
    [InlineData(1.5f, HorseGait.Walk)]
    [InlineData(3.5f, HorseGait.Trot)]
    [InlineData(6f, HorseGait.Canter)]
    [InlineData(12f, HorseGait.Gallop)]
    public void The_rig_picks_the_gait_from_how_fast_the_horse_moves_and_swings_its_legs(float speed, HorseGait gait)
    {
        var host = new HeadlessHost();
        var horse = host.World.Create("Horse");
        var parts = HorseModel.Build(host.World, horse.Transform, 1);
        var angles = new List<float>();
        for (int i = 0; i < 120; i++)
        {
            // The rig is never told the speed and has to work it out from the movement: at 6 m/s
            // the horse shifts 0.1 m a frame.
            horse.Transform.Position += new System.Numerics.Vector3(0, 0, speed / 60f);
            host.Frame();
            angles.Add(parts.Rig.Current.Upper(0));
        }
        Assert.Equal(gait, parts.Rig.Gait);
        // The first 60 frames, one second, are left out so that the change from standing into the
        // gait doesn't widen the range.
        float range = angles.Skip(60).Max() - angles.Skip(60).Min();
        if (gait == HorseGait.Stand) Assert.True(range < 1f, $"standing legs moved {range}°");
        else Assert.True(range > 15f, $"{gait} legs swung only {range}°");
    }

    [Theory]
    [InlineData(HorseRig.StateEat)]
    [InlineData(HorseRig.StatePickUp)]
    public void Eating_and_picking_up_lower_the_head(int state)
    {
        var host = new HeadlessHost();
        var horse = host.World.Create("Horse");
        var animator = horse.AddComponent<Animator>();
        var parts = HorseModel.Build(host.World, horse.Transform, 2);
        // Half a second to settle into the standing pose, so the height read next is a fair one to
        // compare with.
        host.Run(0.5f);
        float standing = parts.HeadPivot.Position.Y;
        animator.SetInteger("State", state);
        host.Run(0.5f);
        Assert.True(parts.HeadPivot.Position.Y < standing - 0.5f, $"head only went from {standing} to {parts.HeadPivot.Position.Y}");
    }

    [Theory]
    // upward speed (m/s): take-off, the top, the landing
    [InlineData(8.8f, true, true, false)]
    [InlineData(0f, true, false, true)]
    [InlineData(-8.8f, false, false, false)]
    public void In_the_air_the_legs_fold_over_the_top_instead_of_hanging(float vertical, bool foreTucked, bool hindTrailing, bool hindTucked)
    {
        var p = default(HorsePose);
        HorseActivityPoses.Jump(vertical, ref p);
        for (int leg = 0; leg < 4; leg++)
        {
            bool front = leg < 2;
            // Hind legs fold the other way, so their sign is turned to make a larger number mean
            // more fold on either pair.
            float knee = front ? p.Lower(leg) : -p.Lower(leg);
            if (front) Assert.Equal(foreTucked, knee > 90f);
            else
            {
                // Tucked needs an upper leg beyond 10°, trailing one below -20°, so no hind leg
                // can be both: it trails at take-off, tucks at the top and does neither on
                // landing.
                Assert.Equal(hindTucked, knee > 70f && p.Upper(leg) > 10f);
                Assert.Equal(hindTrailing, p.Upper(leg) < -20f);
            }
        }
    }
}
