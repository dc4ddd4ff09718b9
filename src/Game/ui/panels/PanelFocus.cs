using Platform.Scenes;
using Platform.UI;

/// <summary>Hands menu focus to a panel's first button when the panel shows, so keys and the gamepad work at once.</summary>
public class PanelFocus : Behaviour
{
    public Selectable? focus;

    protected override void OnEnable()
    {
        if (focus is not null)
            EventSystem.current.SetSelected(focus);
    }
}
