using Farscope.Engine.Scenes;

namespace Farscope.Engine.UI;

/// <summary>
/// The base of the controls (button, toggle, slider): an interactable flag, the tints for its states,
/// and the graphic those tints colour. A control is interactable when its flag is set, it is enabled,
/// and every <see cref="CanvasGroup"/> above it is interactable. A control that is not interactable
/// still blocks the pointer through its graphic but ignores the press.
/// The renderer reads the state through the graphic's <see cref="Graphic.drawColor"/>; tests and game
/// code can read <see cref="currentSelectionState"/>.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private Graphic? target;

    public bool interactable = true;
    /// <summary>Whether the pad's highlight stops here; off for the hunt's own buttons, which have pad buttons of their own.</summary>
    public bool padNavigable = true;
    public ColorBlock colors = ColorBlock.defaultColorBlock;

    public bool isPointerInside { get; private set; }
    public bool isPointerDown { get; private set; }
    /// <summary>The pad's highlight is on this control (see <see cref="EventSystem.focused"/>).</summary>
    public bool hasPadFocus { get; internal set; }

    /// <summary>The graphic tinted by state; defaults to the graphic on the same object.</summary>
    public Graphic? targetGraphic
    {
        get => target;
        set
        {
            if (target != null && target.tintSource == this) target.tintSource = null;
            target = value;
            if (target != null) target.tintSource = this;
        }
    }

    public RectTransform? rectTransform => GetComponent<RectTransform>();

    public override void Awake()
    {
        targetGraphic ??= GetComponent<Graphic>();
        if (target != null) target.tintSource = this;
    }

    public override void OnDisable()
    {
        isPointerDown = false;
        isPointerInside = false;
        hasPadFocus = false;
    }

    public bool IsInteractable() => interactable && isActiveAndEnabled && CanvasGroup.Combined(sceneObject).interactable;

    public SelectionState currentSelectionState
    {
        get
        {
            if (!IsInteractable()) return SelectionState.Disabled;
            if (isPointerDown && isPointerInside) return SelectionState.Pressed;
            if (isPointerInside || hasPadFocus) return SelectionState.Highlighted;
            return SelectionState.Normal;
        }
    }

    internal Color currentTint => colors.For(currentSelectionState);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable()) isPointerDown = true;
    }

    public virtual void OnPointerUp(PointerEventData eventData) => isPointerDown = false;
    public virtual void OnPointerEnter(PointerEventData eventData) => isPointerInside = true;
    public virtual void OnPointerExit(PointerEventData eventData) => isPointerInside = false;
}
