using Platform.Content;

/// <summary>The ailment a hit feeds; the payload of the player's condition-damage event.</summary>
[Serializable]
public class StatusInfo
{
    /// <summary>Which gauge the hit feeds; None means the hit carries no ailment.</summary>
    public Status status;
    /// <summary>Gauge points to add; 0 means the ailment's own fill amount.</summary>
    [Optional]
    public float amount;

    /// <summary>For asset loading, which fills the fields afterwards.</summary>
    public StatusInfo()
    {
    }

    public StatusInfo(Status status, float amount)
    {
        this.status = status;
        this.amount = amount;
    }
}
