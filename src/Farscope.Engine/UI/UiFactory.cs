using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.UI;

/// <summary>
/// Shorthands for scene builders: make a canvas, an element with its RectTransform, and the usual
/// controls already wired (a button with its picture, a scroll view with its masked viewport and
/// content). Each returns the component so the builder can go on setting fields.
/// </summary>
public static class UiFactory
{
    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        var obj = new SceneObject(name) { layer = Layers.UI };
        return obj.AddComponent<Canvas>(c => c.sortingOrder = sortingOrder);
    }

    /// <summary>A new element under <paramref name="parent"/>, laid out by <paramref name="layout"/>.</summary>
    public static RectTransform Element(string name, Component parent, Action<RectTransform>? layout = null)
    {
        var obj = new SceneObject(name, parent.transform) { layer = Layers.UI };
        var rt = obj.AddComponent<RectTransform>();
        layout?.Invoke(rt);
        return rt;
    }

    public static T Add<T>(string name, Component parent, Action<RectTransform>? layout = null, Action<T>? init = null)
        where T : Component, new()
    {
        var rt = Element(name, parent, layout);
        return rt.sceneObject.AddComponent<T>(c => init?.Invoke(c));
    }

    public static Image Image(string name, Component parent, Action<RectTransform>? layout = null, Action<Image>? init = null) =>
        Add(name, parent, layout, init);

    public static Panel Panel(string name, Component parent, Action<RectTransform>? layout = null, Action<Panel>? init = null) =>
        Add(name, parent, layout ?? (r => r.Stretch()), init);

    public static Text Text(string name, Component parent, string text, Action<RectTransform>? layout = null, Action<Text>? init = null) =>
        Add<Text>(name, parent, layout, t => { t.text = text; init?.Invoke(t); });

    /// <summary>A button: a picture that takes the pointer, with <paramref name="label"/> on it when given.</summary>
    public static Button Button(string name, Component parent, Action<RectTransform>? layout = null, string? label = null)
    {
        var image = Image(name, parent, layout);
        var button = image.sceneObject.AddComponent<Button>();
        if (label != null)
            Text("Label", image, label, r => r.Stretch(), t => t.alignment = TextAnchor.MiddleCenter);
        return button;
    }

    /// <summary>
    /// A scroll view: this element holds a masked viewport that fills it, and a content element of
    /// <paramref name="contentSize"/> anchored at the viewport's top-left.
    /// </summary>
    public static ScrollRect ScrollView(string name, Component parent, Vector2 contentSize, Action<RectTransform>? layout = null)
    {
        var root = Image(name, parent, layout, i => i.color = Color.clear);
        var viewport = Element("Viewport", root, r => r.Stretch());
        viewport.sceneObject.AddComponent<RectMask>();
        var content = Element("Content", viewport, r => r.Place(Vector2.Zero, contentSize));
        return root.sceneObject.AddComponent<ScrollRect>(s =>
        {
            s.viewport = viewport;
            s.content = content;
        });
    }
}
