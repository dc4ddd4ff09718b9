using Platform.Physics;
using Platform.Scenes;
using System.Numerics;

/// <summary>A barrel that goes off when a blade or a shot touches it; the blast it leaves does the hurting.</summary>
public class ExplodingObstacles : Obstacles
{
    /// <summary>Carries an <see cref="Explosion"/>.</summary>
    public ObjectTemplate? explosionEffect;
    // Removal waits for the end of the frame; a blade and a shot in the same step make one blast.
    private bool _exploded;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Weapon") || other.CompareTag("Projectile"))
            Apply(null);
    }

    /// <summary>Explodes; whoever set it off is not hurt by the barrel itself.</summary>
    public override void Apply(IDamage? entity)
    {
        if (_exploded)
            return;
        _exploded = true;
        PlayRandomOneAudioClip();
        Destroy(gameObject);
        if (explosionEffect is not null)
            Instantiate(explosionEffect, transform.position, Quaternion.Identity);
    }
}
