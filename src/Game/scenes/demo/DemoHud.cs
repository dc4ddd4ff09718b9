using Platform.Scenes;
using Platform.UI;

/// <summary>What the director and the runner need from the HUD.</summary>
public readonly record struct DemoHud(Text state, DemoEventFeed feed, GameObject banner);
