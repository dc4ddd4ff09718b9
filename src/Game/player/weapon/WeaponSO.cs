using Platform.Audio;
using Platform.Content;

/// <summary>A weapon's sounds and hit effects: its swings, and a container per surface it can strike.</summary>
[ContentType]
public class WeaponSO
{
    public List<AudioClip> swingAudioClips = new();
    public HitContainer ground = new();
    public HitContainer rock = new();
    public HitContainer wood = new();
    public HitContainer metal = new();
    public HitContainer sand = new();
    public HitContainer grass = new();
    public HitContainer water = new();
    public HitContainer lava = new();
    public HitContainer projectile = new();
    public HitContainer tree = new();
    public HitContainer gore = new();
    public HitContainer bone = new();
    public HitContainer ice = new();
    public HitContainer snow = new();
    public HitContainer ceramic = new();

    /// <summary>The container of the field named after the surface; none for <see cref="FSMaterial.None"/>.</summary>
    public HitContainer? ContainerOf(FSMaterial material) => material switch
    {
        FSMaterial.Ground => ground,
        FSMaterial.Grass => grass,
        FSMaterial.Sand => sand,
        FSMaterial.Rock => rock,
        FSMaterial.Wood => wood,
        FSMaterial.Water => water,
        FSMaterial.Metal => metal,
        FSMaterial.Projectile => projectile,
        FSMaterial.Lava => lava,
        FSMaterial.Gore => gore,
        FSMaterial.Bone => bone,
        FSMaterial.Ice => ice,
        FSMaterial.Snow => snow,
        FSMaterial.Ceramic => ceramic,
        FSMaterial.Tree => tree,
        _ => null,
    };
}
