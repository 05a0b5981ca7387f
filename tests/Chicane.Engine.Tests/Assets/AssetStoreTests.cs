/*
 * Checks that loads finish on a later frame, that scenes change in the right order, that downloads
 * report progress and that finished loads drop their handlers. The tests register builders in the
 * Catalog, start an operation on the static AssetStore, and run frames before they read its
 * result. Trickle stands in for a delivery that brings its content in small pieces.
 */
using System.Runtime.CompilerServices;

namespace Chicane.Engine.Tests.Assets;

public class AssetStoreTests : EngineTest
{
    [Fact]
    public void LoadsEndOnALaterFrameEvenAtTimeScaleZeroAndAnUnknownKeyIsNamed()
    {
        Catalog.Add("Cone", () => new Node("Cone"));
        Clock.Scale = 0;
        var (known, unknown) = (AssetStore.Load<Template>("Cone"), AssetStore.LoadScene("Moon"));
        Assert.False(known.IsDone || unknown.IsDone);

        Frames();
        Assert.Equal("Cone", known.Result!().Name);
        Assert.Contains("\"Moon\"", unknown.Error?.Message);
    }

    [Fact]
    public void AKnownSceneIsBuiltOnlyOnceTheOldOneIsGoneAndAnUnknownOneLeavesItOpen()
    {
        var events = new List<string>();
        // Both handlers write to one list, so its order shows that the old roots were gone before
        // the builder ran.
        Scene.Emptied += () => events.Add($"emptied with {Scene.Roots.Count()} roots");
        Catalog.AddScene("Track", () =>
        {
            events.Add($"built beside {Scene.Current.Nodes.Count} old nodes");
            return new Scene("Track").With(new Node("Start"));
        });
        Scene.Open(new Scene("Home").With(new Node("Menu")));

        AssetStore.LoadScene("Moon");
        Frames();
        Assert.Equal(("Home", 1), (Scene.Current.Name, Scene.Current.Nodes.Count));
        Assert.Empty(events);

        AssetStore.LoadScene("Track");
        Frames();
        Assert.Equal(["emptied with 0 roots", "built beside 0 old nodes"], events);
        Assert.Equal("Start", Assert.Single(Scene.Current.Nodes).Name);
    }

    [Fact]
    public void ASlowDeliveryReportsSizeAndProgress()
    {
        Catalog.Add("Track", () => new Node(), "Arcade");
        AssetStore.Delivery = new Trickle();
        var (size, download) = (AssetStore.DownloadSize("Arcade"), AssetStore.Download("Arcade"));
        Frames(4);
        // Four frames fetch 4 × 100 of the 1000 missing, hence 0.4; six more bring in the rest.
        Assert.Equal((1000, 0.4f, false), (size.Result, download.Progress, download.IsDone));

        Frames(6);
        Assert.True(download.Succeeded);
    }

    /// <summary>Loads are kept, by key, long after their scene; what their handlers captured must not be.</summary>
    [Fact]
    public void AFinishedLoadRunsItsHandlersOnceAndThenLetsGoOfThem()
    {
        Catalog.Add("Cone", () => new Node("Cone"));
        var load = AssetStore.Load<Template>("Cone");
        var (calls, listener) = Listen(load);
        Frames(3);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Equal(1, calls[0]);
        Assert.False(listener.IsAlive, "the handler's node is still held by the load");
        // Keeps the load itself reachable past the collection; otherwise the listener could die
        // along with it and prove nothing.
        GC.KeepAlive(load);
    }

    /// <summary>
    /// Must not be inlined: the node would then be a local of the test and could survive the
    /// collection. Only a weak reference to it leaves here.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (int[] Calls, WeakReference Listener) Listen(AssetOperation<Template> load)
    {
        var (calls, node) = (new int[1], new Node("Listener"));
        // Reading the node's name makes the handler capture it.
        load.Completed += _ => calls[0] += node.Name.Length > 0 ? 1 : 0;
        return (calls, new WeakReference(node));
    }

    private sealed class Trickle : IDelivery
    {
        private long _missing = 1000;

        public long MissingBytes(string key) => _missing;

        public void Fetch(string key) => _missing -= 100;
    }
}
