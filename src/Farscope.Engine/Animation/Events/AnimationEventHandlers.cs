using System.Collections;
using System.Linq.Expressions;
using System.Reflection;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Animation.Events;

/// <summary>
/// Which public method of a behaviour type receives an event name, worked out once per type and name
/// and compiled to a delegate, so delivering an event costs two dictionary lookups and a call.
/// Accepted handlers take no argument or one float, int, string or AnimationEvent; a handler that
/// returns an IEnumerator is started as a timed routine.
/// </summary>
internal static class AnimationEventHandlers
{
    internal delegate void Handler(Behaviour target, AnimationEvent e);

    private static readonly Dictionary<(Type, string), Handler?> cache = new();
    private static readonly Type[] argumentPreference = [typeof(AnimationEvent), typeof(float), typeof(int), typeof(string)];

    public static Handler? Find(Type type, string functionName)
    {
        lock (cache)
        {
            if (!cache.TryGetValue((type, functionName), out var handler))
                cache[(type, functionName)] = handler = Build(type, functionName);
            return handler;
        }
    }

    private static Handler? Build(Type type, string functionName)
    {
        var candidates = type.GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(m => m.Name == functionName && !m.IsGenericMethodDefinition && IsGameMethod(m))
            .ToArray();
        var method = candidates.FirstOrDefault(m => m.GetParameters().Length == 0);
        foreach (var argType in argumentPreference)
        {
            var typed = candidates.FirstOrDefault(m => m.GetParameters() is [var p] && p.ParameterType == argType);
            if (typed != null) { method = typed; break; }
        }
        return method == null ? null : Compile(type, method);
    }

    // Engine callbacks (Update, OnDisable...) are never animation events.
    private static bool IsGameMethod(MethodInfo m) =>
        m.DeclaringType != typeof(object) && m.DeclaringType != typeof(Behaviour) && m.DeclaringType != typeof(Component);

    private static Handler Compile(Type type, MethodInfo method)
    {
        var target = Expression.Parameter(typeof(Behaviour), "target");
        var e = Expression.Parameter(typeof(AnimationEvent), "e");
        var args = method.GetParameters() switch
        {
            [] => Array.Empty<Expression>(),
            [var p] when p.ParameterType == typeof(float) => [Expression.Field(e, nameof(AnimationEvent.floatParameter))],
            [var p] when p.ParameterType == typeof(int) => [Expression.Field(e, nameof(AnimationEvent.intParameter))],
            [var p] when p.ParameterType == typeof(string) => [Expression.Field(e, nameof(AnimationEvent.stringParameter))],
            _ => new Expression[] { e },
        };
        Expression call = Expression.Call(Expression.Convert(target, type), method, args);
        if (typeof(IEnumerator).IsAssignableFrom(method.ReturnType))
            call = Expression.Call(target, typeof(Behaviour).GetMethod(nameof(Behaviour.StartRoutine))!, Expression.Convert(call, typeof(IEnumerator)));
        return Expression.Lambda<Handler>(call, target, e).Compile();
    }
}
