/*
 * Checks the content rules for character sound sets and that the shipped knight has one. The first
 * test feeds the catalogue a set with no sounds and compares the fields named in its errors with
 * the full list; the second loads the real character asset.
 */
using GameTests.progress;
using GameTests.world;
using Platform.Content;

namespace GameTests.effects.feedback;

public sealed class CharacterSoundsTests
{
    [Fact]
    public void A_sound_set_must_hold_every_sound_the_player_plays_and_nothing_else()
    {
        // The entry holds only its type, so every required field has to be reported.
        var errors = CatalogueContent.Errors(("characters/empty-sounds", """{ "$type": "CharacterSoundsSO" }"""));

        string[] required =
        [
            "stepGroundAudioClips", "stepGrassAudioClips", "stepSandAudioClips", "stepWaterAudioClips",
            "stepSnowAudioClips", "stepRockAudioClips", "stepWoodAudioClips", "stepMetalAudioClips",
            "jumpAudioClips", "attackVoiceAudioClips", "hurtVoiceAudioClips", "trapAudioClip", "deathAudioClips",
            "dashAudioClip", "respawnAudioClip", "burnAudioClip", "iceAudioClip", "freezeAudioClip",
        ];
        // Both sides are sorted, so the order of errors is free, but a missing, extra or repeated
        // field fails.
        Assert.Equal(required.Order(), errors.Select(FieldOf).Order());
        Assert.All(errors, error => Assert.StartsWith("content/characters/empty-sounds.json: ", error));
    }

    [Fact]
    public void The_knight_speaks_and_steps_with_the_shipped_sound_set()
    {
        using var progress = new ProgressWorld();

        // Uses the game scene's own asset path, so the test follows the character that the scene
        // names.
        var knight = Resources.Load<CharacterSO>(GameScene.CharacterAsset)!;

        Assert.NotNull(knight.soundsSO);
        Assert.NotEmpty(knight.soundsSO.stepGroundAudioClips);
    }

    // "file: field: message" → field.
    private static string FieldOf(string error) => error.Split(": ")[1];
}
