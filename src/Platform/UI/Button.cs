namespace Platform.UI;

/// <summary>Calls its listeners, in the order they were added, when clicked or submitted while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    public UIEvent onClick { get; } = new();

    public void OnPointerClick(PointerEventData eventData) => Press();

    public void OnSubmit() => Press();

    private void Press()
    {
        if (isActiveAndEnabled && interactable)
            onClick.Invoke();
    }
}
