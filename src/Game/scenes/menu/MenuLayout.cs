/// <summary>Sizes of the menu's parts, canvas units at 1280 × 720.</summary>
public static class MenuLayout
{
    public const float TopBarHeight = 84f;
    public const float Margin = 20f;
    public const float ActListWidth = 760f;

    public const float ActHeaderHeight = 104f;
    public const float ActBodyHeight = 236f;
    public const float ActSpacing = 12f;

    public const float StageSize = 92f;
    public const float SlotSize = 84f;
}
