/// <summary>What an enemy wears on its head, the first thing that tells the kinds apart from afar.</summary>
public enum FigureHeadgear
{
    PointedEars = 0,
    Helmet = 1,
    Horns = 2,
    Hood = 3,
    FurCap = 4,
    PointedHat = 5,
}
