/*
 * Builds a small scene with two canvases, a half-transparent group and a scroll view, then
 * collects the draw list and checks order, clipping and colour. Each collected item is also
 * compared with the values its graphic computes for itself, so the two calculations cannot drift
 * apart unnoticed.
 */
using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.UI;

namespace Farscope.Engine.Tests.UI;

public class DrawListTests
{
    [Fact]
    public void Draw_list_orders_canvases_and_siblings_and_carries_groups_and_masks()
    {
        var host = new EngineHost().Build("UI", _ =>
        {
            // Created first but drawn last: the sorting order of 5 outweighs the order of
            // creation.
            var top = UiFactory.Canvas("Top", sortingOrder: 5);
            UiFactory.Image("TopImage", top);
            var back = UiFactory.Canvas("Back");
            var panel = UiFactory.Panel("Panel", back);
            var group = panel.sceneObject.AddComponent<CanvasGroup>();
            group.alpha = 0.5f;
            var list = UiFactory.ScrollView("List", panel, new Vector2(2000, 100), r => r.Place(Vector2.Zero, new Vector2(500, 100), new Vector2(10, 10)));
            UiFactory.Image("Item", list.content!, r => r.Place(Vector2.Zero, new Vector2(100, 100)), i => i.color = new Color(1, 0, 0, 0.8f));
            UiFactory.Image("Hidden", panel).enabled = false;
            UiFactory.Image("Off", panel).sceneObject.SetActive(false);
        });
        var items = UiDrawList.Collect(host.engine);
        // The disabled image and the one on an inactive object are left out.
        Assert.Equal(["Panel", "List", "Item", "TopImage"], items.Select(i => i.graphic.name));

        var item = items[2];
        Assert.Equal(new Rect(10, 10, 500, 100), item.clip);
        // The item's own alpha of 0.8 times the group's 0.5.
        Assert.Equal(0.4f, item.color.a, 4);
        // The walk agrees with what each graphic works out on its own.
        foreach (var i in items)
        {
            Assert.Equal(i.graphic.rect, i.rect);
            Assert.Equal(i.graphic.clipRect, i.clip);
            Assert.Equal(i.graphic.drawColor, i.color);
        }
    }
}
