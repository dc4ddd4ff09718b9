using System.Numerics;
using Platform.Physics;
using Platform.Scenes;

/// <summary>Hearts, the helmet and the corpse that may yield a heart.</summary>
internal static class LifeTemplates
{
    private const float HeartRadius = 0.35f;

    public static void Register()
    {
        Templates.Register(PickupTemplates.Heart, static () => Heart(thrown: false));
        Templates.Register(PickupTemplates.ThrownHeart, static () => Heart(thrown: true));
        Templates.Register(PickupTemplates.Helmet, BuildHelmet);
        Templates.Register(PickupTemplates.Corpse, BuildCorpse);
    }

    // A heart on the track floats at chest height; a thrown one is a body that arcs and lands.
    private static GameObject Heart(bool thrown)
    {
        var root = new GameObject("Heart");
        var center = new Vector3(0f, thrown ? HeartRadius : 1f, 0f);
        PickupModels.Hovering(root.transform, PickupTemplates.Heart, center, spin: true);
        var ball = root.AddComponent<SphereCollider>();
        ball.center = center;
        ball.radius = HeartRadius;
        if (thrown)
        {
            var body = root.AddComponent<Rigidbody>();
            body.mass = 1f;
            body.constraints = RigidbodyConstraints.FreezeRotation;
        }
        Bursts.Add(PropParts.Child(root.transform, "Glimmer", center), "pickup-glimmer");
        var heart = root.AddComponent<HeartObject>();
        heart.amount = 1;
        heart.healthPickUp = PropParts.Sound(GameAssets.heartPickup);
        return root;
    }

    private static GameObject BuildHelmet()
    {
        var root = new GameObject("Helmet");
        var center = new Vector3(0f, 0.9f, 0f);
        var size = new Vector3(0.6f, 0.5f, 0.6f);
        PickupModels.Hovering(root.transform, PickupTemplates.Helmet, center, spin: true);
        PropParts.Solid(root, center, size);
        Bursts.Add(PropParts.Child(root.transform, "Glimmer", center), "pickup-glimmer");
        var helmet = root.AddComponent<HelmetObject>();
        helmet.helmetBuff = PickupBuffs.Load(PickupBuffs.Helmet);
        helmet.helmetPickUp = PropParts.Sound(GameAssets.helmetPickup);
        return root;
    }

    // A slumped body, tall enough for a blow to reach and short enough along the track that the
    // heart it throws a metre ahead starts clear of it.
    private static GameObject BuildCorpse()
    {
        var root = new GameObject("Dead body") { tag = "Inswept" };
        var size = new Vector3(1.2f, 1f, 0.8f);
        var center = new Vector3(0f, size.Y / 2, 0f);
        PickupModels.Still(root.transform, PickupTemplates.Corpse, center);
        PropParts.Solid(root, center, size);
        root.AddComponent<PullingOutOfLfe>().InteractiveLife = Templates.Get(PickupTemplates.ThrownHeart);
        return root;
    }
}
