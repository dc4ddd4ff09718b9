namespace Desktop.Gallery;

/// <summary>The gallery's fixed set of pictures, in the order they are staged.</summary>
internal static class GalleryPictures
{
    public static void ShootAll(GalleryStudio studio)
    {
        ActPictures.Shoot(studio);
        StagedPictures.Shoot(studio);
        PanelPictures.Shoot(studio);
    }
}
