/// <summary>What the demo's own keys, and its showcase, can do.</summary>
public enum DemoAction
{
    Attack,
    HeavyAttack,
    CycleFog,
    CycleOverlay,
    ToggleCamera,
    Shake,
    Burst,
    ToggleMusic,
    PlaySound,
}
