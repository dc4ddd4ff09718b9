/*
 * Checks WeaponController on a started LevelRig: when the blade can hit, how much damage it
 * carries and how it reports hits on the surroundings. The phase of a blow is driven through the
 * attack controller, whose Attack, StartAttacking and DisableCollider calls must come in that
 * order. Damage amounts and reported points are tested by calling the weapon directly. The last
 * test places real walls around the blade and lets the world find the contacts.
 */
using System.Numerics;

namespace GameTests.player.weapon;

public class WeaponControllerTests : IDisposable
{
    private readonly LevelRig _level = new LevelRig().Start();

    private WeaponController weapon => _level.controller.weaponController;

    private PlayerAttackController attacks => _level.attacks;

    public void Dispose() => _level.Dispose();

    /// <summary>
    /// Reads the blade, the projectile block and the weight together, so one comparison catches any
    /// of them changing out of step.
    /// </summary>
    private (bool blade, bool block, WeightType weight) phase =>
        (weapon.weaponCollider.enabled, weapon.weaponProjectileBlock.enabled, weapon.damage.weightType);

    [Fact]
    public void The_weapon_is_live_only_between_the_strike_and_the_end_of_a_blow()
    {
        Assert.Equal((false, false, WeightType.None), phase);
        Assert.Equal((Damage.Source.Player, TypeDamage.Weapon, 1, true), (weapon.damage.source, weapon.damage.type, weapon.damage.amount, weapon.damage.impulse));

        // Set by hand so that Attack goes through without a timed press.
        attacks.isCorrectPress = true;
        attacks.Attack();
        // Attack fixes the weight but leaves the blade off; StartAttacking switches it on, and
        // DisableCollider switches it off and clears the weight.
        Assert.Equal((false, false, WeightType.Light), phase);
        attacks.StartAttacking();
        Assert.Equal((true, true, WeightType.Light), phase);
        attacks.DisableCollider();
        Assert.Equal((false, false, WeightType.None), phase);
    }

    [Fact]
    public void Heavy_blows_add_their_bonus_until_a_light_blow_resets_the_amount()
    {
        _level.attributes.AddAttributeValue(AttributeKeys.HeavyAttackDamage, 2f);

        weapon.UpdateAttackType(WeightType.Light);
        weapon.UpdateAttackType(WeightType.Heavy);
        Assert.Equal(3, weapon.damage.amount);
        weapon.UpdateAttackType(WeightType.Heavy);
        // The bonus of 2 is added to the current amount, so it stacks over heavy blows: 1, 3, 5. A
        // light blow sets the amount back to 1.
        Assert.Equal(5, weapon.damage.amount);
        weapon.UpdateAttackType(WeightType.Light);
        Assert.Equal(1, weapon.damage.amount);
    }

    [Fact]
    public void A_hit_without_a_point_is_reported_at_the_weapons_point()
    {
        var hits = new List<(FSMaterial, Vector3, WeightType)>();
        weapon.OnHitEnvironmentEvent += (material, at, weight) => hits.Add((material, at, weight));
        weapon.UpdateAttackType(WeightType.Heavy);

        // A zero vector stands for no point, so the weapon's own point is reported instead.
        weapon.OnHitEnvironment(FSMaterial.Ground, Vector3.Zero);
        weapon.OnHitEnvironment(FSMaterial.Rock, new Vector3(1, 2, 3));
        // The Light passed here is not what gets reported: the event carries the weapon's current
        // weight, Heavy.
        weapon.OnProjectileHit(WeightType.Light, new Vector3(4, 5, 6));

        Assert.Equal(
            [(FSMaterial.Ground, weapon.point.position, WeightType.Heavy), (FSMaterial.Rock, new Vector3(1, 2, 3), WeightType.Heavy), (FSMaterial.Projectile, new Vector3(4, 5, 6), WeightType.Heavy)],
            hits);
    }

    [Fact]
    public void The_blade_reports_only_the_first_surface_it_strikes_in_a_blow()
    {
        _level.Float();
        // Keeps the character in place, so the walls stay where they are set around the blade.
        _level.attributes.AddAttributeValue(AttributeKeys.CannotMove, 1f);
        var hits = new List<FSMaterial>();
        weapon.OnHitEnvironmentEvent += (material, _, _) => hits.Add(material);
        var blade = weapon.weaponMeshComponent.transform.position;
        Wall("Stone wall", blade + new Vector3(0f, 0f, 0.3f));
        Wall("Wood fence", blade + new Vector3(0f, 0f, -0.2f));
        // Both blows are held in the clip's strike window, as the charged pose holds one: an attack whose
        // clip is not playing is over.
        _level.controller.animator.Play("LeftAttack", 0.3f);
        // Speed 0 holds the clip at 0.3, so the strike window stays open while the world steps.
        _level.controller.animator.speed = 0f;

        attacks.StartAttacking();
        _level.world.Step(5);
        // Which wall is met first is left open; what matters is that five steps between two walls
        // give one report.
        var first = Assert.Single(hits);
        Assert.True(first is FSMaterial.Rock or FSMaterial.Wood, first.ToString());

        attacks.DisableCollider();
        // A new blow may report again, which brings the total to two.
        attacks.StartAttacking();
        _level.world.Step(5);
        Assert.Equal(2, hits.Count);
    }

    private static void Wall(string name, Vector3 position)
    {
        // The walls have no surface setting: the expected Rock and Wood follow from their names.
        var wall = new Platform.Scenes.GameObject(name);
        wall.transform.position = position;
        wall.AddComponent<Platform.Physics.BoxCollider>().size = new Vector3(0.5f, 0.5f, 0.2f);
    }
}
