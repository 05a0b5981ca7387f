using System.Runtime.CompilerServices;
using Chicane.Engine.Storage;

namespace Chicane.Engine.Assets;

/// <summary>A load under way. Yield it from a routine or await it; neither throws, so look at <see cref="Succeeded"/>.</summary>
public abstract class AssetOperation
{
    private protected AssetOperation()
    {
    }

    public bool IsDone { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    public Exception? Error { get; private set; }

    /// <summary>False once released.</summary>
    public bool IsValid { get; private set; } = true;

    /// <summary>What was missing when the operation began.</summary>
    public long TotalBytes { get; internal set; }

    public long DownloadedBytes { get; internal set; }

    /// <summary>0 to 1.</summary>
    public float Progress => Succeeded ? 1 : TotalBytes == 0 ? 0 : (float)DownloadedBytes / TotalBytes;

    internal IReadOnlyList<string> Needs { get; init; } = [];

    internal int StartFrame { get; init; }

    public void Release() => IsValid = false;

    internal abstract void Produce();

    internal virtual void Finish(Exception? error) => (IsDone, Error) = (true, error);
}

/// <inheritdoc/>
public sealed class AssetOperation<T> : AssetOperation
{
    private readonly Func<T> _produce;
    private readonly TaskCompletionSource<AssetOperation<T>> _done = new();

    internal AssetOperation(Func<T> produce) => _produce = produce;

    /// <summary>Raised once. Its handlers are let go of then, since kept operations would keep what they capture.</summary>
    public event Action<AssetOperation<T>>? Completed;

    /// <summary>The default value unless the operation has succeeded.</summary>
    public T? Result { get; private set; }

    public TaskAwaiter<AssetOperation<T>> GetAwaiter() => _done.Task.GetAwaiter();

    internal override void Produce() => Result = _produce();

    internal override void Finish(Exception? error)
    {
        base.Finish(error);
        var completed = Completed;
        Completed = null;
        Log.GuardEach(completed, this);
        _done.SetResult(this);
    }
}
