/// <summary>Which of its icon's colours a layer takes, so an icon is recoloured in one place.</summary>
public enum AmuletIconTone
{
    Main,
    Detail,
    /// <summary>The main colour darkened: recesses and holes.</summary>
    Shade,
    /// <summary>The main colour lightened: shine and edges.</summary>
    Light,
}
