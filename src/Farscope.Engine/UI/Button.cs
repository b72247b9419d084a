namespace Farscope.Engine.UI;

/// <summary>
/// A control that calls <see cref="onClick"/> when pressed and released on it. Clicks on a button that
/// is not interactable are ignored.
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UiEvent onClick { get; } = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable()) onClick.Invoke();
    }
}
