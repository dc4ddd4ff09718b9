using System.Numerics;
using Platform.Rendering.Cameras;
using Platform.Scenes;

/// <summary>The play camera at the eyes and the outside camera that shows the character at death and freeze.</summary>
internal static class PlayerCameras
{
    /// <summary>Builds both cameras; returns the play camera's holder.</summary>
    public static Transform Build(GameObject root, PlayerController player)
    {
        var play = PlayerTemplate.Child(root.transform, "PlayCamera", new Vector3(0f, PlayerTemplate.EyeHeight, 0.1f));
        var playCamera = play.AddComponent<VirtualCamera>();
        playCamera.fieldOfView = 70f;
        playCamera.priority = 10;
        player.movementController.virtualCamera = playCamera;
        player.cameraEffectController.virtualCamera = playCamera;

        var outside = PlayerTemplate.Child(root.transform, "DeathCamera", new Vector3(2.5f, 2.1f, 4f));
        var deathCamera = outside.AddComponent<VirtualCamera>();
        deathCamera.lookAt = root.transform;
        deathCamera.priority = 20;
        outside.SetActive(false);

        player.deathComponent.playCamera = play;
        player.deathComponent.deathCamera = outside;
        return play.transform;
    }
}
