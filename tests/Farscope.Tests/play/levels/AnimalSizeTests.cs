using Farscope.Presentation;
using Farscope.Progress;

namespace Farscope.Tests.Play.Levels;

/// <summary>
/// The predators a player has to find are big enough to find, in a 1280x720 window: at least 20 px tall at
/// the stand's unzoomed view when the player gets the view, and 60 px with the scope's zoom slider at its
/// midpoint, in the first level of each mode on each landscape.
/// </summary>
public class AnimalSizeTests
{
    public const float UnzoomedHeight = 20f, HalfZoomHeight = 60f;

    public static TheoryData<ModeSelected, int> FirstOfEachModeAndLandscape()
    {
        var data = new TheoryData<ModeSelected, int>();
        var levels = Farscope.Progress.GameData.Load().levels;
        foreach (var mode in Enum.GetValues<ModeSelected>())
        {
            var scenes = new HashSet<string>();
            for (int i = 0; i < levels.LevelsOf(mode).Count; i++)
            {
                levels.modeSelected = mode;
                levels.levelSelected = i;
                if (scenes.Add(levels.GetSceneNameGamePlay())) data.Add(mode, i);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(FirstOfEachModeAndLandscape))]
    public void The_predators_stand_out_at_the_stand_and_at_half_zoom_when_the_player_gets_the_view(ModeSelected mode, int index)
    {
        var g = new LevelGame(mode, index, screen: (1280, 720));
        var focus = g.host.FindFirst<FocusCamera>()!;
        bool intro = g.level.focusPoint.Length > 0;
        Assert.True(g.RunUntil(() => !intro || (focus.focusOnce && focus.playerCamera!.sceneObject.activeSelf), 60), "the view never came back");
        var view = focus.playerCamera!;
        Assert.Equal(60f, view.fieldOfView);
        // The slider's midpoint: half of its travel from the level's widest view.
        float wide = g.setUp.Get_Max_FieldOfView(), half = wide - 20f / 2f;
        float scale = MathF.Tan(view.fieldOfView / 2f * MathF.PI / 180f) / MathF.Tan(half / 2f * MathF.PI / 180f);
        var small = new List<string>();
        foreach (var p in g.predators)
        {
            float tall = ScreenBox.Of(view, p)?.height ?? 0f;
            if (tall < UnzoomedHeight || tall * scale < HalfZoomHeight)
                small.Add($"{p.name}: {tall:F0} px, {tall * scale:F0} px at {half:F0} degrees, {System.Numerics.Vector3.Distance(view.transform.position, p.transform.position):F0} m off");
        }
        Assert.True(small.Count == 0, string.Join("; ", small));
    }
}
