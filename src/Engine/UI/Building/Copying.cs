/*
 * Duplicates a subtree in passes that share one map from each original object, transform and
 * component to its twin. CopyObjects builds the new tree and fills the map, Redirect then rewrites
 * the twins' fields through it, and only after that do the components join their new objects. The
 * map must be complete before the first redirect, since a field may point to any part of the
 * subtree.
 */
using System.Collections;
using System.Reflection;

namespace Whirran.Engine.UI;

/// <summary>Duplicates a UI subtree as it is now.</summary>
public static class Copying
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A copy under the parent, or in no scene without one. References into the subtree, and actions that are methods
    /// of its components, lead into the copy; other references are shared; listeners of events are dropped.
    /// </summary>
    public static SceneObject Copy(this SceneObject original, Transform? parent = null)
    {
        var twins = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyObjects(original, twins);
        foreach (var twin in twins.Values.OfType<Component>())
            Redirect(twin, twins);
        foreach (var node in original.Transform.Descendants().Prepend(original.Transform))
        {
            var target = (SceneObject)twins[node.Object];
            foreach (var component in node.Object.Components)
                target.Adopt((Component)twins[component]);
            target.Transform.Placement = target.Get<UiRect>();
        }

        return parent == null ? copy : Stage.Add(copy, parent);
    }

    private static SceneObject CopyObjects(SceneObject original, Dictionary<object, object> twins)
    {
        var copy = new SceneObject(original.Name) { Layer = original.Layer, Tag = original.Tag };
        copy.At(original.Transform.LocalPosition).Scaled(original.Transform.LocalScale).SetActive(original.IsActive);
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        (twins[original], twins[original.Transform]) = (copy, copy.Transform);
        foreach (var component in original.Components)
            twins[component] = component.Twin();
        return copy.Holding(original.Transform.Children.Select(child => CopyObjects(child.Object, twins)));
    }

    private static void Redirect(Component twin, Dictionary<object, object> twins)
    {
        // Reflection on a derived type leaves out the private fields of its bases, so each level
        // is asked for its own. The walk ends before the fields of Component itself.
        for (var type = twin.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(Declared).Where(field => !field.FieldType.IsValueType))
            {
                // A field-like event keeps its listeners in a private field of the same name.
                bool isEvent = type.GetEvent(field.Name, Declared) != null;
                field.SetValue(twin, isEvent ? null : Redirected(field.GetValue(twin), twins));
            }
        }
    }

    private static object? Redirected(object? value, Dictionary<object, object> twins)
    {
        switch (value)
        {
            case not null when twins.TryGetValue(value, out object? twin):
                return twin;
            // A lambda that captures locals has a closure as its target, which is not in the map,
            // so it stays shared.
            case Delegate { HasSingleTarget: true, Target: { } owner } action when twins.ContainsKey(owner):
                return Delegate.CreateDelegate(action.GetType(), twins[owner], action.Method);
            // The twin gets its own list even when no item changes: [child, outsider] becomes a
            // new [child's twin, outsider]. A list other than an array needs a constructor that
            // accepts the old one.
            case IList { IsReadOnly: false } items:
                var copy = (IList)((items as Array)?.Clone() ?? Activator.CreateInstance(items.GetType(), items)!);
                for (int i = 0; i < copy.Count; i++)
                    copy[i] = Redirected(copy[i], twins);
                return copy;
            default:
                return value;
        }
    }
}
