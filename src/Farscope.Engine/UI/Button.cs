using Farscope.Engine.Scenes;

namespace Farscope.Engine.UI;

/// <summary>
/// A control that calls <see cref="onClick"/> when pressed and released on it. Clicks on a button that
/// is not interactable are ignored.
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UiEvent onClick { get; private set; } = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable()) onClick.Invoke();
    }

    // Instantiate copies fields, not events: the copy gets its own list, starting with the template's listeners.
    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        onClick = ((Button)original).onClick.Clone();
    }
}
