using System.Reflection;
using System.Runtime.CompilerServices;

namespace Chicane.Engine;

/// <summary>
/// Compiles the methods of chosen namespaces on a worker thread while a scene loads, once a process. Without it the
/// first bomb, rocket or finish of a race each stalls a frame while its code is compiled. Code that the build has
/// compiled ahead of time is only looked up.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly HashSet<string> Started = [];

    /// <summary>By the number of arguments, the instance included.</summary>
    private static readonly Type[] Actions = [typeof(Action), typeof(Action<>), typeof(Action<,>), typeof(Action<,,>), typeof(Action<,,,>)];

    private static readonly Type[] Funcs = [typeof(Func<>), typeof(Func<,>), typeof(Func<,,>), typeof(Func<,,,>), typeof(Func<,,,,>)];

    /// <summary>The types of the assemblies whose full names begin with one of the prefixes, nested types included.</summary>
    /// <returns>The worker, or null if this set was started before.</returns>
    public static Thread? Start(string set, IEnumerable<Assembly> assemblies, params string[] prefixes)
    {
        lock (Started)
        {
            if (!Started.Add(set))
            {
                return null;
            }
        }

        var thread = new Thread(() => Compile(assemblies, prefixes))
        {
            Name = "Precompiler " + set,
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        };
        thread.Start();
        return thread;
    }

    private static void Compile(IEnumerable<Assembly> assemblies, IReadOnlyList<string> prefixes)
    {
        foreach (var assembly in assemblies)
        {
            foreach (var type in assembly.GetTypes())
            {
                if (!type.ContainsGenericParameters && !type.IsInterface && HasPrefix(type.FullName!, prefixes))
                {
                    Compile(type.GetMethods(Declared));
                    Compile(type.GetConstructors(Declared));
                }
            }
        }
    }

    private static void Compile(MethodBase[] methods)
    {
        foreach (var method in methods)
        {
            // The runtime provides delegates' and native methods' code, and generic ones need their type arguments.
            if (method.IsAbstract || method.ContainsGenericParameters || (method.Attributes & MethodAttributes.PinvokeImpl) != 0
                || (method.MethodImplementationFlags & MethodImplAttributes.Runtime) != 0)
            {
                continue;
            }

            try
            {
                if (OpenDelegateType(method) is { } type)
                {
                    RuntimeHelpers.PrepareDelegate(((MethodInfo)method).CreateDelegate(type));
                }
                else
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
            catch (Exception exception) when (exception is TypeLoadException or FileNotFoundException or BadImageFormatException)
            {
                // A method that cannot be compiled now fails just the same when it is called, where the fault belongs.
            }
        }
    }

    /// <summary>
    /// A delegate type that takes the instance as its first argument, for a method that a class implements privately for an
    /// interface, as every iterator's <c>MoveNext</c> and <c>Current</c> are. Preparing such a method does nothing and
    /// leaves it to its first call, mid-race; preparing a delegate to it compiles it.
    /// </summary>
    private static Type? OpenDelegateType(MethodBase method)
    {
        if (method is not MethodInfo { IsPrivate: true, IsFinal: true, IsVirtual: true, DeclaringType: { IsValueType: false } owner } info)
        {
            return null;
        }

        Type[] arguments = [owner, .. info.GetParameters().Select(parameter => parameter.ParameterType)];
        var returns = info.ReturnType;

        // The library's delegates take no reference, pointer or stack-only value.
        if (arguments.Length >= Actions.Length || arguments.Append(returns).Any(type => type.IsByRef || type.IsPointer || type.IsByRefLike))
        {
            return null;
        }

        return returns == typeof(void)
            ? Actions[arguments.Length].MakeGenericType(arguments)
            : Funcs[arguments.Length].MakeGenericType([.. arguments, returns]);
    }

    private static bool HasPrefix(string name, IReadOnlyList<string> prefixes)
    {
        foreach (var prefix in prefixes)
        {
            if (name.StartsWith(prefix, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }
}
