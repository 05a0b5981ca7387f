/*
 * Assembles GLSL text from embedded resources and keeps one linked program for each exact set of
 * flags. On a miss the indexer builds both stages with the same defines, so it must run where the
 * OpenGL context is current.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Chicane.Desktop.Gpu;

/// <summary>One pair of shader files, compiled on first use for each combination of features.</summary>
internal sealed partial class ShaderFamily(string name)
{
    private readonly Dictionary<ShaderFeatures, ShaderProgram> _programs = [];

    public ShaderProgram this[ShaderFeatures features]
    {
        get
        {
            if (!_programs.TryGetValue(features, out var program))
            {
                program = new ShaderProgram($"{name} ({features})", Source("vert", features), Source("frag", features));
                _programs.Add(features, program);
            }

            return program;
        }
    }

    private string Source(string stage, ShaderFeatures features)
    {
        // GLSL wants the version line before anything else, so the resource files must not carry
        // one.
        var text = new StringBuilder("#version 330 core\n");
        foreach (var feature in Enum.GetValues<ShaderFeatures>())
        {
            // None is 0 and fails this test; Lit with MoreLamps defines LIT and MORELAMPS.
            if ((features & feature) != 0)
            {
                text.Append("#define ").Append(feature.ToString().ToUpperInvariant()).Append('\n');
            }
        }

        // A single pass: an include line inside an included file is left unexpanded.
        return text.Append(Include().Replace(Read($"{name}.{stage}"), match => Read(match.Groups[1].Value))).ToString();
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderFamily).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    [GeneratedRegex(@"^#include (\S+)", RegexOptions.Multiline)]
    private static partial Regex Include();
}
