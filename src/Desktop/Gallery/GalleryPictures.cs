namespace Desktop.Gallery;

/// <summary>The gallery's fixed set of pictures, in the order they are staged.</summary>
internal static class GalleryPictures
{
    private static readonly (string group, Action<GalleryStudio> shoot)[] _groups =
    [
        ("act", ActPictures.Shoot),
        ("enemy and object", StagedPictures.Shoot),
        ("surface", SurfacePictures.Shoot),
        ("panel and HUD", PanelPictures.Shoot),
        ("effect", EffectPictures.Shoot),
    ];

    /// <summary>Stages every group in turn; a group that cannot be staged is reported and the others still are.</summary>
    public static void ShootAll(GalleryStudio studio)
    {
        foreach (var (group, shoot) in _groups)
        {
            try
            {
                shoot(studio);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // A template or panel the game changed under the gallery: the rest of the set is still worth having.
                studio.Fail($"the {group} pictures", $"{e.GetType().Name}: {e.Message}");
            }
        }
    }
}
