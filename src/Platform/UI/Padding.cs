namespace Platform.UI;

/// <summary>Room kept free inside a layout group's rectangle, canvas units.</summary>
public record struct Padding(float left, float right, float top, float bottom);
