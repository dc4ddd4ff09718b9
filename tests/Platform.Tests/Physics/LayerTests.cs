/*
 * Checks the layer names and numbers in both directions, the masks built from names, and the
 * matrix that says which layers collide. The matrix is global state, and the fixture puts it back
 * to its defaults around each test, so a pair switched off here does not reach the next one.
 */
using Platform.Physics;

namespace PlatformTests.Physics;

public sealed class LayerTests : PhysicsFixture
{
    [Theory]
    [InlineData("Default", 0)]
    [InlineData("Ignore Raycast", 2)]
    [InlineData("Player", 6)]
    [InlineData("Enemy", 7)]
    [InlineData("Walkable", 8)]
    [InlineData("NotWalkable", 9)]
    [InlineData("Weapon", 10)]
    [InlineData("Projectile", 11)]
    [InlineData("ProjectileReflected", 12)]
    [InlineData("ProjectileBlock", 13)]
    [InlineData("Interactible", 14)]
    [InlineData("Enemies", -1)]
    [InlineData("", -1)]
    public void Layers_are_found_by_name_and_named_back(string name, int layer)
    {
        Assert.Equal(layer, LayerMask.NameToLayer(name));
        // An unknown name gives −1, which is no layer and has no name to look up.
        if (layer >= 0)
            Assert.Equal(name, LayerMask.LayerToName(layer));
    }

    [Fact]
    public void A_mask_has_the_bits_of_the_named_layers_and_ignores_unknown_names()
    {
        // Bits 6 and 8 make 64 + 256 = 320; the unknown name adds no bit.
        Assert.Equal((1 << 6) | (1 << 8), LayerMask.GetMask("Player", "Walkable", "Nowhere"));
        Assert.Equal(0, LayerMask.GetMask());
    }

    [Fact]
    public void The_matrix_is_symmetric_and_set_in_one_call()
    {
        PhysicsLayers.SetCollision(PhysicsLayers.Projectile, PhysicsLayers.Enemy, false);

        // Read with the layers swapped from the order they were set in, to prove one call covers
        // both directions.
        Assert.False(PhysicsLayers.Collide(PhysicsLayers.Enemy, PhysicsLayers.Projectile));
        Assert.True(Platform.Physics.Physics.GetIgnoreLayerCollision(PhysicsLayers.Projectile, PhysicsLayers.Enemy));
        Assert.True(PhysicsLayers.Collide(PhysicsLayers.Projectile, PhysicsLayers.Player));
        // Layers run from 0 to 31, one for each bit of an int mask, so 32 is the first number past
        // the end.
        Assert.Throws<ArgumentOutOfRangeException>(() => PhysicsLayers.SetCollision(32, 0, false));
    }
}
