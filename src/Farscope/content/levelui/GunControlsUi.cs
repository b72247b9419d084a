using System.Numerics;
using Farscope.Engine.UI;
using Farscope.Play;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.LevelUi;

/// <summary>
/// The gun's controls at the bottom right: the reload button, the rounds left in the magazine and the infrared
/// button, which stays hidden except in the tutorial step that teaches it.
/// </summary>
public static class GunControlsUi
{
    public static readonly Vector2 ReloadOffset = new(850, 330), AmmoOffset = new(650, 330), InfraredOffset = new(850, 190);
    public static readonly Color InfraredRed = new(0.86f, 0.28f, 0.2f);

    public static void Build(Canvas canvas, GameManager game)
    {
        var panel = Screen("Gun Controls", canvas, dim: false);

        var reload = Round(panel, "Reload", ReloadOffset, new Color(0.08f, 0.1f, 0.09f, 0.78f), game.ReloadGun);
        TutorialGestureUi.Picture("Reload Mark", reload, TutorialPictures.RingSprite, new Vector2(60, 60), Vector2.Zero, Color.white);
        Label(reload, "Reload Label", "R", Vector2.Zero, new Vector2(60, 60), 30, Color.white, bold: true);
        game.reloadGun = reload.sceneObject;

        var ammo = UiFactory.Image("Ammo Bar", panel, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(230, 70), AmmoOffset),
            i => { i.color = new Color(0.05f, 0.07f, 0.06f, 0.72f); i.cornerRadius = 35; i.raycastTarget = false; });
        ammo.sceneObject.AddComponent<AmmoDisplay>(d => d.loaded = Gold);
        game.ammoBar = ammo.sceneObject;

        var infrared = Round(panel, "Infrared", InfraredOffset, InfraredRed, () => InfraredPressed(game));
        Label(infrared, "Infrared Label", "IR", Vector2.Zero, new Vector2(80, 60), 34, Color.white, bold: true);
        game.btnInfrared = infrared.sceneObject;
        infrared.sceneObject.SetActive(false);
    }

    /// <summary>
    /// The infrared step waits for this press: the view goes infrared, the step closes, and the animals the
    /// step held still go on.
    /// </summary>
    public static void InfraredPressed(GameManager game)
    {
        game.Infrared();
        if (game.selectedTutorial != SelectedTutorial.infrared) return;
        game.HideTutorial();
        game.levelRules?.GetMenuNavigationManager(0)?.ResumePrey();
        game.levelRules?.ResumeAllPredators();
    }

    private static Image Round(Panel panel, string name, Vector2 offset, Color color, Action onClick)
    {
        var button = UiFactory.Button(name + " Button", panel, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(110, 110), offset));
        var face = button.GetComponent<Image>()!;
        face.color = color;
        face.cornerRadius = 55;
        // The pad has X and Y for these; its highlight is for the panels.
        button.padNavigable = false;
        button.onClick.AddListener(() => onClick());
        return face;
    }
}
