using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Quindle.Game;

/// <summary>Readers made ahead.</summary>
internal static class FieldReaders
{
    /// <summary>
    /// For every number and switch that the scripts of the story's scenes show: making a reader compiles code, and the first one
    /// compiles the compiler's too, some milliseconds that a step of play should not wait for.
    /// </summary>
    public static void MakeAhead()
    {
        foreach (Type script in typeof(SceneExtraBase).Assembly.GetTypes().Where(static type => type.IsSubclassOf(typeof(SceneExtraBase))))
        {
            foreach (FieldInfo field in script.GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                if (field.FieldType == typeof(int))
                    FieldReader<int>.Of(script, field.Name);
                else if (field.FieldType == typeof(bool))
                    FieldReader<bool>.Of(script, field.Name);
            }
        }
    }
}

/// <summary>
/// Reads a script's public field by its name. Rules ask for such fields in every renewal, which play brings at rest; reflection would
/// make a new object of every number that it read, so each field gets a reader of its own the first time it is asked for.
/// </summary>
internal static class FieldReader<T>
{
    private static readonly ConcurrentDictionary<(Type Type, string Field), Func<object, T>?> Readers = [];

    /// <summary>Nothing where the type has no public field of that name whose values are all of type <typeparamref name="T"/>.</summary>
    public static Func<object, T>? Of(Type type, string field) => Readers.GetOrAdd((type, field), static key => Made(key.Type, key.Field));

    private static Func<object, T>? Made(Type type, string name)
    {
        if (type.GetField(name, BindingFlags.Public | BindingFlags.Instance) is not { } field || !typeof(T).IsAssignableFrom(field.FieldType))
            return null;

        ParameterExpression script = Expression.Parameter(typeof(object));
        Expression read = Expression.Convert(Expression.Field(Expression.Convert(script, type), field), typeof(T));
        return Expression.Lambda<Func<object, T>>(read, script).Compile();
    }
}
