/*
 * Registers a builder for each enemy kind and puts the figures together. Each builder takes the
 * same path: an EnemyFigure gets the model name and body, Build adds the melee or ranged
 * controller, the kind's own fields are filled in, and Finish completes the root that is returned.
 * The model name must be one EnemyLooks.For knows, or the figure's constructor throws.
 */
using System.Numerics;
using Platform.Audio;
using Platform.Content;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>
/// The six enemy kinds. Each template's name is also its asset's: "enemies/grunt" builds the figure
/// whose <see cref="EnemySO"/> is content/enemies/grunt.json.
/// </summary>
public static class EnemyTemplates
{
    public const string Grunt = "enemies/grunt";
    public const string Guard = "enemies/guard";
    public const string Brute = "enemies/brute";
    public const string Archer = "enemies/archer";
    public const string Thrower = "enemies/thrower";
    public const string Caster = "enemies/caster";

    /// <summary>Every kind, for whoever places enemies by hand.</summary>
    public static readonly string[] All = [Grunt, Guard, Brute, Archer, Thrower, Caster];

    /// <summary>
    /// EnemyPose times the wind-up by the Hit event on the clip of the controller's Attack state,
    /// and falls back to 0.6 of the clip without one.
    /// </summary>
    public static readonly string MeleeAnimator = GameAssets.meleeAnimator;
    public static readonly string RangedAnimator = GameAssets.rangedAnimator;

    /// <summary>Metres above the feet and ahead of the body where shots appear.</summary>
    private static readonly Vector3 _shotOrigin = new(0f, 1.5f, 0.7f);

    public static void Register()
    {
        ProjectileLayers.Apply();
        // Effects and shots come ahead of the cannons and enemies, whose builders fetch them by
        // name.
        EnemyEffects.Register();
        ShotTemplates.Register();
        CannonTemplates.Register();
        Templates.Register(Grunt, static () => Melee("grunt", EnemyController.Pattern.Aggressive, new EnemyBody(0.7f, 1.9f)));
        Templates.Register(Guard, BuildGuard);
        Templates.Register(Brute, BuildBrute);
        Templates.Register(Archer, static () => Ranged("archer", EnemyController.Pattern.Cowardly, ShotTemplates.Arrow, new EnemyBody(0.6f, 1.85f)));
        Templates.Register(Thrower, static () => Ranged("thrower", EnemyController.Pattern.Careful, ShotTemplates.IceChunk, new EnemyBody(0.75f, 1.9f)));
        Templates.Register(Caster, static () => Ranged("caster", EnemyController.Pattern.Aggressive, ShotTemplates.ArcaneBolt, new EnemyBody(0.6f, 2f)));
    }

    private static GameObject BuildGuard()
    {
        var figure = new EnemyFigure("guard", new EnemyBody(0.75f, 1.95f));
        var enemy = figure.Build<MeleeEnemy>(MeleeAnimator);
        enemy.pattern = EnemyController.Pattern.Careful;
        enemy.withShield = true;
        // Follows Build, which dresses the arms: the shield hangs from the left elbow.
        enemy.shield = figure.AddShield();
        enemy.shieldBrokeAudioClip = Resources.Load<AudioClip>(GameAssets.shieldBreak);
        enemy.shieldBrokenEffect = Templates.Get(EnemyEffects.ShieldBroken);
        return figure.Finish(enemy);
    }

    // Heavy and slow to push: it waits where it stands and shoves the player hard.
    private static GameObject BuildBrute()
    {
        // Scale is 2.5 / 2 = 1.25, so the head bone's centre sits at 1.9 * 1.25 = 2.375 m; the
        // capsule's radius is 1.1 / 2 = 0.55 m.
        var figure = new EnemyFigure("brute", new EnemyBody(1.1f, 2.5f));
        var enemy = figure.Build<MeleeEnemy>(MeleeAnimator);
        enemy.pattern = EnemyController.Pattern.HoldPosition;
        enemy.playerImpulsed = 30f;
        enemy.enemyImpulsed = 6f;
        return figure.Finish(enemy);
    }

    private static GameObject Melee(string model, EnemyController.Pattern pattern, EnemyBody body)
    {
        var figure = new EnemyFigure(model, body);
        var enemy = figure.Build<MeleeEnemy>(MeleeAnimator);
        enemy.pattern = pattern;
        return figure.Finish(enemy);
    }

    private static GameObject Ranged(string model, EnemyController.Pattern pattern, string shot, EnemyBody body)
    {
        var figure = new EnemyFigure(model, body);
        var enemy = figure.Build<RangeEnemy>(RangedAnimator);
        enemy.pattern = pattern;
        enemy.projectilePrefab = Templates.Get(shot);
        // The origin grows with the figure: the archer's scale of 0.925 puts it about 1.39 m up
        // and 0.65 m ahead.
        enemy.originProjectile = EnemyFigure.Child(figure.modelObject.transform, "ShotOrigin", _shotOrigin * body.scale).transform;
        return figure.Finish(enemy);
    }
}
