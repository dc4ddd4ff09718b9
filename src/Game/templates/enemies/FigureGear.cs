/// <summary>What an enemy holds: a bow in its left hand, anything else in its right (a shield is the template's own).</summary>
public enum FigureGear
{
    Fists = 0,
    Club = 1,
    Sword = 2,
    Bow = 3,
    IceChunk = 4,
    Staff = 5,
}
