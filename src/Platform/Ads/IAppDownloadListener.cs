namespace Pickpaw.Platform;

/// <summary>Hears how the download of an advertised app is getting on; what is not implemented is ignored.</summary>
public interface IAppDownloadListener
{
    void OnChanged(AppDownloadState state)
    {
    }
}

/// <summary>The stages of an advertised app's download.</summary>
public enum AppDownloadState
{
    Idle,
    Active,
    Paused,
    Failed,
    Finished,
    Installed,
}
