namespace Platform.Rendering;

/// <summary>What a camera shows where no object is.</summary>
public enum CameraClearFlags
{
    /// <summary>The sky gradient of <see cref="RenderSettings"/>.</summary>
    Sky,

    /// <summary>The camera's background colour.</summary>
    SolidColor,
}
