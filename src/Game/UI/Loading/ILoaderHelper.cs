namespace Pickpaw.Game;

/// <summary>One progress report for a loading screen.</summary>
/// <param name="progressValue">From 0 to 1.</param>
/// <param name="size">How much there is to download; 0 unless downloads are tracked.</param>
/// <param name="isComplete">True only in the report of the finishing action.</param>
public readonly record struct LoadingData(double progressValue, long size = 0, bool isComplete = false);

/// <summary>What progress is measured by.</summary>
public enum LoaderType
{
    Loader,
    Download,

    /// <summary>Reserved: tracks nothing.</summary>
    DownloadAndLoader,
}

/// <summary>Reports the common progress of several loads once a frame. A load that fails ends the game with a message.</summary>
public interface ILoaderHelper
{
    /// <summary>Adds a load to the set. None, or one that has already succeeded, does not count.</summary>
    void AddAsyncOperationHandle(AssetHandle? path);

    /// <summary>Starts tracking the set.</summary>
    /// <param name="completeEvent">Receives every report, the first inside this call.</param>
    /// <param name="onLoaderOver">Receives, when all is loaded, the action that sends the finishing report.</param>
    void Loader(Action<LoadingData>? completeEvent, Action<Action>? onLoaderOver, LoaderType loaderType = LoaderType.Loader);
}
