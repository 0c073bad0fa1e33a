using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quindle.Game;

/// <summary>Readers made ahead.</summary>
internal static class FieldReaders
{
    /// <summary>For every number and switch that the scripts of the story's scenes show, so that a step of play makes none.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The story's assembly is kept whole: it does not declare itself trimmable.")]
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "A script's public fields are kept, as its base asks.")]
    public static void MakeAhead()
    {
        foreach (Type script in typeof(SceneExtraBase).Assembly.GetTypes().Where(static type => type.IsSubclassOf(typeof(SceneExtraBase))))
            MakeFor(script);
    }

    private static void MakeFor([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] Type script)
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

/// <summary>
/// Reads a script's public field by its name. Rules ask for such fields in every renewal, which play brings at rest; reflection would
/// make a new object of every number that it read, so a field is found by reflection once, and read after that where it lies in the
/// script. That needs no code made as the game runs, which a program compiled ahead cannot make.
/// </summary>
internal sealed class FieldReader<T> where T : unmanaged
{
    private static readonly ConcurrentDictionary<(Type Type, string Field), FieldReader<T>?> Readers = [];

    private readonly FieldInfo[] field;

    /// <summary>From the start of the script's fields; the same in every script of the type, and known once one has been read.</summary>
    private nint offset = -1;

    private FieldReader(FieldInfo field) => this.field = [field];

    /// <summary>Nothing where the type has no public field of that name and of type <typeparamref name="T"/>.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2077", Justification = "The key holds the type given here, whose public fields are kept.")]
    public static FieldReader<T>? Of([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] Type type, string field) =>
        Readers.GetOrAdd((type, field), static key => Made(key.Type, key.Field));

    /// <summary>Of a script of the type that the reader was made for.</summary>
    public T Read(object script)
    {
        if (offset < 0)
            offset = OffsetIn(script);
        return Unsafe.As<byte, T>(ref Unsafe.AddByteOffset(ref Unsafe.As<Fields>(script).First, offset));
    }

    private static FieldReader<T>? Made([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] Type type, string name) =>
        type.GetField(name, BindingFlags.Public | BindingFlags.Instance) is { } field && field.FieldType == typeof(T) ? new(field) : null;

    private nint OffsetIn(object script)
    {
        ref T value = ref __refvalue(TypedReference.MakeTypedReference(script, field), T);
        return Unsafe.ByteOffset(ref Unsafe.As<Fields>(script).First, ref Unsafe.As<T, byte>(ref value));
    }

    /// <summary>An object as the runtime lays it out, seen past its header: where its fields begin.</summary>
    private sealed class Fields
    {
        public byte First;
    }
}
