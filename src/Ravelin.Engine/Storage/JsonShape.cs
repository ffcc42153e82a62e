using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ravelin.Engine.Storage;

/// <summary>How a type is written: as a plain value, a list of something, or a record of fields.</summary>
internal enum JsonKind
{
    Unsupported,
    Text,
    Boolean,
    Integer,
    Real,
    Enumeration,
    List,
    Array,
    Record,
}

/// <summary>
/// The written form of one type. A record's fields are its public instance fields and those marked
/// <see cref="AuthoredAttribute"/>, base class first and each class's fields in declaration order (the same fields a
/// template copy takes over); fields marked <see cref="RuntimeAttribute"/>, read-only fields and fields of types that
/// have no written form (scene objects, assets, interfaces, delegates, dictionaries) are left out.
/// </summary>
internal sealed class JsonShape
{
    private static readonly ConcurrentDictionary<Type, JsonShape> shapes = new();

    private JsonShape(Type type, JsonKind kind, Type? element)
    {
        Type = type;
        Kind = kind;
        Element = element;
    }

    public Type Type { get; }

    public JsonKind Kind { get; }

    /// <summary>The element type of a list or array.</summary>
    public Type? Element { get; }

    /// <summary>A record's written fields, in order; filled once the shape is cached, so that records may nest themselves.</summary>
    public FieldInfo[] Fields { get; private set; } = [];

    public static JsonShape Of(Type type)
    {
        if (shapes.TryGetValue(type, out JsonShape? known)) return known;
        var shape = new JsonShape(type, KindOf(type, out Type? element), element);
        if (!shapes.TryAdd(type, shape)) return shapes[type];
        if (shape.Kind == JsonKind.Record) shape.Fields = [.. WrittenFields(type)];
        return shape;
    }

    /// <summary>A record made with its defaults, as its parameterless constructor gives them.</summary>
    public object CreateDefault()
    {
        if (Type.IsValueType) return Activator.CreateInstance(Type)!;
        ConstructorInfo? constructor = Type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return constructor is not null ? constructor.Invoke(null) : RuntimeHelpers.GetUninitializedObject(Type);
    }

    private static JsonKind KindOf(Type type, out Type? element)
    {
        element = null;
        if (type == typeof(string)) return JsonKind.Text;
        if (type == typeof(bool)) return JsonKind.Boolean;
        if (type.IsEnum) return JsonKind.Enumeration;
        if (type == typeof(float) || type == typeof(double)) return JsonKind.Real;
        if (type.IsPrimitive) return type == typeof(char) || type == typeof(nint) || type == typeof(nuint) ? JsonKind.Unsupported : JsonKind.Integer;
        if (type.IsArray)
        {
            element = type.GetElementType()!;
            return type.GetArrayRank() == 1 && IsWritable(element) ? JsonKind.Array : JsonKind.Unsupported;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            element = type.GetGenericArguments()[0];
            return IsWritable(element) ? JsonKind.List : JsonKind.Unsupported;
        }
        return IsRecord(type) ? JsonKind.Record : JsonKind.Unsupported;
    }

    private static bool IsWritable(Type type) => Of(type).Kind != JsonKind.Unsupported;

    private static bool IsRecord(Type type) =>
        !type.IsInterface && !type.IsAbstract && !type.IsPointer && !type.IsByRefLike && !type.ContainsGenericParameters
        && type != typeof(object) && type != typeof(decimal) && !typeof(Delegate).IsAssignableFrom(type)
        && !typeof(IEngineObject).IsAssignableFrom(type) && !typeof(IAsset).IsAssignableFrom(type)
        && !typeof(System.Collections.IEnumerable).IsAssignableFrom(type) && IsOwnOrVector(type);

    /// <summary>The library's own types keep their state in ways of their own; only its vectors are plain fields.</summary>
    private static bool IsOwnOrVector(Type type) =>
        type.Namespace is not { } space || !space.StartsWith("System", StringComparison.Ordinal) || space == "System.Numerics";

    private static IEnumerable<FieldInfo> WrittenFields(Type type)
    {
        var chain = new Stack<Type>();
        for (Type? t = type; t is not null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType) chain.Push(t);
        foreach (Type t in chain)
        {
            FieldInfo[] declared = t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            Array.Sort(declared, static (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
            foreach (FieldInfo field in declared)
                if (IsWritten(field)) yield return field;
        }
    }

    private static bool IsWritten(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(AuthoredAttribute)))
        && !field.IsInitOnly && !field.IsLiteral
        && !field.IsDefined(typeof(RuntimeAttribute))
        && IsWritable(field.FieldType);
}
