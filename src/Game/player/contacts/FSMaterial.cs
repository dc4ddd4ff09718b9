/// <summary>Kinds of surface, for footsteps and weapon hits.</summary>
public enum FSMaterial
{
    Ground = 0,
    Grass = 1,
    Sand = 2,
    Rock = 3,
    Wood = 4,
    Water = 5,
    Metal = 6,
    Projectile = 7,
    Lava = 8,
    Gore = 9,
    Bone = 10,
    Ice = 11,
    Snow = 12,
    Ceramic = 13,
    Tree = 14,
    None = 15,
}
