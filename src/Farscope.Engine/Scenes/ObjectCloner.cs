/*
 * Copies an object tree in two passes. CopyHierarchy creates the objects and shallow component
 * copies, and records each original with its copy in a map. RemapFields then rewrites reference
 * fields through that map, which must be complete by then, since a field may point to an object
 * copied later. OnCloned runs last, when the fields of every copy are in place. Cloned behaviours
 * are left at LifeStage.Created, the stage from which Lifecycle wakes them.
 */
using System.Collections;
using System.Reflection;

namespace Farscope.Engine.Scenes;

/// <summary>
/// Copies a template hierarchy for Instantiate. Every component's fields are copied; references to
/// objects, transforms or components inside the template are pointed at their copies, and lists and
/// arrays are copied so the clone never shares them with its template. Dictionaries, sets and queues
/// (working state) are copied too, as they are, without remapping. Other references (materials, clips,
/// data assets) stay shared, as they should.
/// </summary>
internal static class ObjectCloner
{
    private static readonly Dictionary<Type, FieldInfo[]> fieldCache = new();

    public static SceneObject Clone(SceneObject template, Scene scene)
    {
        // Keys are compared by reference, so a type with its own Equals cannot make two originals
        // share one copy.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyHierarchy(template, scene, null, map);
        foreach (var (original, clone) in map)
            if (original is Component oc) RemapFields(oc, (Component)clone, map);
        foreach (var (original, clone) in map)
            if (original is Component oc) ((Component)clone).OnCloned(oc);
        return copy;
    }

    private static SceneObject CopyHierarchy(SceneObject source, Scene scene, Transform? parent, Dictionary<object, object> map)
    {
        var copy = new SceneObject(source.name, parent == null ? scene : null)
        {
            tag = source.tag,
            layer = source.layer,
        };
        if (parent != null)
        {
            copy.scene = scene;
            copy.transform.SetParent(parent, false);
        }
        // Done before components and children are added, so there are no behaviours to notify yet.
        if (!source.activeSelf) copy.SetActive(false);
        copy.transform.localPosition = source.transform.localPosition;
        copy.transform.localRotation = source.transform.localRotation;
        copy.transform.localScale = source.transform.localScale;
        map[source] = copy;
        // The transform has its own entry because a field may refer to either the object or its
        // transform.
        map[source.transform] = copy.transform;

        foreach (var component in source.components)
        {
            if (component.isDestroyed) continue;
            var clone = component.ShallowCopy();
            clone.isDestroyed = false;
            // The shallow copy also took over the template's stage. Without this reset, the clone
            // of a Started behaviour would not be woken, as Lifecycle wakes only those at Created.
            if (clone is Behaviour b) { b.stage = LifeStage.Created; b.enabledNotified = false; }
            // Until this call the clone's owner is still the template object.
            clone.Attach(copy);
            copy.AddComponentSilently(clone);
            map[component] = clone;
        }
        foreach (var child in source.transform.children)
            CopyHierarchy(child.sceneObject, scene, copy.transform, map);
        return copy;
    }

    private static void RemapFields(Component original, Component clone, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(clone.GetType()))
        {
            var value = field.GetValue(original);
            if (value == null) continue;
            var remapped = Remap(value, map);
            // The shallow copy already holds the original reference, so only a changed one is
            // written.
            if (!ReferenceEquals(remapped, value)) field.SetValue(clone, remapped);
        }
    }

    private static object Remap(object value, Dictionary<object, object> map)
    {
        // The map comes first, so anything inside the template becomes its copy. A list [A, null,
        // M], with A in the template and M a shared material, becomes a new list [copy of A, null,
        // M]. Collections made below are not entered in the map, so two fields holding the same
        // list end up with a list each.
        if (map.TryGetValue(value, out var mapped)) return mapped;
        switch (value)
        {
            case Array array when !array.GetType().GetElementType()!.IsPrimitive:
                var copy = (Array)array.Clone();
                for (int i = 0; i < copy.Length; i++)
                {
                    var item = copy.GetValue(i);
                    if (item != null) copy.SetValue(Remap(item, map), i);
                }
                return copy;
            // Primitive elements hold no references, so a plain clone is enough.
            case Array primitive:
                return primitive.Clone();
            // Matches List<T> itself; a class derived from it falls through to the default case
            // and stays shared.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var newList = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list) newList.Add(item == null ? null : Remap(item, map));
                return newList;
            default:
                // Null means the value is none of the three copied kinds, and the original
                // reference is kept. The fields inside such an object are not searched for
                // template references.
                return CopyOfWorkingCollection(value) ?? value;
        }
    }

    /// <summary>A copy of a dictionary, set or queue, so that copies never change each other's state.</summary>
    private static object? CopyOfWorkingCollection(object value)
    {
        var type = value.GetType();
        if (!type.IsGenericType) return null;
        var definition = type.GetGenericTypeDefinition();
        var args = type.GetGenericArguments();
        if (definition == typeof(Dictionary<,>))
            return Construct(type, value, typeof(IDictionary<,>).MakeGenericType(args), typeof(IEqualityComparer<>).MakeGenericType(args[0]));
        if (definition == typeof(HashSet<>))
            return Construct(type, value, typeof(IEnumerable<>).MakeGenericType(args), typeof(IEqualityComparer<>).MakeGenericType(args));
        // A queue has no comparer; filling it from the original's enumeration keeps the order from
        // front to back.
        if (definition == typeof(Queue<>))
            return type.GetConstructor([typeof(IEnumerable<>).MakeGenericType(args)])!.Invoke([value]);
        return null;
    }

    /// <summary>new T(items, items.Comparer): the copy compares keys the way the original does.</summary>
    private static object Construct(Type type, object items, Type itemsType, Type comparerType) =>
        type.GetConstructor([itemsType, comparerType])!.Invoke([items, type.GetProperty("Comparer")!.GetValue(items)]);

    private static FieldInfo[] FieldsOf(Type type)
    {
        // The cache is static and so shared by all engines in the process, which may run on
        // different threads.
        lock (fieldCache)
        {
            if (fieldCache.TryGetValue(type, out var cached)) return cached;
            var fields = new List<FieldInfo>();
            // Walks up the base classes one at a time, because GetFields on a derived type leaves
            // out the private fields of its bases. It stops at Behaviour and Component, whose own
            // state CopyHierarchy has already set.
            for (var t = type; t != null && t != typeof(Component) && t != typeof(Behaviour); t = t.BaseType)
                fields.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                    .Where(f => !f.FieldType.IsValueType)); // values were copied whole already; readonly collections too need copies
            return fieldCache[type] = fields.ToArray();
        }
    }
}
