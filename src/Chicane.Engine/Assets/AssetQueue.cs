/*
 * Queues asset requests and works through them frame by frame. Start measures and lists an
 * operation but makes nothing; Advance, in a later frame, fetches what is missing, then produces
 * and finishes it. An operation still short of bytes stays listed while those behind it are tried.
 */
using Chicane.Engine.Storage;
using Chicane.Engine.Timing;

namespace Chicane.Engine.Assets;

/// <summary>Carries operations through delivery and completes them in the order in which they were asked for.</summary>
internal sealed class AssetQueue(AssetCatalog catalog)
{
    private readonly List<AssetOperation> _pending = [];

    public AssetCatalog Catalog => catalog;

    public IDelivery Delivery { get; set; } = new InstalledDelivery();

    public bool IsBusy => _pending.Count > 0;

    public AssetOperation<T> Start<T>(IReadOnlyList<string> needs, Func<T> produce)
    {
        var operation = new AssetOperation<T>(produce) { Needs = needs, StartFrame = Clock.FrameCount };
        try
        {
            operation.TotalBytes = needs.Sum(Delivery.MissingBytes);
        }
        catch (AssetException)
        {
            // The delivery is asked again on the next frame, where a failure can be reported.
        }

        _pending.Add(operation);
        return operation;
    }

    public void Advance()
    {
        // Start frames never fall along the list, so the first one from this frame ends the pass:
        // an operation that a producer starts in frame 10 waits for frame 11.
        for (var i = 0; i < _pending.Count && _pending[i].StartFrame < Clock.FrameCount; i++)
        {
            Advance(_pending[i]);
        }

        _pending.RemoveAll(static operation => operation.IsDone);
    }

    private void Advance(AssetOperation operation)
    {
        Exception? error = null;
        try
        {
            foreach (var key in operation.Needs.Where(key => Delivery.MissingBytes(key) > 0))
            {
                Delivery.Fetch(key);
            }

            // Measured again after fetching, so content that arrives at once is produced in the
            // same frame.
            var missing = operation.Needs.Sum(Delivery.MissingBytes);
            operation.DownloadedBytes = operation.TotalBytes - missing;
            if (missing > 0)
            {
                return;
            }

            operation.Produce();
        }
        catch (AssetException exception)
        {
            Log.Error((error = exception).Message);
        }
        catch (Exception exception)
        {
            Log.Exception(error = exception, string.Join(", ", operation.Needs));
        }

        // Success and failure both end here; a null error means success.
        operation.Finish(error);
    }
}
