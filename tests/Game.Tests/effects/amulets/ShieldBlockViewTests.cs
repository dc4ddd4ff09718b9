/*
 * Raises the shipped shield by holding a charged attack, then measures where its meshes sit
 * relative to the play camera.
 */
using System.Numerics;
using Platform.Rendering;

namespace GameTests.effects.amulets;

public sealed class ShieldBlockViewTests : IDisposable
{
    private readonly AmuletRig _rig = new();

    public void Dispose() => _rig.Dispose();

    // The raised shield is drawn in front of the eyes, inside the play camera's view, not behind them.
    [Fact]
    public void The_raised_shield_shows_in_the_play_view()
    {
        var shield = AmuletRig.Shipped<ShieldBuff>("Shield");
        shield.Duration = -1f;
        _rig.Apply(shield);
        _rig.HoldAttack();

        var camera = _rig.player.movementController.virtualCamera;
        var eye = camera.transform;
        // Half the field of view in radians, to match Atan2; 60 degrees would give about 0.524.
        float halfHeight = camera.fieldOfView * 0.5f * MathF.PI / 180f;
        var renderers = shield.blockCollider!.GetComponentsInChildren<MeshRenderer>();
        Assert.NotEmpty(renderers);
        foreach (var renderer in renderers)
        {
            // Undoing the eye's rotation turns the world offset into camera space, where positive
            // Z is ahead. Only each mesh's origin is tested, and only its vertical angle.
            var local = Vector3.Transform(renderer.transform.position - eye.position, Quaternion.Inverse(eye.rotation));
            Assert.True(local.Z > 0.3f, $"{renderer.gameObject.name} is {local.Z} m ahead of the eyes");
            Assert.True(MathF.Abs(MathF.Atan2(local.Y, local.Z)) < halfHeight, $"{renderer.gameObject.name} is out of the view at {local}");
        }
    }
}
