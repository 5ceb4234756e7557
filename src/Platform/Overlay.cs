namespace Pickpaw.Platform;

/// <summary>Shows the stand-ins' own dialogs, which lie over the game as a real service's would.</summary>
internal static class Overlay
{
    public static T Open<T>(string address) where T : Component
    {
        var dialog = AssetStore.InstantiateNow(address);
        dialog.KeepAcrossScenes();
        return dialog.Require<T>();
    }
}
