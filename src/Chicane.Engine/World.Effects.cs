using Chicane.Engine.Graphics;
using Chicane.Engine.Particles;
using Chicane.Engine.Scenes;

namespace Chicane.Engine;

public sealed partial class World
{
    internal ActiveSet<Effect> Effects { get; } = new();

    internal EffectBatches EffectBatches { get; } = new();

    /// <summary>Makes the meshes of particles, trails and lines. A renderer calls it before it reads <see cref="Models"/>.</summary>
    public void PrepareEffects(Camera? camera)
    {
        EffectBatches.Begin();
        foreach (var effect in Effects.Items)
        {
            effect.PrepareToDraw(camera?.Node);
        }

        EffectBatches.Finish(this);
    }
}
