/*
 * Checks that ChangeFSMaterial picks a surface from the words in an object's name and gives None
 * when no known word is found.
 */
namespace GameTests.player.contacts;

/// <summary>
/// Names with two known words pin the order of the rules: "Rock_Ice_03" must give Rock and
/// "TreeWood" must give Tree.
/// </summary>
public class FSMaterialCotrollerTests
{
    // Columns: object name, surface. Earlier rules win; words match case-sensitively.
    [Theory]
    [InlineData("Big Stone", FSMaterial.Rock)]
    [InlineData("Rock_Ice_03", FSMaterial.Rock)]
    [InlineData("TreeWood", FSMaterial.Tree)]
    [InlineData("Wood crate", FSMaterial.Wood)]
    [InlineData("DeadBody", FSMaterial.Gore)]
    [InlineData("Ice floor", FSMaterial.Ice)]
    [InlineData("Earth path", FSMaterial.Ground)]
    [InlineData("MetalGround", FSMaterial.Metal)]
    [InlineData("Lava pool", FSMaterial.Lava)]
    [InlineData("Projectile(Clone)", FSMaterial.Projectile)]
    [InlineData("rock", FSMaterial.None)]
    [InlineData("Cube", FSMaterial.None)]
    public void A_name_tells_its_surface(string name, FSMaterial material) =>
        Assert.Equal(material, FSMaterialCotroller.ChangeFSMaterial(name));
}
