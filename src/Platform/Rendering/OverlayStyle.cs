namespace Platform.Rendering;

/// <summary>The full-screen looks an overlay can have; each reads "_Alpha" as opacity and "_Scale" as reach.</summary>
public enum OverlayStyle
{
    /// <summary>Streaks rushing in from the edges, for running fast.</summary>
    SpeedLines,

    /// <summary>A red rim, for being hurt.</summary>
    BloodVignette,

    /// <summary>Darkness closing in from the edges.</summary>
    LowVision,

    /// <summary>Ice creeping in from the edges, for being frozen.</summary>
    Frost,
}
