using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quindle.Engine;

/// <summary>
/// Compiles the methods of some assemblies on a thread of its own, once a process. Code that runs for the first time
/// is compiled then and there, which made the first clicks of a run take several frames. A program compiled ahead has nothing to do here.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static int hasBegun;

    /// <param name="first">Done on that thread before the assemblies are compiled.</param>
    public static void Begin(Assembly[] assemblies, Action? first = null)
    {
        if (Interlocked.Exchange(ref hasBegun, 1) != 0)
            return;

        new Thread(() =>
        {
            first?.Invoke();
            if (RuntimeFeature.IsDynamicCodeCompiled)
                Compile(assemblies);
        })
        { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Warm-up" }.Start();
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Only a program compiled ahead is trimmed, and it compiles nothing here.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Only a program compiled ahead is trimmed, and it compiles nothing here.")]
    private static void Compile(Assembly[] assemblies)
    {
        foreach (Type type in assemblies.SelectMany(static assembly => assembly.GetTypes()))
        {
            if (type.ContainsGenericParameters)
                continue;
            foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters)
                    continue;

                // A method that cannot be compiled ahead, such as one with a native body, is compiled when it is called.
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception failure) when (failure is ArgumentException or InvalidOperationException or NotSupportedException or BadImageFormatException or TypeLoadException)
                {
                }
            }
        }
    }
}
