/*
 * Looks up a behaviour type's trigger methods by name and caches them as delegates that take any
 * Behaviour, so PhysicsWorld.Send can call them without knowing the type. The cache is static and
 * shared by every world; a null delegate means the type has no matching method.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Physics;

/// <summary>
/// Which behaviour types define public <c>OnTriggerEnter(Collider)</c> / <c>OnTriggerExit(Collider)</c>,
/// found once per type and bound to typed delegates, so contacts never reflect per frame.
/// </summary>
internal static class TriggerHandlers
{
    internal sealed record Entry(Action<Behaviour, Collider>? enter, Action<Behaviour, Collider>? exit);

    private static readonly ConcurrentDictionary<Type, Entry> table = new();
    private static readonly MethodInfo wrap = typeof(TriggerHandlers).GetMethod(nameof(Wrap), BindingFlags.NonPublic | BindingFlags.Static)!;

    public static Entry For(Type type) => table.GetOrAdd(type, t => new Entry(Bind(t, "OnTriggerEnter"), Bind(t, "OnTriggerExit")));

    private static Action<Behaviour, Collider>? Bind(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Public | BindingFlags.Instance, [typeof(Collider)]);
        // A method that returns a value is treated as absent, because it does not fit the Action
        // delegate made in Wrap.
        if (method == null || method.ReturnType != typeof(void)) return null;
        return (Action<Behaviour, Collider>)wrap.MakeGenericMethod(type).Invoke(null, [method])!;
    }

    private static Action<Behaviour, Collider> Wrap<T>(MethodInfo method) where T : Behaviour
    {
        var call = method.CreateDelegate<Action<T, Collider>>();
        // The cast holds because Send looks the entry up by the behaviour's own runtime type.
        return (b, other) => call((T)b, other);
    }
}
