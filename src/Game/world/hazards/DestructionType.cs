/// <summary>What a breakable prop is made of; picks its effect and sound. Stored numerically in asset data.</summary>
public enum DestructionType
{
    Wood = 0,
    Stone = 1,
    Metal = 2,
    Bone = 3,
    Ceramic = 4,
    Glass = 5,
    Tree = 6,
    Gore = 7,
    Ice = 8,
    Snow = 9,
}
