using Platform.Input;

// Developer mode: a key per gauge feeds one hit of that gauge's own fill amount.
public partial class StatusController
{
    private static readonly (Key key, Status status)[] _developerKeys =
    [
        (Key.Q, Status.Overheat),
        (Key.T, Status.Trauma),
        (Key.C, Status.Cooling),
        (Key.I, Status.Insanity),
        (Key.P, Status.Poison),
        (Key.R, Status.Rage),
    ];

    private void FeedDeveloperKeys()
    {
        foreach (var (key, status) in _developerKeys)
        {
            if (Input.GetDeveloperKeyDown(key))
                SetDamageCondition(new StatusInfo(status, 0f));
        }
    }
}
