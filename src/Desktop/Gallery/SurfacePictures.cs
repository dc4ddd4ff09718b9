using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;

namespace Desktop.Gallery;

/// <summary>
/// Every surface texture on a block of its own, in two rows before the runner at the start of the first
/// level, each in a colour it is typically given, so the set can be judged side by side in one light.
/// </summary>
internal static class SurfacePictures
{
    // Metres from the eye to the rows, between the blocks' middles, and a block's edge.
    private const float Distance = 5f;
    private const float Spacing = 1.3f;
    private const float Block = 1.1f;

    private static readonly (string surface, string color)[] _blocks =
    [
        ("grass", "#6FA046"), ("sand", "#D9B070"), ("snow", "#EEF3F8"), ("ice", "#9FD3F0"), ("rock", "#8A7F74"), ("stone", "#8C8A80"),
        ("wood", "#7A5233"), ("bark", "#5E4330"), ("metal", "#5A6470"), ("bone", "#E8DCC0"), ("lava", "#4A2418"),
    ];

    public static void Shoot(GalleryStudio studio)
    {
        StagedPictures.ClearStage(GalleryLevel.Enter(studio, 0, 0));
        var view = Camera.main!.transform;
        var ahead = Vector3.Normalize(new Vector3(view.forward.X, 0f, view.forward.Z));
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, ahead));
        float feet = GameManager.Instance!.playerController.transform.position.Y - PlayerTemplate.HalfHeight;
        var centre = new Vector3(view.position.X, feet, view.position.Z) + ahead * Distance;
        var stand = new GameObject("Surface blocks");
        for (int i = 0; i < _blocks.Length; i++)
        {
            int row = i < 6 ? 0 : 1;
            float across = row == 0 ? i - 2.5f : i - 6 - 2f;
            var place = centre + right * (across * Spacing) + Vector3.UnitY * (Block / 2 + row * (Block + 0.1f));
            AddBlock(stand.transform, _blocks[i], place);
        }
        studio.Step(2);
        studio.Shoot("surfaces", "every surface texture on a block of its own");
        Object.Destroy(stand);
        studio.Step(1);
    }

    private static void AddBlock(Transform stand, (string surface, string color) block, Vector3 place)
    {
        var renderer = new GameObject(block.surface) { transform = { position = place } }.AddComponent<MeshRenderer>();
        renderer.transform.SetParent(stand);
        renderer.size = new Vector3(Block);
        renderer.material = new Material(Color.FromHex(block.color), block.surface) { surface = block.surface };
    }
}
