namespace Data;

/// <summary>The address of one level: act index in the catalogue, location index within the act.</summary>
[Serializable]
public class Id
{
    public int actId;
    public int locationId;

    public Id()
    {
    }

    public Id(int actId, int locationId)
    {
        this.actId = actId;
        this.locationId = locationId;
    }

    public bool Is(int actId, int locationId) => this.actId == actId && this.locationId == locationId;
}
