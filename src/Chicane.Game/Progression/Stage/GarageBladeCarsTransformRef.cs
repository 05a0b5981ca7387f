namespace Chicane.Game.Progression.Stage;

/// <summary>Puts a car with its blade on the garage's crush stage.</summary>
public sealed class GarageBladeCarsTransformRef() : GarageCarsTransformRef(BladeGroup)
{
    public const string BladeGroup = "BladeCarSprites";
}
