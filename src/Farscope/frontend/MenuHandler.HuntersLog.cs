using Farscope.Engine.Scenes;

namespace Farscope.Frontend;

// The hunter's log is a menu page of its own, opened from the title card and left by Back or Escape.
public sealed partial class MenuHandler
{
    public SceneObject? huntersLogScreen;

    public void Open_HuntersLog()
    {
        Click();
        OpenMenu(SelectedMenu.huntersLogMenu);
    }
}
