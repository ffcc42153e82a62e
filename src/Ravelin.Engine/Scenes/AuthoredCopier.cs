using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Ravelin.Engine.Scenes;

/// <summary>
/// Copies the authored fields of one type into a fresh instance. Each type's copy is compiled once, so instantiating
/// a template reads and writes fields directly, and plain values are never boxed.
/// </summary>
internal static class AuthoredCopier
{
    public delegate void Copier(object source, object target, Dictionary<object, object> map);

    private static readonly ConcurrentDictionary<Type, Copier> copiers = new();
    private static readonly MethodInfo map = typeof(Templates).GetMethod(
        nameof(Templates.Map), BindingFlags.Static | BindingFlags.NonPublic)!;

    public static void Copy(object source, object target, Dictionary<object, object> references) =>
        copiers.GetOrAdd(source.GetType(), static t => Build(t, Templates.AuthoredFields(t)))(source, target, references);

    private static Copier Build(Type type, FieldInfo[] fields)
    {
        // Read-only fields cannot be written by compiled code; such a type is copied by reflection instead.
        if (type.IsValueType || fields.Any(f => f.IsInitOnly)) return (s, t, m) => ByReflection(fields, s, t, m);

        ParameterExpression source = Expression.Parameter(typeof(object), "source");
        ParameterExpression target = Expression.Parameter(typeof(object), "target");
        ParameterExpression references = Expression.Parameter(typeof(Dictionary<object, object>), "map");
        ParameterExpression from = Expression.Variable(type, "from");
        ParameterExpression to = Expression.Variable(type, "to");
        var body = new List<Expression>
        {
            Expression.Assign(from, Expression.Convert(source, type)),
            Expression.Assign(to, Expression.Convert(target, type)),
        };
        foreach (FieldInfo field in fields)
        {
            Expression value = Expression.Field(from, field);
            if (Templates.NeedsCopy(field.FieldType))
                value = Expression.Convert(
                    Expression.Call(map, Expression.Convert(value, typeof(object)), references), field.FieldType);
            body.Add(Expression.Assign(Expression.Field(to, field), value));
        }
        return Expression.Lambda<Copier>(Expression.Block([from, to], body), source, target, references).Compile();
    }

    private static void ByReflection(FieldInfo[] fields, object source, object target, Dictionary<object, object> map)
    {
        foreach (FieldInfo field in fields) field.SetValue(target, Templates.Map(field.GetValue(source), map));
    }
}
