using System.Collections;

namespace Pickpaw.Game;

/// <inheritdoc cref="ILoaderHelper"/>
public sealed class LoaderHelper : ILoaderHelper
{
    private readonly List<AssetHandle> _handles = [];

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
        if (!Enum.IsDefined(loaderType))
            throw new ArgumentOutOfRangeException();
        if (loaderType != LoaderType.DownloadAndLoader)
            AppBase.Coroutine.StartRoutine(Track(completeEvent, onLoaderOver, byBytes: loaderType == LoaderType.Download));
    }

    private IEnumerator Track(Action<LoadingData>? report, Action<Action>? onLoaderOver, bool byBytes)
    {
        var size = byBytes ? _handles.Sum(handle => handle.TotalSize) : 0;

        // A finished set is reported on two frames, so that the full bar is drawn before the caller's work begins.
        var waitFrame = false;
        while (true)
        {
            if (_handles.Find(handle => handle.Error is not null) is { } failed)
            {
                _handles.Clear();
                failed.ReportFailure();
                yield break;
            }

            report?.Invoke(new LoadingData(Progress(size), size));
            if (waitFrame)
                break;
            waitFrame = _handles.TrueForAll(handle => handle.IsDone);
            yield return null;
        }

        _handles.Clear();
        onLoaderOver?.Invoke(() =>
        {
            report?.Invoke(new LoadingData(1, size, isComplete: true));
            report = null;
        });
    }

    private double Progress(long size)
    {
        if (size > 0)
            return (double)_handles.Sum(handle => handle.LoadedSize) / size;
        return _handles.Count == 0 ? 1 : _handles.Average(handle => Scalar.Clamp01(handle.Progress));
    }
}
