/*
 * Builds the copy in two passes that share one map from originals to copies. CopyTree first makes
 * the nodes and components and records each pair; CopyFields then fills the components, when a
 * reference to a copied entity can be resolved even if that entity comes later in the tree. Only
 * after that is the root placed under its parent.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Borlex.Engine;

/// <summary>Copies a tree of scene objects. References into the tree are pointed at the copy; all others are shared.</summary>
internal sealed class TreeCopier
{
    private readonly Dictionary<SceneEntity, SceneEntity> _copies = [];

    public static T Copy<T>(T original, SceneObject? parent, Vector2? position)
        where T : SceneEntity
    {
        if (!original.Exists())
            throw new ArgumentException("The original is missing or destroyed.", nameof(original));
        if (parent is { IsGone: true })
            throw new ArgumentException($"The parent {parent} is destroyed.", nameof(parent));

        var copier = new TreeCopier();
        // Given a component, the whole object that holds it is copied with its children, and the
        // map later yields the component's own counterpart.
        var source = original as SceneObject ?? ((Component)(SceneEntity)original).SceneObject;
        var root = Templates.Prototype(() => copier.CopyTree(source, null));
        copier.CopyFields();
        root.Place(parent, position);
        return (T)copier._copies[original];
    }

    private SceneObject CopyTree(SceneObject source, SceneObject? parent)
    {
        var copy = source.CloneNode(parent);
        _copies[source] = copy;
        for (var i = 0; i < source.Components.Count; i++)
            _copies[source.Components[i]] = copy.AddComponent(source.Components[i].GetType());

        for (var i = 0; i < source.ChildCount; i++)
        {
            // A child about to be destroyed gets no entry in the map, so a reference to it from
            // within the tree still points at the original.
            if (!source.Children[i].IsDestroyPending)
                CopyTree(source.Children[i], copy);
        }

        return copy;
    }

    private void CopyFields()
    {
        foreach (var (source, copy) in _copies)
        {
            if (source is Component)
                CopyMembers(source, copy);
        }
    }

    private object CopyMembers(object source, object copy)
    {
        foreach (var field in AuthoredMembers.Of(source.GetType()))
        {
            var value = CopyValue(field.GetValue(source));

            // A reference that the new object holds already, most often null, is not written again: the reflection's checks
            // make a write slow whenever the value is not of the field's very type, and a template leaves many fields unset.
            if (field.FieldType.IsValueType || !ReferenceEquals(value, field.GetValue(copy)))
                field.SetValue(copy, value);
        }

        return copy;
    }

    /// <summary>
    /// The order of the arms matters: an entity is looked up before it could be copied whole, and
    /// an array is caught before the list arm, as it is an IList too but of fixed size, so Add
    /// would throw. Only entities are remembered, so a list held by two fields becomes two lists.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string => value,
        SceneEntity entity => _copies.GetValueOrDefault(entity, entity),
        _ when AuthoredMembers.IsCopiedWhole(value.GetType()) => CopyMembers(value, RuntimeHelpers.GetUninitializedObject(value.GetType())),
        Array array => CopyArray(array),
        IDictionary map => CopyMap(map),
        IList { IsReadOnly: false } list => CopyList(list),
        _ => value,
    };

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        for (var i = 0; i < copy.Length; i++)
            copy.SetValue(CopyValue(source.GetValue(i)), i);
        return copy;
    }

    /// <summary>
    /// Keys go through CopyValue too, so an entity used as a key is exchanged for its copy.
    /// </summary>
    private IDictionary CopyMap(IDictionary source)
    {
        var copy = (IDictionary)Activator.CreateInstance(source.GetType())!;
        foreach (DictionaryEntry entry in source)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    private IList CopyList(IList source)
    {
        var copy = (IList)Activator.CreateInstance(source.GetType())!;
        foreach (var item in source)
            copy.Add(CopyValue(item));
        return copy;
    }
}
