using System.Runtime.CompilerServices;

namespace Chicane.Engine.Tests.Physics;

/// <summary>What is left of a scene once the next is open: a highway's tree holds some 50 MB of meshes.</summary>
public sealed class LeftoverTests : PhysicsTest
{
    public static TheoryData<string> Scenes => ["a falling crate", "a kinematic box", "a node that is still referred to"];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void NothingButWhatIsStillReferredToOutlivesAScene(string scene)
    {
        var (gone, kept) = Open(scene);
        Steps(3);

        Scene.Open(new Scene("Next"));
        Steps();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(gone.IsAlive, $"the scene with {scene} is still held");
        GC.KeepAlive(kept);
    }

    /// <summary>Returns a node of the scene that nothing should hold, and one that the test keeps.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference Gone, Node? Kept) Open(string scene)
    {
        var crate = new Node("Crate").With(new Body { Mass = 100 }, Collider.Box(1, 1, 1)).At(0, 5, 0);
        var box = new Node("Box").With(Body.Kinematic(), Collider.Box(1, 1, 1));
        var (leaf, sibling) = (new Node("Leaf"), new Node("Sibling").With(Collider.Box(1, 1, 1)));
        var root = scene switch
        {
            "a falling crate" => crate,
            "a kinematic box" => box,
            _ => new Node("Root").With(new Node("Branch").With(leaf, sibling)),
        };

        Scene.Open(new Scene("First").With(root));
        return (new WeakReference(scene == "a node that is still referred to" ? sibling : root), leaf);
    }
}
