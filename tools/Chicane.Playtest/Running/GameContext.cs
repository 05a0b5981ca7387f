using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Chicane.Playtest.Running;

/// <summary>
/// A second copy of the game in this process. The game keeps its managers in statics, and only a new load context has
/// new ones. Its types are strangers to ours, so a delegate goes in as a copy, with all that it has captured.
/// </summary>
internal sealed class GameContext() : AssemblyLoadContext(isCollectible: true)
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    public MethodInfo Translate(MethodInfo method) =>
        (MethodInfo)Translate(method.DeclaringType!).Module.ResolveMethod(method.MetadataToken)!;

    public object? Copy(object? value)
    {
        if (value is Delegate call && (IsOurs(call.GetType()) || IsOurs(call.Method.DeclaringType!)))
        {
            return Delegate.CreateDelegate(Translate(call.GetType()), Copy(call.Target), Translate(call.Method));
        }

        if (value is null || !IsOurs(value.GetType()))
        {
            return value;
        }

        if (value is Array items)
        {
            var array = Array.CreateInstance(Translate(value.GetType().GetElementType()!), items.Length);
            for (var i = 0; i < items.Length; i++)
            {
                array.SetValue(Copy(items.GetValue(i)), i);
            }

            return array;
        }

        if (!_copies.TryGetValue(value, out var copy))
        {
            _copies[value] = copy = RuntimeHelpers.GetUninitializedObject(Translate(value.GetType()));
            foreach (var (from, to) in Fields(value.GetType()).Zip(Fields(copy.GetType())))
            {
                to.SetValue(copy, Copy(from.GetValue(value)));
            }
        }

        return copy;
    }

    /// <summary>Brings back the plain values that were assigned to captured variables, for the next sitting to see.</summary>
    public void CopyBack()
    {
        foreach (var (original, copy) in _copies)
        {
            foreach (var (to, from) in Fields(original.GetType()).Zip(Fields(copy.GetType())))
            {
                if (from.GetValue(copy) is { } value and not Delegate && !IsOurs(value.GetType()))
                {
                    to.SetValue(original, value);
                }
            }
        }
    }

    // The serialiser keeps its formatters in statics, too.
    protected override Assembly? Load(AssemblyName assemblyName) => IsOurs(assemblyName.Name!) || assemblyName.Name == "MessagePack"
        ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, assemblyName.Name + ".dll"))
        : null;

    private static bool IsOurs(string assembly) => assembly.StartsWith("Chicane", StringComparison.Ordinal);

    private static bool IsOurs(Type type) => IsOurs(type.Assembly.GetName().Name!) || type.GenericTypeArguments.Any(IsOurs);

    private static IEnumerable<FieldInfo> Fields(Type? type) =>
        type is null ? [] : type.GetFields(OwnFields).OrderBy(field => field.MetadataToken).Concat(Fields(type.BaseType));

    private Type Translate(Type type) => Type.GetType(type.AssemblyQualifiedName!, LoadFromAssemblyName, null, throwOnError: true)!;
}
