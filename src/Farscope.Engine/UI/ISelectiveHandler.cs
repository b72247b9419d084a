namespace Farscope.Engine.UI;

/// <summary>
/// A handler that implements many pointer interfaces but wants only some of the events: the event system
/// skips it, when looking for the object that takes a press, a drag or a scroll, unless it says it
/// handles that interface.
/// </summary>
public interface ISelectiveHandler
{
    bool Handles(Type handlerInterface);
}
