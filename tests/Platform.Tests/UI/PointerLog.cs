using System.Numerics;
using Platform.Scenes;
using Platform.UI;

namespace PlatformTests.UI;

/// <summary>Writes every pointer event it hears, as "name.kind", to a journal, with the positions beside.</summary>
public sealed class PointerLog : Behaviour,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public List<string> journal = new();
    public readonly List<Vector2> positions = new();

    /// <summary>The pointer as the last event left it (the live object, read before the next frame).</summary>
    public PointerEventData? lastEvent { get; private set; }

    public void OnPointerDown(PointerEventData eventData) => Note("down", eventData);

    public void OnPointerUp(PointerEventData eventData) => Note("up", eventData);

    public void OnPointerClick(PointerEventData eventData) => Note("click", eventData);

    public void OnBeginDrag(PointerEventData eventData) => Note("begin", eventData);

    public void OnDrag(PointerEventData eventData) => Note("drag", eventData);

    public void OnEndDrag(PointerEventData eventData) => Note("end", eventData);

    /// <summary>Kinds only, without the object's name.</summary>
    public List<string> kinds => journal.ConvertAll(static entry => entry[(entry.IndexOf('.') + 1)..]);

    private void Note(string kind, PointerEventData eventData)
    {
        journal.Add($"{gameObject.name}.{kind}");
        positions.Add(eventData.position);
        lastEvent = eventData;
    }
}
