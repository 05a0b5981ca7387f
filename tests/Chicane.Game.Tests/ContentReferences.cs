/*
 * Walks built content by reflection and reports faults as lines of text. Faults chooses by the
 * type of a value, and NodeFaults goes through a node's children and the fields of its components
 * and hands each back to Faults. The instance keeps two sets for the whole walk: one stops a
 * second visit to the same object, the other gathers the tags that UncarriedTags subtracts.
 * NodeFaults runs lazily, so the tags are gathered only as the caller enumerates the result.
 */
using System.Collections;
using System.Reflection;
using Chicane.Game.Foundation;

namespace Chicane.Game.Tests;

/// <summary>Follows the tags, sounds and pictures of built trees, and of the templates that their components hold.</summary>
internal sealed class ContentReferences
{
    /// <summary>
    /// Depth rises by one only when a template is called, so templates met at depth 0 and 1 are
    /// built and one met at 2 is passed over. Without the limit a template that builds itself could
    /// go on for ever, since _seen cannot recognise newly made objects.
    /// </summary>
    private const int DeepestTemplate = 2;
    private const int SampleSize = 32;
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string[] KnownTags = [.. typeof(Tags).GetFields().Select(tag => (string)tag.GetValue(null)!)];

    // The rules know these, but no level has to use them.
    private static readonly string[] OptionalTags =
        [Tags.StopOpponents, Tags.Site2, Tags.TutorialFuel, Tags.TutorialStop, Tags.CrushTutorialCompleted];

    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<string> _carried = [];

    /// <summary>Ask this last: it names the tags that rules look for and that no node has had.</summary>
    public IEnumerable<string> UncarriedTags() =>
        KnownTags.Except(OptionalTags).Except(_carried).Select(tag => $"No node has the tag \"{tag}\".");

    /// <summary>
    /// The order of the arms matters. Null, strings and value types leave first; then _seen.Add
    /// records the rest, so a shared or circular reference is reported once, under the path that
    /// reached it first.
    /// </summary>
    public IEnumerable<string> Faults(object? value, int depth = 0) => value switch
    {
        null or string or ValueType => [],
        _ when !_seen.Add(value) => [],
        Node node => NodeFaults(node, depth),
        Template template when depth < DeepestTemplate => Faults(template(), depth + 1),
        Sprite sprite => Faults(sprite.ToPicture(SampleSize, SampleSize)),
        Material material => Faults(material.Texture),
        Picture { IsTarget: false } picture when !picture.Pixels.ContainsAnyExcept((byte)0) => [$"the picture {picture} is blank."],
        SoundClip clip when !clip.GetSamples().ContainsAnyExcept((short)0) => [$"the sound {clip} is silent."],
        IDictionary map => Faults(map.Values, depth),
        IEnumerable<object> items => items.SelectMany(item => Faults(item, depth)),
        _ => [],
    };

    private static IEnumerable<object?> FieldsOf(Component component)
    {
        // Reflection on a derived type does not return the private fields of its base classes, so
        // each class is asked for its own fields, up to but not including Component.
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                yield return field.GetValue(component);
            }
        }
    }

    private IEnumerable<string> NodeFaults(Node node, int depth)
    {
        _carried.Add(node.Tag);
        if (node.Tag != "" && !KnownTags.Contains(node.Tag))
        {
            yield return $"{node.Path} has the tag \"{node.Tag}\", which no rule looks for.";
        }

        if (node.Find<AudioSource>() is { PlayOnEnable: true, Clip: null })
        {
            yield return $"{node.Path} plays when enabled but has no sound.";
        }

        foreach (var fault in node.Children.SelectMany(child => Faults(child, depth)))
        {
            yield return fault;
        }

        // Faults found through a component gain this node's path in front; those from children
        // already carry their own.
        foreach (var fault in node.Components.SelectMany(FieldsOf).SelectMany(held => Faults(held, depth)))
        {
            yield return $"{node.Path}: {fault}";
        }
    }
}
