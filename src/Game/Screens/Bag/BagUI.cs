/*
 * Joins the bag's tabs and keeps a separately instantiated preview object, whose camera draws into
 * a texture on the page. LoadUIAsync wires the close button, leaves the equipment tab as the
 * active one and then awaits the preview; from then on the open, close, hide and show hooks switch
 * the preview along with the page. Tabs change when a toggle is set on, which is what the methods
 * for opening a page do. The preview is not a child of the page, so UnloadUI has to destroy it.
 */
namespace Pickpaw.Game;

/// <summary>The page with all that the player owns and can buy: the store, the equipment and the treasure book.</summary>
public sealed class BagUI : PageUI, IStoreScreen
{
    public const string PreviewAddress = "UI/3dUI";

    private IMessageManager _messageManager = null!;
    private SceneObject? _sceneObject3dUi;

    public required Button Close_Button { get; init; }

    /// <summary>Shows the preview of the player.</summary>
    public required RawImage renderTexture { get; init; }

    public required ShopPage ShopPage { get; init; }

    public required MindBagPage mindBagPage { get; init; }

    public required TreasurePage TreasurePage { get; init; }

    public required Toggle StoreToggle { get; init; }

    public required Toggle EquipToggle { get; init; }

    public required Toggle TreasureToggle { get; init; }

    public required Toggle StorePropToggle { get; init; }

    public required Toggle StoreCoinToggle { get; init; }

    public required Toggle StoreDiamondToggle { get; init; }

    public void OpenStorePage(StorePageType storePageType)
    {
        // The tab goes on first and then the shelf within it: Coin sets StoreToggle, then
        // StoreCoinToggle. An unknown type throws with the store tab already on.
        StoreToggle.IsOn = true;
        var shelf = storePageType switch
        {
            StorePageType.Prop => StorePropToggle,
            StorePageType.Coin => StoreCoinToggle,
            StorePageType.Diamond => StoreDiamondToggle,
            _ => throw new ArgumentOutOfRangeException(nameof(storePageType), storePageType, null),
        };
        shelf.IsOn = true;
    }

    public void OpenEquipPage() => EquipToggle.IsOn = true;

    public void OpenTreasurePage() => TreasureToggle.IsOn = true;

    protected override async ValueTask LoadUIAsync()
    {
        _messageManager = App.Container.GetService<IMessageManager>();
        Close_Button.Clicked += Leave;

        // The root is inactive by now. The pages are active in the template, so each set itself up at the instantiation.
        mindBagPage.SceneObject.SetActive(true);
        ShopPage.SceneObject.SetActive(false);
        TreasurePage.SceneObject.SetActive(false);

        await LoadPreview();
        await base.LoadUIAsync();
    }

    protected override void UnloadUI() => _sceneObject3dUi?.Destroy();

    protected override void OpenUI() => _sceneObject3dUi?.SetActive(true);

    protected override void CloseUI()
    {
        // Leaves the equipment tab selected for the next opening.
        OpenEquipPage();
        _sceneObject3dUi?.SetActive(false);
    }

    protected override void HideUI() => _sceneObject3dUi?.SetActive(false);

    protected override void ShowUI() => _sceneObject3dUi?.SetActive(true);

    private async ValueTask LoadPreview()
    {
        var load = await AssetStore.Instantiate(PreviewAddress).LoadAssetAsync();
        _sceneObject3dUi = load.Result ?? throw new InvalidOperationException($"Cannot load \"{PreviewAddress}\".", load.Error);
        _sceneObject3dUi.KeepAcrossScenes();
        // The page may have been opened or closed during the load, when the hooks still found null
        // and did nothing, so the preview takes over the page's present state.
        _sceneObject3dUi.SetActive(IsActivate);

        // The image's share of the canvas, turned into screen pixels: an image 400 wide on a
        // canvas 1000 wide and a screen 2000 wide gets a texture 800 wide. The casts below cut off
        // fractions.
        var size = renderTexture.RectTransform.Size / CanvasRectTransform.Size * Screen.Size;
        renderTexture.Texture = new RenderTexture((int)size.X, (int)size.Y);
        _sceneObject3dUi.GetInChildren<Camera>()!.TargetTexture = renderTexture.Texture;
    }

    private void Leave()
    {
        _messageManager.SendMessage(GameMessageConfig.CloseBag, this);
        this.CloseSelf();
    }
}
