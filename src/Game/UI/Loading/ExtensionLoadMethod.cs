namespace Pickpaw.Game;

/// <summary>Makes the loads of the asset store awaitable.</summary>
public static class ExtensionLoadMethod
{
    /// <summary>Completes with the handle when the load has ended, also when it has failed.</summary>
    public static ValueTask<AssetHandle<T>> LoadAssetAsync<T>(this AssetHandle<T> self) where T : class
    {
        var source = new TaskCompletionSource<AssetHandle<T>>();
        self.WhenDone(source.SetResult);
        return source.Task;
    }

    /// <summary>Ends the game, naming the address, if a load that it cannot do without has failed.</summary>
    public static void ReportFailure(this AssetHandle self)
    {
        if (self.Error is { } error)
            Application.Fail($"Cannot load \"{self.Address}\": {error.Message}");
    }
}
