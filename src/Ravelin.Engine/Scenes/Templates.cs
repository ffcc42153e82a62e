using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ravelin.Engine.Scenes;

/// <summary>
/// Copies node trees and data assets. The rule that tells authored state from run-time state: public fields (and
/// fields marked <see cref="AuthoredAttribute"/>) are authored and copied; other fields start at the defaults of a
/// fresh instance. References into the copied tree are remapped, also through interfaces, lists and delegates;
/// embedded records and collections are copied deeply; assets (<see cref="IAsset"/>) are shared.
/// </summary>
public static class Templates
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> authoredFields = new();
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> allFields = new();
    private static readonly ConcurrentDictionary<Type, bool> needsCopy = new();
    private static readonly Func<object, object> memberwiseClone = typeof(object)
        .GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    /// <summary>A dormant copy of a node tree, outside any scene.</summary>
    public static Node Copy(Node original)
    {
        if (original.IsDestroyed) throw new InvalidOperationException($"'{original.Name}' was destroyed");
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var components = new List<(Component From, Component To)>();
        Node copy = CopyStructure(original, map, components);
        foreach (var (from, to) in components) AuthoredCopier.Copy(from, to, map);
        return copy;
    }

    /// <summary>
    /// A copy of a data asset that keeps its name, copies embedded records deeply and resets run-time fields.
    /// </summary>
    public static T CopyAsset<T>(T original) where T : class
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = (T)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        map[original] = copy;
        AuthoredCopier.Copy(original, copy, map);
        if (original is Asset source && copy is Asset target) target.Name = source.Name;
        return copy;
    }

    private static Node CopyStructure(
        Node original, Dictionary<object, object> map, List<(Component From, Component To)> components)
    {
        var copy = new Node(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Active = original.Active,
        };
        copy.SetLocalPose(original.LocalPosition, original.LocalRotation);
        copy.LocalScale = original.LocalScale;
        map[original] = copy;
        foreach (Component c in original.components)
        {
            if (c.IsDestroyed) continue;
            var fresh = (Component)Activator.CreateInstance(c.GetType(), nonPublic: true)!;
            fresh.Node = copy;
            fresh.slots = CallbackSlots.None;
            fresh.Enabled = c.Enabled;
            copy.components.Add(fresh);
            map[c] = fresh;
            components.Add((c, fresh));
        }
        foreach (Node child in original.Children)
        {
            if (child.IsDestroyed) continue;
            Node childCopy = CopyStructure(child, map, components);
            childCopy.AttachUnderDormant(copy);
        }
        return copy;
    }

    internal static object? Map(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case string or Type or IAsset:
                return value;
            case Node or Component:
                return map.TryGetValue(value, out object? mapped) ? mapped : value;
            case Delegate d:
                return MapDelegate(d, map);
        }
        Type type = value.GetType();
        if (type.IsValueType) return NeedsCopy(type) ? MapFields(value, type, map) : value;
        if (map.TryGetValue(value, out object? already)) return already;
        switch (value)
        {
            case Array array when !NeedsCopy(type.GetElementType()!):
                {
                    object copy = array.Clone();
                    map[value] = copy;
                    return copy;
                }
            case Array array:
                {
                    var copy = Array.CreateInstance(type.GetElementType()!, array.Length);
                    map[value] = copy;
                    for (int i = 0; i < array.Length; i++) copy.SetValue(Map(array.GetValue(i), map), i);
                    return copy;
                }
            case IDictionary dictionary:
                {
                    var copy = (IDictionary)Activator.CreateInstance(type)!;
                    map[value] = copy;
                    foreach (DictionaryEntry entry in dictionary) copy[Map(entry.Key, map)!] = Map(entry.Value, map);
                    return copy;
                }
        }
        // An embedded record or a list: copied whole, including its private fields.
        object record = memberwiseClone(value);
        map[value] = record;
        return MapFields(record, type, map);
    }

    /// <summary>Replaces the fields of a fresh copy (a class instance, or a boxed struct) by their mapped values.</summary>
    private static object MapFields(object copy, Type type, Dictionary<object, object> map)
    {
        foreach (FieldInfo field in AllFields(type))
            if (NeedsCopy(field.FieldType)) field.SetValue(copy, Map(field.GetValue(copy), map));
        return copy;
    }

    /// <summary>Whether a value of this type may hold something that a copy must remap or duplicate.</summary>
    internal static bool NeedsCopy(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal)) return false;
        if (!type.IsValueType) return true;
        if (needsCopy.TryGetValue(type, out bool known)) return known;
        bool result = false;
        foreach (FieldInfo field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            if (NeedsCopy(field.FieldType)) { result = true; break; }
        needsCopy[type] = result;
        return result;
    }

    private static Delegate? MapDelegate(Delegate original, Dictionary<object, object> map)
    {
        Delegate[] parts = original.GetInvocationList();
        Delegate? result = null;
        foreach (Delegate part in parts)
        {
            Delegate mapped = part;
            if (part.Target is not null && map.TryGetValue(part.Target, out object? target))
                mapped = Delegate.CreateDelegate(part.GetType(), target, part.Method);
            result = Delegate.Combine(result, mapped);
        }
        return result;
    }

    internal static FieldInfo[] AuthoredFields(Type type) => authoredFields.GetOrAdd(type, static t =>
        [.. FieldsOf(t).Where(f =>
            (f.IsPublic || f.IsDefined(typeof(AuthoredAttribute))) && !f.IsDefined(typeof(RuntimeAttribute))
            && !f.IsDefined(typeof(CompilerGeneratedAttribute)))]);

    private static FieldInfo[] AllFields(Type type) => allFields.GetOrAdd(type, static t => [.. FieldsOf(t)]);

    /// <summary>Instance fields of a type and its bases, base first.</summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type type)
    {
        var chain = new Stack<Type>();
        for (Type? t = type; t is not null && t != typeof(object) && t != typeof(Component); t = t.BaseType)
            chain.Push(t);
        foreach (Type t in chain)
            foreach (FieldInfo f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
                         | BindingFlags.DeclaredOnly))
                if (!f.IsLiteral) yield return f;
    }
}
