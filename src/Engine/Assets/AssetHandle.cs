namespace Pickpaw.Engine;

/// <summary>A load that has been asked for. It ends in a later frame, with a result or an error.</summary>
public abstract class AssetHandle(string address)
{
    /// <summary>The address or label that was asked for.</summary>
    public string Address => address;

    public bool IsDone { get; private protected set; }

    public Exception? Error { get; private protected set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>How many pieces the load has to bring in.</summary>
    public long TotalSize { get; internal init; } = 1;

    public long LoadedSize { get; internal set; }

    public float Progress => IsDone ? 1 : (float)LoadedSize / Math.Max(TotalSize, 1);
}

/// <inheritdoc/>
public sealed class AssetHandle<T>(string address) : AssetHandle(address) where T : class
{
    private readonly List<Action<AssetHandle<T>>> _listeners = [];

    /// <summary>What was loaded; none until then, and none after a failure.</summary>
    public T? Result { get; private set; }

    /// <summary>Calls the listener once the load has ended, well or badly, and never from inside this call.</summary>
    public void WhenDone(Action<AssetHandle<T>> listener)
    {
        if (IsDone)
            MainThread.Post(() => listener(this));
        else
            _listeners.Add(listener);
    }

    /// <summary>Does the work in the next frame and ends with its outcome.</summary>
    internal AssetHandle<T> Begin(Func<T> load)
    {
        MainThread.Post(() => Finish(load));
        return this;
    }

    internal void Finish(Func<T> load)
    {
        try
        {
            Result = load();
        }
        catch (Exception error)
        {
            Error = error;
            GameConsole.Error($"Cannot load \"{Address}\": {error}");
        }

        IsDone = true;
        LoadedSize = TotalSize;
        foreach (var listener in _listeners)
            Guard.Run(listener, this);
        _listeners.Clear();
    }
}
