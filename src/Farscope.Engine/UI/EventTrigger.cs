using Farscope.Engine.Scenes;

namespace Farscope.Engine.UI;

/// <summary>The pointer events an <see cref="EventTrigger"/> entry can listen to.</summary>
public enum EventTriggerType { PointerEnter, PointerExit, PointerDown, PointerUp, PointerClick, InitializePotentialDrag, BeginDrag, Drag, EndDrag, Scroll }

/// <summary>
/// Binds pointer events on any user-interface object to callbacks set in the scene: a list of entries,
/// each an event and the listeners it calls, in the order the entries were added.
///
/// Things to be aware of:
/// - The trigger only claims the events it has entries for, so a trigger that listens to enter and exit
///   leaves drags to a scroll view behind it and presses to a button above it.
/// - An entry for up or click makes the trigger take the press (up and click go to the object that took
///   the press), as does one for down.
/// - Drag entries make it take the drag; its begin and end come with it.
/// </summary>
public sealed class EventTrigger : Behaviour, ISelectiveHandler,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public sealed class Entry
    {
        public EventTriggerType eventID;
        public UiEvent<PointerEventData> callback = new();
    }

    public List<Entry> triggers = new();

    /// <summary>Adds a listener to the entry for this event (made if missing); returns the entry.</summary>
    public Entry AddListener(EventTriggerType eventID, Action<PointerEventData> listener)
    {
        var entry = triggers.Find(e => e.eventID == eventID);
        if (entry == null) triggers.Add(entry = new Entry { eventID = eventID });
        entry.callback.AddListener(listener);
        return entry;
    }

    public bool Has(EventTriggerType eventID) => triggers.Exists(e => e.eventID == eventID);

    bool ISelectiveHandler.Handles(Type handler) => handler switch
    {
        _ when handler == typeof(IPointerDownHandler) => Has(EventTriggerType.PointerDown) || Has(EventTriggerType.PointerUp) || Has(EventTriggerType.PointerClick),
        _ when handler == typeof(IPointerUpHandler) => Has(EventTriggerType.PointerUp),
        _ when handler == typeof(IPointerClickHandler) => Has(EventTriggerType.PointerClick),
        _ when handler == typeof(IDragHandler) || handler == typeof(IBeginDragHandler) || handler == typeof(IEndDragHandler)
            || handler == typeof(IInitializePotentialDragHandler)
            => Has(EventTriggerType.Drag) || Has(EventTriggerType.BeginDrag) || Has(EventTriggerType.EndDrag),
        _ when handler == typeof(IScrollHandler) => Has(EventTriggerType.Scroll),
        _ => true,
    };

    public void OnPointerEnter(PointerEventData eventData) => Fire(EventTriggerType.PointerEnter, eventData);
    public void OnPointerExit(PointerEventData eventData) => Fire(EventTriggerType.PointerExit, eventData);
    public void OnPointerDown(PointerEventData eventData) => Fire(EventTriggerType.PointerDown, eventData);
    public void OnPointerUp(PointerEventData eventData) => Fire(EventTriggerType.PointerUp, eventData);
    public void OnPointerClick(PointerEventData eventData) => Fire(EventTriggerType.PointerClick, eventData);
    public void OnInitializePotentialDrag(PointerEventData eventData) => Fire(EventTriggerType.InitializePotentialDrag, eventData);
    public void OnBeginDrag(PointerEventData eventData) => Fire(EventTriggerType.BeginDrag, eventData);
    public void OnDrag(PointerEventData eventData) => Fire(EventTriggerType.Drag, eventData);
    public void OnEndDrag(PointerEventData eventData) => Fire(EventTriggerType.EndDrag, eventData);
    public void OnScroll(PointerEventData eventData) => Fire(EventTriggerType.Scroll, eventData);

    private void Fire(EventTriggerType eventID, PointerEventData eventData)
    {
        // By index: a listener may add entries; those take effect from the next event.
        for (int i = 0, n = triggers.Count; i < n; i++)
            if (triggers[i].eventID == eventID) triggers[i].callback.Invoke(eventData);
    }

    // The copy gets its own entries, each starting with the template's listeners.
    protected internal override void OnCloned(Component original) =>
        triggers = ((EventTrigger)original).triggers.Select(e => new Entry { eventID = e.eventID, callback = e.callback.Clone() }).ToList();
}
