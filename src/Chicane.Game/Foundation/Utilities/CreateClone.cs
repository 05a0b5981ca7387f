using System.Reflection;

namespace Chicane.Game.Foundation.Utilities;

/// <summary>Copies one component's state onto another.</summary>
public static class CreateClone
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Copies the members that the type itself declares. Null, and nothing copied, when the types differ.</summary>
    public static T? GetCopyOf<T>(this Component component, T source)
        where T : Component
    {
        var type = component.GetType();
        if (type != source.GetType())
        {
            return null;
        }

        foreach (var property in type.GetProperties(OwnMembers).Where(property => property is { CanRead: true, CanWrite: true }))
        {
            try
            {
                property.SetValue(component, property.GetValue(source));
            }
            catch (Exception exception) when (exception is TargetInvocationException or TargetParameterCountException)
            {
                // A setter that refuses the value is skipped; its backing field is copied below.
            }
        }

        foreach (var field in type.GetFields(OwnMembers))
        {
            field.SetValue(component, field.GetValue(source));
        }

        return (T)component;
    }
}
