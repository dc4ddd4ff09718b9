using Platform.Content;
using Platform.Rendering;

/// <summary>A level's fog, applied once at level start.</summary>
[Serializable]
public class FogSetting
{
    /// <summary>False leaves the scene's fog exactly as it is.</summary>
    public bool isFogActive = true;
    public FogMode fogMode = FogMode.Linear;
    public Color fogColor = Color.clear;
    /// <summary>Metres from the camera where linear fog starts.</summary>
    [AtMost(10000)]
    public float fogStartDistance;
    /// <summary>Metres from the camera where linear fog is full.</summary>
    [AtMost(10000)]
    public float fogEndDistance;
}
