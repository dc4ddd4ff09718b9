/// <summary>How heavy a blow is. Stored numerically in asset data.</summary>
public enum WeightType
{
    None = 0,
    Light = 1,
    Heavy = 2,
}
