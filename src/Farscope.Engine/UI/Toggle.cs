namespace Farscope.Engine.UI;

/// <summary>
/// An on/off control. A click flips <see cref="isOn"/>; <see cref="graphic"/> (the check mark) is
/// enabled exactly while it is on.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool on = true;

    public Graphic? graphic;
    public UiEvent<bool> onValueChanged { get; } = new();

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
}
