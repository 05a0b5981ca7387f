/*
 * Yields the powers' models as named exhibits, each paired with a function that builds its node,
 * not with a finished node.
 */
namespace Chicane.Content.Powers;

/// <summary>The powers' models and hits.</summary>
internal sealed class PowerExhibits : IExhibitor
{
    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new ModelExhibit("Powers/Rocket", () => PowerMeshes.Rocket.ToNode("Rocket"));
        yield return new ModelExhibit("Powers/Barrage rocket", () => Painted(PowerMeshes.Dart, PowerEffects.HotShells[0]));
        // The belt colour PowerBoxes gives the player's bombs; change both together.
        yield return new ModelExhibit("Powers/Bomb", () => Painted(PowerMeshes.Bomb, Palette.Primary));
        yield return new ModelExhibit("Powers/Shield", CarArms.ShieldBlock);
        yield return new ModelExhibit("Powers/NOS", CarArms.Bottles);
        yield return new ModelExhibit("Powers/Booster", CarArms.Booster);
        yield return new ModelExhibit("Powers/Coil", CarArms.Coil);
    }

    /// <summary>
    /// For meshes with parts left to the model's paint, such as the dart's fins; the rocket's
    /// colours are fixed in its mesh.
    /// </summary>
    private static Node Painted(Mesh mesh, Color paint) => new Node("Painted").With(new Model(mesh) { Paint = paint });
}
