using Platform.Content;

/// <summary>The amulet catalogue. An amulet's id, as the save stores it, is its index here.</summary>
[ContentType]
public class AmuletsSO
{
    public Amulet[] amulets = [];
}
