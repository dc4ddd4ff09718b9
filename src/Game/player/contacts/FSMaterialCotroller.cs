/// <summary>Tells a surface by its object's name: the first rule whose word the name contains decides.</summary>
public static class FSMaterialCotroller
{
    // In order of precedence: a "Rock" that is also "Ice" is rock. Case-sensitive by design.
    private static readonly (string word, FSMaterial material)[] _rules =
    [
        ("Rock", FSMaterial.Rock), ("Stone", FSMaterial.Rock),
        ("Tree", FSMaterial.Tree),
        ("Wood", FSMaterial.Wood),
        ("Sand", FSMaterial.Sand),
        ("Water", FSMaterial.Water),
        ("Grass", FSMaterial.Grass),
        ("Projectile", FSMaterial.Projectile),
        ("Lava", FSMaterial.Lava),
        ("Gore", FSMaterial.Gore), ("Dead", FSMaterial.Gore),
        ("Bone", FSMaterial.Bone),
        ("Ice", FSMaterial.Ice),
        ("Snow", FSMaterial.Snow),
        ("Ceramic", FSMaterial.Ceramic),
        ("Metal", FSMaterial.Metal),
        ("Ground", FSMaterial.Ground), ("Earth", FSMaterial.Ground),
    ];

    public static FSMaterial ChangeFSMaterial(string name)
    {
        foreach (var (word, material) in _rules)
        {
            if (name.Contains(word, StringComparison.Ordinal))
                return material;
        }
        return FSMaterial.None;
    }
}
