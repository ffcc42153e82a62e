using System.Reflection;

namespace Ravelin.Playtest.Gallery;

/// <summary>
/// What the content classes hand out through their public static members: properties, fields and methods without
/// parameters.
/// </summary>
internal static class ContentStatics
{
    /// <summary>Every value of type <typeparamref name="T"/>, with the type that hands it out and the member's name.</summary>
    public static List<(Type Owner, string Name, T Value)> All<T>() where T : class
    {
        var found = new List<(Type, string, T)>();
        foreach (Type type in typeof(Content.Scenes).Assembly.GetExportedTypes())
        {
            if (type.Namespace is null) continue;
            foreach (MemberInfo member in type.GetMembers(BindingFlags.Public | BindingFlags.Static))
                if (Yields<T>(member) && Read(member) is T value) found.Add((type, member.Name, value));
        }
        return found;
    }

    /// <summary>Whether the member is declared to give a <typeparamref name="T"/>, so that nothing else is built.</summary>
    private static bool Yields<T>(MemberInfo member) => member switch
    {
        FieldInfo field => typeof(T).IsAssignableFrom(field.FieldType),
        PropertyInfo property => typeof(T).IsAssignableFrom(property.PropertyType),
        MethodInfo method => typeof(T).IsAssignableFrom(method.ReturnType),
        _ => false,
    };

    private static object? Read(MemberInfo member) => member switch
    {
        FieldInfo field => field.GetValue(null),
        PropertyInfo { CanRead: true } property when property.GetIndexParameters().Length == 0 => property.GetValue(null),
        MethodInfo method when method.GetParameters().Length == 0 && !method.IsSpecialName && !method.ContainsGenericParameters
            && method.ReturnType != typeof(void) => method.Invoke(null, null),
        _ => null,
    };
}
