/*
 * Registers a Start scene, with a LevelLoader wired to a bar and a runner, plus one marker scene
 * for each target name, then loads Start and steps one frame so that tests begin with it running.
 * The properties search the host again on each read, so bar, runner and loader can be read only
 * while a scene that holds them is loaded.
 */
using Farscope.Engine.Hosting;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Frontend;

namespace Farscope.Tests.Frontend;

/// <summary>An engine with a scene holding a loader on its bar, and plain named scenes to load.</summary>
internal sealed class LoaderFixture
{
    public const string Start = "Start";

    public LoaderFixture(params string[] targets)
    {
        host = new EngineHost(r =>
        {
            r.Add(Start, _ =>
            {
                var canvas = UiFactory.Canvas("UI");
                // The bar must be a filled image, because its fillAmount is what the tests read as
                // progress.
                var bar = UiFactory.Image("Bar", canvas, init: i => i.type = ImageType.Filled);
                var runner = UiFactory.Image("Runner", canvas);
                new SceneObject("Loader").AddComponent<LevelLoader>(l => { l.loadingBar = bar; l.deerLionRun = runner.rectTransform; });
                new SceneObject("Handler").AddComponent<LevelHandler>();
            });
            foreach (var name in targets) r.Add(name, _ => new SceneObject(name + " Marker"));
        });
        host.Load(Start).Step();
    }

    public EngineHost host { get; }
    public string sceneName => host.engine.scenes.activeSceneName;
    public LevelLoader loader => host.FindFirst<LevelLoader>()!;
    public LevelHandler handler => host.FindFirst<LevelHandler>()!;
    public float fill => host.Find("Bar")!.GetComponent<Image>()!.fillAmount;
    public float runnerX => host.Find("Runner")!.GetComponent<RectTransform>()!.anchoredPosition.X;
}
