/// <summary>
/// Names why a start-up, load or show request failed and how a shown advertisement ended, for the
/// listeners' callbacks to carry.
/// </summary>
public enum AdInitializationError
{
    InternalError,
    InvalidArgument,
}

public enum AdLoadError
{
    NotInitialized,
    InvalidArgument,
    NoFill,
    InternalError,
}

public enum AdShowError
{
    NotInitialized,
    NotReady,
    AlreadyShowing,
    InternalError,
}

/// <summary>How a shown advertisement ended.</summary>
public enum AdShowCompletionState
{
    Completed,
    Skipped,
    Unknown,
}
