using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ravelin.Desktop;

/// <summary>
/// Compiles the game's code and its physics library on a thread of its own while the window opens and the menu
/// shows. Compiled on first call instead, the code of a first shot, a first death or a first ragdoll stalls the frame
/// it happens in: the first death of a fight once took a tenth of a second of compiling alone. The physics library
/// goes first, since its solver is the largest piece met only in the middle of a fight.
/// </summary>
internal static class CodeWarmup
{
    private const string PhysicsLibrary = "Jitter2";

    private const BindingFlags AllDeclared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static Thread? thread;

    /// <summary>Starts the compiling once per process; the game goes on at once.</summary>
    public static void Start()
    {
        if (thread is not null) return;
        thread = new Thread(CompileAll) { IsBackground = true, Name = "Code warm-up", Priority = ThreadPriority.BelowNormal };
        thread.Start();
    }

    private static void CompileAll()
    {
        foreach (Assembly assembly in Ours())
            foreach (Type type in assembly.GetTypes())
                if (!type.ContainsGenericParameters) CompileType(type);
    }

    /// <summary>The physics library, then the game's own assemblies from the engine up.</summary>
    private static List<Assembly> Ours()
    {
        Assembly desktop = typeof(CodeWarmup).Assembly;
        var found = new List<Assembly>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        Visit(desktop, found, seen);
        found.Sort((a, b) => Rank(a).CompareTo(Rank(b)));
        return found;
    }

    private static void Visit(Assembly assembly, List<Assembly> found, HashSet<string> seen)
    {
        if (!seen.Add(assembly.GetName().Name ?? "")) return;
        found.Add(assembly);
        foreach (AssemblyName reference in assembly.GetReferencedAssemblies())
            if (reference.Name is { } name && (name == PhysicsLibrary || name.StartsWith("Ravelin.", StringComparison.Ordinal)))
                Visit(Assembly.Load(reference), found, seen);
    }

    private static int Rank(Assembly assembly) => assembly.GetName().Name switch
    {
        PhysicsLibrary => 0,
        "Ravelin.Engine" => 1,
        "Ravelin.Game" => 2,
        "Ravelin.Content" => 3,
        _ => 4,
    };

    private static void CompileType(Type type)
    {
        foreach (MethodInfo method in type.GetMethods(AllDeclared))
            if (Compilable(method)) Compile(method.MethodHandle);
        foreach (ConstructorInfo constructor in type.GetConstructors(AllDeclared))
            if (!constructor.IsStatic && Compilable(constructor)) Compile(constructor.MethodHandle);
    }

    /// <summary>Methods with a body of their own, not open to type arguments; calls into native code are left alone.</summary>
    private static bool Compilable(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0;

    private static void Compile(RuntimeMethodHandle handle) => RuntimeHelpers.PrepareMethod(handle);
}
