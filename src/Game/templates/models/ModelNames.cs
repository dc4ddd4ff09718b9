/// <summary>A template's model in its look file goes by the template's name after its folder: "hazards/snowman" draws "snowman".</summary>
public static class ModelNames
{
    public static string Of(string template) => template[(template.LastIndexOf('/') + 1)..];
}
