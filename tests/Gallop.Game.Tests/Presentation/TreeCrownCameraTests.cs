using System.Numerics;
using Gallop.Engine.Cameras;
using Gallop.Engine.Graphics;
using Gallop.Engine.Host;
using Gallop.Engine.Physics;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Tests.Presentation;

public class TreeCrownCameraTests
{
    [Fact]
    public void A_crown_between_the_horse_and_the_camera_pulls_the_camera_in_front_of_it_while_bodies_pass_through()
    {
        var host = new HeadlessHost();
        var w = host.World;
        // A rider facing north; a tree behind it and a little to the right, its trunk clear of the view line but its
        // crown round the place the camera's orbit would put it.
        var ground = PropBatch.OnGround(0, 0);
        var rider = w.Create("rider");
        rider.Transform.Position = ground;
        var trees = w.Create("trees");
        var batch = new PropBatch(w, trees.Transform, new WorldMaterials());
        NatureProps.Broadleaf(batch, 1.2f, -6f, 1f, 1);
        batch.Finish();
        var crown = trees.Transform.Children.Select(c => c.GameObject).Single(g => g.Layer == Layers.Foliage);
        var ball = crown.GetComponent<SphereCollider>()!;
        var camGo = w.Create("camera");
        camGo.AddComponent(new Camera());
        var rig = camGo.AddComponent(new FreeLookCamera { Follow = rider.Transform });
        host.Run(0.5f);

        var look = ground + new Vector3(0, rig.LookHeight, 0);
        var orbit = rig.OrbitAt(rig.YAxisValue);
        var wanted = ground + new Vector3(0, orbit.Height, -orbit.Radius);
        var centre = crown.Transform.Position;
        Assert.True(Vector3.Distance(wanted, centre) < ball.Radius, "the orbit's place should lie inside the crown");
        var cam = rig.Transform.Position;
        Assert.True(Vector3.Distance(cam, centre) > ball.Radius, $"the camera is inside the crown ({Vector3.Distance(cam, centre):0.00} m from its centre)");
        Assert.True(rig.PulledIn > 0.5f, $"pulled in only {rig.PulledIn:0.00} m");
        Assert.True(Vector3.Distance(cam, look) < Vector3.Distance(wanted, look), "the camera should stand nearer the horse than its orbit");

        // The crown is for the view only: a body dropped on it falls through.
        var drop = w.Create("apple");
        drop.Transform.Position = centre + new Vector3(1.2f, ball.Radius + 1f, 0);   // beside the trunk
        drop.AddComponent(new SphereCollider { Radius = 0.2f });
        drop.AddComponent(new Rigidbody());
        host.Run(2f);
        Assert.True(drop.Transform.Position.Y < centre.Y - ball.Radius, $"the body rests on the crown at {drop.Transform.Position.Y:0.00}");
    }
}
