/*
 * Checks particle emitters by what they hold and by the models that they hand to the world for
 * drawing. The tests spawn emitters, run the world for a while, and call PrepareEffects with a
 * camera before they read World.Models. Counts are compared through triangles, two for each
 * particle. The last test needs no camera and reads the particles themselves, to see that an idle
 * emitter wakes up.
 */
namespace Chicane.Engine.Tests.Particles;

public class ParticleEmitterTests : EngineTest
{
    [Fact]
    public void StoppingReachesEveryLayerAndAFinishedEffectIsNoLongerDrawn()
    {
        var camera = new Node().At(0, 0, -20).Spawn().Add(new Camera());
        var (flash, smoke) = (new ParticleEmitter(new() { Burst = 5 }), new ParticleEmitter(new() { Rate = 30 }));
        new Node().With(flash).With(new Node().With(smoke)).Spawn();
        Seconds(0.52f);
        World.PrepareEffects(camera);
        // 0.52 s rounds to 31 frames, and 30 a second over 31/60 s gives 15.5, so 15 whole
        // particles.
        Assert.Equal((5, 15), (flash.Particles.Length, smoke.Particles.Length));
        Assert.Equal(40, World.Models.Items.ToArray().Sum(model => model.Mesh.TriangleCount));

        // Only the parent is stopped; the smoke on its child node must stop with it.
        flash.Stop();
        Seconds(1.1f);
        World.PrepareEffects(camera);
        Assert.False(smoke.IsPlaying);
        Assert.Equal(0, World.Models.Items.Length);
    }

    /// <summary>Each burst takes 256 vertices: 20 outgrow the batch's first mesh, and past 255 a mesh's indices run out.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(20, 1)]
    [InlineData(300, 1 + 45)]
    public void EffectsDrawnTogetherShareOneMeshAsFarAsItsIndicesReach(int effects, int models)
    {
        var camera = new Node().At(0, 0, -20).Spawn().Add(new Camera());
        for (var i = 0; i < effects; i++)
        {
            // Ten apart along x, so that the bounds of the shared mesh tell how many effects are
            // in it.
            new Node().At(i * 10, 0, 0).With(new ParticleEmitter(new() { Burst = 64 }) { DrawnTogether = true }).Spawn();
        }

        Frames(2);
        World.PrepareEffects(camera);
        var drawn = World.Models.Items.ToArray();
        // 64 particles take 256 vertices, and 255 × 256 = 65280 still fits 16-bit indices. Of 300
        // effects the other 45 therefore get a model each, 46 in all.
        Assert.Equal((models, effects * 64 * 2), (drawn.Length, drawn.Sum(model => model.Mesh.TriangleCount)));
        var shared = drawn.MaxBy(model => model.Mesh.TriangleCount)!.Mesh.Bounds;
        Assert.InRange(shared.Min.X, -2, 2);
        // For 300 effects the mesh must reach the 255th, at 254 × 10 = 2540.
        Assert.InRange(shared.Max.X, (Math.Min(effects, 255) - 1) * 10, float.MaxValue);

        Seconds(1.1f);
        World.PrepareEffects(camera);
        Assert.Equal(0, World.Models.Items.Length);
    }

    /// <summary>Beside one that does not fade, at the same place and age, so that only the eye's distance tells them apart.</summary>
    [Theory]
    [InlineData(3, "gone")]
    [InlineData(7.5f, "fading")]
    [InlineData(12, "whole")]
    public void AnEmitterFadesWithinItsNearFadeAndIsGoneAtHalfOfIt(float eyeDistance, string expected)
    {
        // The fade starts at 10 and ends at 5, so 3 is inside the end, 7.5 between the two and 12
        // outside.
        var camera = new Node().At(0, 0, -eyeDistance).Spawn().Add(new Camera());
        var (fading, plain) = (new ParticleEmitter(new() { Burst = 4 }) { NearFade = 10 }, new ParticleEmitter(new() { Burst = 4 }));
        new Node().With(fading).Spawn();
        new Node().With(plain).Spawn();
        Frames(2);
        World.PrepareEffects(camera);

        // An emitter with no model gives 0 as well, so "gone" covers both undrawn and fully
        // transparent.
        byte Opacity(ParticleEmitter emitter) => World.Models.Items.ToArray()
            .Where(model => model.Node == emitter.Node).SelectMany(model => model.Mesh.Vertices.ToArray())
            .Select(vertex => vertex.Color.A).DefaultIfEmpty().Max();
        var (faded, full) = (Opacity(fading), Opacity(plain));
        Assert.InRange(full, 128, 255);
        Assert.Equal(expected, faded == 0 ? "gone" : faded == full ? "whole" : faded < full ? "fading" : "brighter");
    }

    [Theory]
    [InlineData("play")]
    [InlineData("emit")]
    [InlineData("re-enable")]
    public void AnEmitterThatHasGoneIdleMovesWhatItIsGivenNext(string wake)
    {
        var emitter = new ParticleEmitter(new() { Burst = 3, Speed = 2, Life = 1 });
        var node = new Node().With(emitter).Spawn();
        // The burst lives for 1 s, so it has died out by now, and the two frames below pass with
        // the emitter idle.
        Seconds(1.2f);
        Assert.False(emitter.IsPlaying);
        Frames(2);

        switch (wake)
        {
            case "play":
                emitter.Play();
                break;
            case "emit":
                emitter.Emit(3);
                break;
            default:
                node.Active = false;
                Frames();
                node.Active = true;
                break;
        }

        Frames(3);
        Assert.Equal(3, emitter.Particles.Length);
        // Age and position change only if the emitter is stepped again; particles merely added
        // would fail here.
        Assert.All(emitter.Particles.ToArray(), particle => Assert.True(particle.Age > 0 && particle.Position != Vector3.Zero));
        Seconds(1.2f);
        Assert.False(emitter.IsPlaying);
    }
}
