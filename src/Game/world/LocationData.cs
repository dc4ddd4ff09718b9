using Platform.Content;

/// <summary>The location catalogue: every act in menu order. An act's index is its actId in the save.</summary>
[ContentType]
public class LocationData : IValidated
{
    public List<LocationAct> acts = new();

    public void Validate(ContentErrors errors)
    {
        if (acts.Count == 0)
            errors.Add("acts", "must hold at least one act");
    }
}
