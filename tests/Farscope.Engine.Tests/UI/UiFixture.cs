/*
 * Shared set-up for the UI tests. Host builds an engine with one canvas and runs a frame, Box
 * places plain elements on it, and PointerRecorder turns the pointer events its object receives
 * into text. Tests add a recorder to an object that also has an image to be hit, and then compare
 * its log.
 */
using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;

namespace Farscope.Engine.Tests.UI;

/// <summary>Records the pointer events an object receives, as "name:Event".</summary>
internal sealed class PointerRecorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>
    /// Can be replaced, so that several recorders write to one list and the order between objects
    /// is kept.
    /// </summary>
    public List<string> log = new();
    private void Add(string what) => log.Add($"{name}:{what}");
    public void OnPointerDown(PointerEventData e) => Add("Down");
    public void OnPointerUp(PointerEventData e) => Add("Up");
    public void OnPointerClick(PointerEventData e) => Add("Click");
    public void OnPointerEnter(PointerEventData e) => Add("Enter");
    public void OnPointerExit(PointerEventData e) => Add("Exit");
    public void OnBeginDrag(PointerEventData e) => Add("BeginDrag");
    public void OnDrag(PointerEventData e) => Add("Drag");
    public void OnEndDrag(PointerEventData e) => Add("EndDrag");
}

internal static class UiFixture
{
    /// <summary>A 1920x1080 window with one canvas built by <paramref name="build"/>.</summary>
    public static EngineHost Host(Action<Canvas> build)
    {
        var host = new EngineHost().Build("UI", _ => build(UiFactory.Canvas("Canvas")));
        // Runs one frame so that layout has been applied before a test reads a position.
        host.Step();
        return host;
    }

    /// <summary>
    /// Anchor and pivot are both the top-left corner, so x and y are the distance from the parent's
    /// top-left to the box's own.
    /// </summary>
    public static RectTransform Box(Component parent, string name, float x, float y, float w, float h) =>
        UiFactory.Element(name, parent, r => r.Place(Vector2.Zero, new Vector2(w, h), new Vector2(x, y)));

    public static int Clicks(Button b)
    {
        int n = 0;
        b.onClick.AddListener(() => n++);
        return n;
    }
}
