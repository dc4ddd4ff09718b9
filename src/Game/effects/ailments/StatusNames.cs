/// <summary>Each status's name as text, made once: sliders are looked up by it on every gauge change.</summary>
public static class StatusNames
{
    private static readonly string[] _names = Enum.GetNames<Status>();

    public static string Of(Status status) => _names[(int)status];
}
