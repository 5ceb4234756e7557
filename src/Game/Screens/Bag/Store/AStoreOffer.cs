using System.Globalization;

namespace Pickpaw.Game;

/// <summary>An offer on a shelf: goods, a price and the button that buys.</summary>
public abstract class AStoreOffer : Component
{
    private IPlayerControl _playerControl = null!;
    private IUIManager _uiManager = null!;

    public required Image BigIcon { get; init; }

    public required Image CurrencyIcon { get; init; }

    public required LanguageLocalizationUI NameText { get; init; }

    /// <summary>How many are bought.</summary>
    public required Label NumberText { get; init; }

    /// <summary>The price.</summary>
    public required Label BuyNumberText { get; init; }

    public required Button BuyButton { get; init; }

    internal IStoreConfig _storeConfig { get; private set; } = null!;

    private protected virtual int Quantity => 1;

    /// <summary>The amount that is charged, which leaves out any fraction of the unit price.</summary>
    public int Sum => (int)pricePerUnit * Quantity;

    private uint pricePerUnit => (uint)_storeConfig.Sum;

    public void SetData(IStoreConfig item)
    {
        _storeConfig = item;
        if (item.UiPath != "")
            BigIcon.ShowSprite(item.UiPath);
        if (item.BuyTypeIcon != "")
            CurrencyIcon.ShowSprite(item.BuyTypeIcon);
        Show(item);
        Init();
    }

    /// <summary>Takes the services and wires the buttons.</summary>
    public virtual void Init()
    {
        _playerControl = App.Container.GetService<IPlayerControl>();
        _uiManager = App.Container.GetService<IUIManager>();
        BuyButton.Clicked += Buy;
    }

    private protected abstract void Show(IStoreConfig item);

    private protected void ShowPrice() =>
        BuyNumberText.Text = (_storeConfig.Sum * Quantity).ToString(CultureInfo.InvariantCulture);

    private void Buy()
    {
        var goods = _storeConfig.Number * Quantity;
        PayHelper.Payment(
            _playerControl, _uiManager, _storeConfig.TypePay, Sum, () => _playerControl.SetProp(_storeConfig.PropType, goods));
    }
}
