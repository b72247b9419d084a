using System.Reflection;

namespace Farscope.Engine.Scenes;

internal enum CallbackKind { Update, LateUpdate }

/// <summary>
/// Which behaviour types override Update and LateUpdate, worked out once per type, so a scene with
/// hundreds of idle behaviours does not pay for empty calls every frame.
/// </summary>
internal sealed class CallbackTable
{
    private readonly Dictionary<(Type, CallbackKind), bool> known = new();

    public bool Overrides(Behaviour b, CallbackKind kind)
    {
        var type = b.GetType();
        if (!known.TryGetValue((type, kind), out bool result))
        {
            var method = type.GetMethod(kind.ToString(), BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
            result = method != null && method.DeclaringType != typeof(Behaviour);
            known[(type, kind)] = result;
        }
        return result;
    }
}
