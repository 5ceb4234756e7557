namespace Pickpaw.Game;

/// <summary>
/// Loads each screen once, by address, and opens, closes, hides and shows it on its layer. See also <see cref="ExtensionUI"/>.
/// </summary>
public interface IUIManager
{
    Canvas GetMainUiCanvas { get; }

    Canvas GetPageCanvas { get; }

    Canvas GetControllerCanvas { get; }

    Canvas GetWindowCanvas { get; }

    Canvas GetMessageCanvas { get; }

    Canvas GetLadingCanvas { get; }

    Canvas GetFloatCanvas { get; }

    /// <summary>The canvas of the tutorial masks, above all layers.</summary>
    Canvas GetGuidelineCanvasCanvas { get; }

    /// <summary>Stacks the UI camera onto a scene's camera.</summary>
    void SetToMainCamera(Camera camera);

    /// <summary>The fully loaded screen, not opened; null if the address cannot be loaded.</summary>
    ValueTask<AGuiBase?> LoaderUIAsync(string path, bool isRepetitive = false);

    /// <summary>Completes as soon as the screen is open, which may be now.</summary>
    ValueTask<AGuiBase?> AwaitUIOpen(string path);

    /// <summary>
    /// Starts loading and returns the load, for the tracker. Null, with no callback, if the screen is already there.
    /// </summary>
    AssetHandle? LoaderUI(string path, Action<SceneObject?>? obj = null, bool isRepetitive = false);

    void UnloadUI(string path);

    /// <summary>
    /// Loads if need be and opens. Yields the screen or the copy that opened; null if the address cannot be loaded.
    /// </summary>
    ValueTask<AGuiBase?> OpenUI(string path, bool isSoloRedirection = false);

    void CloseUI(string path);

    void HideUI(string path);

    void ShowUI(string path);

    /// <summary>Closes the screen and tells the listeners, also if it was not open.</summary>
    void CloseUI(AGuiBase uiBase);

    void HideUI(AGuiBase uiBase);

    void ShowUI(AGuiBase uiBase);

    /// <summary>The loaded instance of an address, whether open or not.</summary>
    T? GetOpenedUI<T>(string path) where T : AGuiBase;

    void ShowAllUI(UIType uiType);

    /// <summary>Shows every layer but that of the messages.</summary>
    void ShowAllTypeUI();

    void HideAllUI(UIType uiType);

    /// <summary>Hides every layer but that of the messages.</summary>
    void HideAllTypeUI();

    /// <summary>Hands a message to a loaded screen's <see cref="AGuiBase.Event"/>.</summary>
    void Call(AGuiBase sender, string uiName, object? o);
}
