namespace Pickpaw.Content;

/// <summary>The object of the boot scene that carries the UI service, its camera and its canvases.</summary>
public static class UIRoot
{
    private const float CameraDistance = 10;

    public static SceneObject Build()
    {
        var camera = new SceneObject("UICamera").At(0, 0, -CameraDistance).Add(new Camera
        {
            Role = CameraRole.Overlay,
            IsOrthographic = true,
            OrthographicSize = Screen.Height / 2f / Canvas.UnitsPerWorldUnit,
            CullingMask = LayerMask.Of(Layer.UI),
        });
        var root = new SceneObject("UI").Holding(camera);

        // From back to front. Refusals open over the spinner, so messages lie above the loading screens.
        return root.With(new UIManager
        {
            uiCamera = camera,
            controllerCanvas = AddCanvas("Controller", 10),
            mainUiCanvas = AddCanvas("Main", 20),
            floatCanvas = AddCanvas("Float", 30),
            pageCanvas = AddCanvas("Page", 40),
            windowCanvas = AddCanvas("Window", 50),
            ladingCanvas = AddCanvas("Loading", 60),
            messageCanvas = AddCanvas("Message", 70),
            guidelineCanvas = AddCanvas("Guideline", 80),
        });

        Canvas AddCanvas(string name, int sortOrder)
        {
            var canvas = RectTransform.NewObject(name).Add(new Canvas { SortOrder = sortOrder });
            root.Holding(canvas);
            return canvas;
        }
    }
}
