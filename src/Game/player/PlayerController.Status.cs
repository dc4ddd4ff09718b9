// The ailment and rage gauges.
public partial class PlayerController
{
    public StatusController statusController = null!;

    // The scene may have set the component up already (the display wires its sliders to it).
    partial void InitStatus()
    {
        statusController ??= gameObject.AddComponent<StatusController>();
        statusController.Init(this);
    }

    partial void ResetStatus() => statusController.RemoveStatus();
}
