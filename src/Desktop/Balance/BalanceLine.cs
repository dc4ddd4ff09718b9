namespace Desktop.Balance;

/// <summary>
/// The figures of a group of balance runs (an act or a level at one skill). Stars and the share of three
/// count every run, a lost one as none; seconds and health left are those of the wins, null without one.
/// </summary>
internal sealed record BalanceLine(
    float skill,
    string label,
    int runs,
    int wins,
    double starsMean,
    double threeStarShare,
    double? secondsMedian,
    double killsMean,
    double deathsMean,
    double ailmentsMean,
    double? healthMean);
