using System.Numerics;
using Platform.Scenes;

/// <summary>Keeps the sky holder abreast of the player along the track.</summary>
public class SkyBoxController : Behaviour
{
    public Transform player = null!;

    // After every per-frame update, so the sky follows where the player ended the frame.
    protected override void LateUpdate() => transform.position = new Vector3(0f, 0f, player.position.Z);
}
