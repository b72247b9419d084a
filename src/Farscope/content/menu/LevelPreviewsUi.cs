using Farscope.Content.Creatures;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Progress;

namespace Farscope.Content.Menu;

/// <summary>
/// The animal on a level card: one picture per level index, shared by the modes that share the array
/// (the four animal modes, the two dinosaur modes), of the animal the first of those modes hunts at
/// that index. They stand above every list's panel, in the card's picture frame, hidden until shown.
/// </summary>
public static class LevelPreviewsUi
{
    public static (SceneObject[] animals, SceneObject[] dinos) Build(Canvas canvas, LevelsData levels)
    {
        var holder = UiFactory.Element("Level Previews", canvas, r => r.Stretch());
        var animals = Previews(holder, "Animal", levels, ModeSelected.preyRescue, ModeSelected.stampedeHunting, ModeSelected.predatorAttack, ModeSelected.precisionHunt);
        var dinos = Previews(holder, "Dino", levels, ModeSelected.dinoEscape, ModeSelected.dinoAttack);
        return (animals, dinos);
    }

    private static SceneObject[] Previews(RectTransform holder, string word, LevelsData levels, params ModeSelected[] modes)
    {
        int count = modes.Max(m => levels.LevelsOf(m).Count);
        var previews = new SceneObject[count];
        for (int k = 0; k < count; k++)
        {
            var kind = KindAt(levels, modes, k);
            var picture = UiFactory.Add<RawImage>($"{word} Preview {k + 1}", holder,
                r => r.Place(new System.Numerics.Vector2(0.5f, 0.5f), LevelListPanelUi.PictureSize, LevelListPanelUi.PictureOffset),
                p => { p.raycastTarget = false; p.texture = CreaturePictures.Of(kind); });
            picture.sceneObject.SetActive(false);
            previews[k] = picture.sceneObject;
        }
        return previews;
    }

    // The first mode with a level at k names the animal by its kill picture ("kill/brownBear").
    private static CreatureBlueprint KindAt(LevelsData levels, ModeSelected[] modes, int k)
    {
        foreach (var mode in modes)
        {
            var list = levels.LevelsOf(mode);
            if (k >= list.Count) continue;
            string image = list[k].killImage;
            string name = image[(image.LastIndexOf('/') + 1)..];
            var kind = Bestiary.all.FirstOrDefault(b => b.name == name);
            if (kind != null) return kind;
        }
        return Bestiary.all[k % Bestiary.all.Count];
    }
}
