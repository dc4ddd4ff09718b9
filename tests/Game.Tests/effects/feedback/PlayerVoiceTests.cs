/*
 * Drives a started SoundRig through hits, death, revive, actions and a collision, and compares the
 * names of the clips recorded on the voice source with what is expected. The rig names each clip
 * after the field that holds it, so a clip name tells which field the sound code read. Played
 * drops the "#1" or "#2" suffix, which keeps random choice within a list out of the comparison.
 * Only the test of that choice reads the raw clip names.
 */
using System.Numerics;
using InputSystem;
using Platform.Physics;
using Platform.Scenes;

namespace GameTests.effects.feedback;

public sealed class PlayerVoiceTests : IDisposable
{
    private readonly SoundRig _rig = new();

    public PlayerVoiceTests() => _rig.Start();

    public void Dispose() => _rig.Dispose();

    // Columns: kind of a hit that hurts without killing, what the character plays.
    [Theory]
    [InlineData(TypeDamage.Fire, "hurtVoiceAudioClips,burnAudioClip")]
    [InlineData(TypeDamage.Trap, "hurtVoiceAudioClips,trapAudioClip")]
    [InlineData(TypeDamage.Ice, "hurtVoiceAudioClips,iceAudioClip")]
    [InlineData(TypeDamage.Freeze, "hurtVoiceAudioClips,freezeAudioClip")]
    [InlineData(TypeDamage.Weapon, "hurtVoiceAudioClips")]
    [InlineData(TypeDamage.Explosion, "hurtVoiceAudioClips")]
    public void A_hurt_cries_out_and_fire_traps_and_cold_add_their_own_sound(TypeDamage type, string played)
    {
        // One point leaves the character alive, so the hit takes the hurt path and not the death
        // path.
        _rig.player.ApplyDamage(Hit(type, 1), 0f);

        // The comparison is ordered: for Fire the row splits into two names, and the cry must be
        // recorded before the burn sound.
        Assert.Equal(played.Split(','), _rig.Played(SoundRig.VoiceSource));
    }

    [Fact]
    public void Death_plays_a_death_voice_and_no_hurt_and_a_revive_plays_the_revive_sound()
    {
        _rig.player.ApplyDamage(Hit(TypeDamage.Fire, 10), 0f);
        Assert.Equal(["deathAudioClips"], _rig.Played(SoundRig.VoiceSource));

        // The play count before the revive becomes the start index, so the death voice already
        // recorded is left out of the second check.
        int before = _rig.audio.plays.Count;
        _rig.player.Revive();

        Assert.Equal(["respawnAudioClip"], _rig.Played(SoundRig.VoiceSource, before));
    }

    // Columns: what the character does, what it plays.
    [Theory]
    [InlineData("swing", "swingAudioClips")]
    [InlineData("attack voice", "attackVoiceAudioClips")]
    [InlineData("dash", "dashAudioClip")]
    [InlineData("jump", "jumpAudioClips")]
    [InlineData("boosted jump", "jumpAudioClips")]
    public void Actions_play_their_sounds(string action, string played)
    {
        Act(action);

        Assert.Equal([played], _rig.Played(SoundRig.VoiceSource));
    }

    [Fact]
    public void A_clip_is_drawn_from_the_whole_list()
    {
        // Forty hits of one point would kill at the usual health; from 100 at least 60 remain, so
        // death never cuts the hurt voices short.
        _rig.player.health.Value = 100;
        for (int i = 0; i < 40; i++)
            _rig.player.ApplyDamage(Hit(TypeDamage.Weapon, 1), 0f);

        var names = new HashSet<string>();
        foreach (var play in _rig.audio.plays)
        {
            if (play.source == SoundRig.VoiceSource)
                names.Add(play.clip.name);
        }
        // Full names are compared here, suffix included. With two equally likely clips, forty
        // draws would miss one of them about twice in 2^40 runs.
        Assert.Equal(new HashSet<string> { "hurtVoiceAudioClips#1", "hurtVoiceAudioClips#2" }, names);
    }

    [Fact]
    public void Running_head_on_into_a_hard_obstacle_cries_out()
    {
        var box = new GameObject("Hard box") { tag = "Hard" };
        box.transform.position = new Vector3(0f, 0f, 1.5f);
        box.AddComponent<BoxCollider>().size = new Vector3(2f, 1.8f, 1f);

        // The box is 1 m deep around z = 1.5, so its near face stands at z = 1, straight ahead of
        // this velocity. The run stops as soon as a voice play is recorded.
        _rig.level.body.velocity = new Vector3(0f, 0f, 3f);
        _rig.level.world.RunUntil(() => _rig.Played(SoundRig.VoiceSource).Count > 0, 2, "the clash");

        Assert.Equal(["hurtVoiceAudioClips"], _rig.Played(SoundRig.VoiceSource));
    }

    /// <summary>
    /// Turns a row's label into the call it stands for. An unknown label does nothing, and the test
    /// then fails because no clip was played.
    /// </summary>
    private void Act(string action)
    {
        switch (action)
        {
            case "swing":
                _rig.player.attackController.StartAttacking();
                break;
            case "attack voice":
                _rig.player.attackController.VoiceOnAttack();
                break;
            case "dash":
                _rig.level.movement.Dash(SwipeSide.Right);
                break;
            case "jump":
                _rig.level.jump.JumpApply();
                break;
            case "boosted jump":
                _rig.level.jump.ModeJumpApply(3f, 0f, 5f);
                break;
        }
    }

    private static Damage Hit(TypeDamage type, int amount) =>
        new(WeightType.None, Damage.Source.NPC, type, amount, false) { statusInfo = new StatusInfo(Status.None, 1f) };
}
