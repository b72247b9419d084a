using System.Numerics;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Services;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.Startup;

/// <summary>The panel over the whole screen while there is no network, with the retry button that checks again.</summary>
public static class NoInternetPanel
{
    public const string Title = "No Internet Connection";
    public const string Message = "Please check your internet connection and try again.";
    public const string Retry = "Retry";
    /// <summary>The retry button's centre on the reference screen.</summary>
    public static readonly Vector2 RetryPoint = new(960, 680);

    /// <summary>Builds the panel (hidden until the checker shows it) under <paramref name="canvas"/> and hands it to <paramref name="checker"/>.</summary>
    public static SceneObject Build(Canvas canvas, InternetChecker checker)
    {
        // A full-screen panel also blocks the pointer from anything under it.
        var panel = UiFactory.Panel("No Internet Panel", canvas, init: p => { p.color = new Color(0f, 0f, 0f, 0.72f); p.cornerRadius = 0; });
        var box = UiFactory.Image("Box", panel, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(900, 460)),
            i => { i.color = new Color(0.13f, 0.16f, 0.15f); i.cornerRadius = 24; });
        UiFactory.Text("Title", box, Title, r => r.Place(new Vector2(0.5f, 0.2f), new Vector2(820, 90)),
            t => { t.fontSize = 60; t.bold = true; t.alignment = TextAnchor.MiddleCenter; t.color = new Color(0.95f, 0.8f, 0.45f); });
        UiFactory.Text("Message", box, Message, r => r.Place(new Vector2(0.5f, 0.45f), new Vector2(860, 120)),
            t => { t.fontSize = 34; t.alignment = TextAnchor.MiddleCenter; t.color = Color.white; });
        var retry = UiFactory.Button("Retry Button", box, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(320, 100), RetryPoint - new Vector2(960, 540)), Retry);
        var look = retry.GetComponent<Image>()!;
        look.color = new Color(0.3f, 0.55f, 0.3f);
        look.cornerRadius = 16;
        retry.onClick.AddListener(checker.CheckInternetOnRetry);
        checker.noInternetPanel = panel.sceneObject;
        return panel.sceneObject;
    }
}
