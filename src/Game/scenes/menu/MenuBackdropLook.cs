using Platform.Content;

/// <summary>The live scene behind the menu: how much of an act's track is laid and how the camera drifts along it.</summary>
public sealed class MenuBackdropLook : IValidated
{
    /// <summary>Tiles laid after the start tile; the camera drifts over them and starts again.</summary>
    [AtMost(40)]
    public int tileCount;
    /// <summary>Metres per second along the track.</summary>
    public float driftSpeed;
    /// <summary>Metres above the track.</summary>
    public float eyeHeight;
    /// <summary>Metres either side of the middle the camera sways.</summary>
    public float swayWidth;
    /// <summary>Seconds of one sway there and back.</summary>
    public float swayPeriod;
    /// <summary>Degrees the camera looks down from level.</summary>
    public float lookDown;
    /// <summary>Vertical degrees.</summary>
    public float fieldOfView;
    /// <summary>Metres the camera sees; it starts again this far before the laid track ends, so the end never shows.</summary>
    public float viewDistance;

    public void Validate(ContentErrors errors)
    {
        Ranges.Within(errors, "tileCount", tileCount, 1, 40);
        Ranges.Within(errors, "driftSpeed", driftSpeed, 0.1f, 20f, "a drift, not a run");
        Ranges.Within(errors, "eyeHeight", eyeHeight, 0.5f, 30f);
        Ranges.Within(errors, "swayWidth", swayWidth, 0f, 4f, "inside the track's walls");
        Ranges.Within(errors, "swayPeriod", swayPeriod, 1f, 600f);
        Ranges.Within(errors, "lookDown", lookDown, -30f, 60f);
        Ranges.Within(errors, "fieldOfView", fieldOfView, 20f, 120f);
        Ranges.Within(errors, "viewDistance", viewDistance, 10f, 500f);
    }
}
