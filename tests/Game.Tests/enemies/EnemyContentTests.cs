/*
 * Feeds hand-written catalogue entries to CatalogueContent.Errors and compares the messages, then
 * places the enemies of EnemyTemplates.All in an EnemyArena to compare their names with their
 * templates. The first two tests work on JSON alone; the last one needs the arena, which it
 * disposes itself.
 */
using GameTests.world;

namespace GameTests.enemies;

public class EnemyContentTests
{
    [Fact]
    public void An_enemy_needs_health_speed_a_template_a_sound_set_and_an_ailment_on_its_hit()
    {
        var errors = CatalogueContent.Errors(("enemies/broken", """
            { "$type": "EnemySO", "health": 0, "speed": 0, "radiusAttack": 2, "minAttackDistance": 0, "visibilityRange": 20, "rechargeTime": 2, "score": 10, "damage": { "amount": 1 } }
            """));

        // The messages are sorted before the comparison, so the expected list must stay in sorted
        // order. A minAttackDistance of 0 draws no message, unlike a health or speed of 0.
        Assert.Equal(
        [
            "content/enemies/broken.json: damage.statusInfo: must be given (status 0 for a plain hit)",
            "content/enemies/broken.json: health: must be above 0",
            "content/enemies/broken.json: prefab: must name the enemy's template",
            "content/enemies/broken.json: soundsSO: must name a sound set",
            "content/enemies/broken.json: speed: must be above 0",
        ], errors.Order());
    }

    [Fact]
    public void A_sound_set_must_hold_death_and_impact_clips_which_every_death_and_hit_play()
    {
        var empty = CatalogueContent.Errors(("enemies/sounds/mute", """{ "$type": "EnemySoundsSO" }"""));

        Assert.Equal(
        [
            "content/enemies/sounds/mute.json: deathAudioClips: must hold at least one clip",
            "content/enemies/sounds/mute.json: impactAudioClips: must hold at least one clip",
        ], empty.Order());
    }

    [Fact]
    public void Every_shipped_enemy_names_its_own_template_and_the_template_finds_the_asset_again()
    {
        using var arena = new EnemyArena();
        foreach (string template in EnemyTemplates.All)
        {
            var enemy = arena.Place<EnemyController>(template, System.Numerics.Vector3.Zero);

            Assert.Equal(template, enemy.enemySO.prefab!.name);
            // The placed enemy's name is the template without its folder, so putting the folder in
            // front must give the template back.
            Assert.Equal(template, EnemySetup.AssetFolder + enemy.name);
        }
    }
}
