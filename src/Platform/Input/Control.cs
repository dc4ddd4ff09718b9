namespace Platform.Input;

/// <summary>What a desktop key or gamepad button does in play.</summary>
public enum Control
{
    SteerLeft,
    SteerRight,

    /// <summary>A swipe up.</summary>
    Jump,

    /// <summary>A swipe down.</summary>
    HeavyAttack,

    /// <summary>A press, held as long as the key is.</summary>
    Attack,

    /// <summary>A swipe left.</summary>
    DashLeft,

    /// <summary>A swipe right.</summary>
    DashRight,

    /// <summary>Not a gesture: game code asks <see cref="ControlScheme.GetDown"/>.</summary>
    Pause,
}
