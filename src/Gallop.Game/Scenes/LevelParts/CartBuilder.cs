using System.Numerics;
using Gallop.Engine.Physics;
using Gallop.Game.Actors;
using Gallop.Game.Level;
using Gallop.Game.Scenes.GameplayParts;

namespace Gallop.Game.Scenes.LevelParts;

/// <summary>
/// Makes the farm cart a wagon the horse can pull: its body (held still until hitched), its <see cref="PullWagons"/>,
/// and the hitch that takes it behind the horse when the horse comes up to it on a level whose route fetches the cart
/// (the tomatoes, the seed and the barrels). Elsewhere the cart stands, or is carried along by a mover.
/// </summary>
public static class CartBuilder
{
    public const string CartStop = "cart";
    /// <summary>How near the horse comes before the cart is hitched.</summary>
    public const float HitchReach = 8f;
    /// <summary>The hitch on the horse: at its chest, between the shafts.</summary>
    public static readonly Vector3 HitchAt = new(0, 0.8f, 0.4f);

    public static void Build(gameplay g, RiddenHorse horse)
    {
        var cart = g.Scenery.L7cart;
        if (cart == null) return;
        var world = cart.World;
        StandOnItsWheels(cart);
        var body = cart.AddComponent(new Rigidbody { IsKinematic = true, Constraints = RigidbodyConstraints.FreezeRotation, Mass = 250f });
        var wagon = cart.AddComponent(new PullWagons { rb = body, Pullforce = horse.Controller.CanterSpeed });
        wagon.Enabled = false;
        var point = world.Create("CartHitchPoint", horse.Root.Transform);
        point.Transform.LocalPosition = HitchAt;
        cart.AddComponent(new SphereCollider { Radius = HitchReach, IsTrigger = true, Center = new Vector3(0, 1f, 0) });
        cart.AddComponent(new CartHitch
        {
            Horse = horse.Controller, HitchPoint = point.Transform, Wagon = wagon, Body = body,
            Hitches = () => gameplay.instance is { } level && LevelStops.Find(level.Level.Layout, CartStop) != null,
        });
    }

    // The cart was built where it stands, its parts placed in the world with its object at the origin: its object goes to
    // where the cart stands, turned as it is, so moving the object moves the cart.
    static void StandOnItsWheels(Engine.Scene.GameObject cart)
    {
        var box = cart.Transform.Find("Cart");
        if (box == null) return;
        var parts = cart.Transform.Children.ToArray();
        foreach (var p in parts) p.SetParent(null, keepWorld: true);
        var middle = box.Position;
        cart.Transform.SetPositionAndRotation(new Vector3(middle.X, WorldParts.WorldHeights.At(middle.X, middle.Z), middle.Z), box.Rotation);
        foreach (var p in parts) p.SetParent(cart.Transform, keepWorld: true);
    }
}
