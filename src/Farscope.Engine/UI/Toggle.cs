using Farscope.Engine.Scenes;

namespace Farscope.Engine.UI;

/// <summary>
/// An on/off control. A click flips <see cref="isOn"/>; <see cref="graphic"/> (the check mark) is
/// enabled exactly while it is on.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool on = true;

    public Graphic? graphic;
    public UiEvent<bool> onValueChanged { get; private set; } = new();

    public bool isOn
    {
        get => on;
        set
        {
            if (on == value) return;
            SetIsOnWithoutNotify(value);
            onValueChanged.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        on = value;
        if (graphic != null) graphic.enabled = value;
    }

    public override void Awake()
    {
        base.Awake();
        if (graphic != null) graphic.enabled = on;
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable()) isOn = !isOn;
    }

    // Instantiate copies fields, not events: the copy gets its own list, starting with the template's listeners.
    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        onValueChanged = ((Toggle)original).onValueChanged.Clone();
    }
}
