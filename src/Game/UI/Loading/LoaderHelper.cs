/*
 * Gathers unfinished loads and tracks them in a routine that reports their progress each frame
 * until all are done or one fails. Loads are to be added before Loader is called, as it sums their
 * sizes once and starts the routine. At the end the handles are cleared, and the caller receives
 * an action that sends the finishing report and lets go of both callbacks.
 */
using System.Collections;

namespace Pickpaw.Game;

/// <inheritdoc cref="ILoaderHelper"/>
public sealed class LoaderHelper : ILoaderHelper
{
    private readonly List<AssetHandle> _handles = [];
    private Action<LoadingData>? _completeEvent;
    private Action<Action>? OnLoaderOver;
    private LoaderType _loaderType;
    private long _downloadedByteSum;

    /// <param name="uiManager">Asked for only so that the UI service exists before anything is tracked.</param>
    public LoaderHelper(IUIManager uiManager)
    {
    }

    public void AddAsyncOperationHandle(AssetHandle? path)
    {
        if (path is { Succeeded: false })
            _handles.Add(path);
    }

    public void Loader(
        Action<LoadingData>? completeEvent, Action<Action>? onLoaderOver, LoaderType loaderType = LoaderType.Loader)
    {
        (_completeEvent, OnLoaderOver, _loaderType) = (completeEvent, onLoaderOver, loaderType);
        _downloadedByteSum = _handles.Sum(handle => handle.TotalSize);
        if (!Enum.IsDefined(loaderType))
            throw new ArgumentOutOfRangeException();
        if (loaderType != LoaderType.DownloadAndLoader)
            AppBase.Coroutine.StartRoutine(Track());
    }

    private IEnumerator Track()
    {
        var size = _loaderType == LoaderType.Download ? _downloadedByteSum : 0;

        // A finished set is reported on two frames, so that the full bar is drawn before the caller's work begins.
        var waitFrame = false;
        while (true)
        {
            if (_handles.Find(handle => handle.Error is not null) is { } failed)
            {
                // A failure ends the routine here, so onLoaderOver is not called.
                _handles.Clear();
                failed.ReportFailure();
                yield break;
            }

            _completeEvent?.Invoke(new LoadingData(Progress(size), size));
            if (waitFrame)
                break;
            // Set after the report, so the loop goes round once more when all are done. An empty
            // set counts as done and reports 1 twice.
            waitFrame = _handles.TrueForAll(handle => handle.IsDone);
            yield return null;
        }

        _handles.Clear();
        OnLoaderOver?.Invoke(() =>
        {
            _completeEvent?.Invoke(new LoadingData(1, size, isComplete: true));
            (_completeEvent, OnLoaderOver) = (null, null);
        });
    }

    private double Progress(long size)
    {
        // By size, 100 loaded of 400 gives 0.25. With no size, loads at 0.5 and 1 average 0.75,
        // however large each is.
        if (size > 0)
            return (double)_handles.Sum(handle => handle.LoadedSize) / size;
        return _handles.Count == 0 ? 1 : _handles.Average(handle => Scalar.Clamp01(handle.Progress));
    }
}
