/// <summary>How much the window spends on light: shadows and the finishing pass are what each step adds.</summary>
public enum GraphicsQuality
{
    /// <summary>No sun shadows, no finishing pass.</summary>
    Low,
    /// <summary>Sun shadows, no finishing pass.</summary>
    Medium,
    /// <summary>Sun shadows and the finishing pass (colour grade, vignette).</summary>
    High,
}
