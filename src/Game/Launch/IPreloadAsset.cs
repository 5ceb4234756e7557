using Task = System.Threading.Tasks.Task;

namespace Pickpaw.Game;

/// <summary>The launch's loading, which ends at the login screen.</summary>
public interface IPreloadAsset
{
    /// <summary>Completes as soon as the loads have started.</summary>
    Task CheckForAssetsUpdate();
}
