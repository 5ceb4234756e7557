namespace Pickpaw.Game;

/// <summary>An offer of bombs, candles or potions, in a quantity of the player's choice.</summary>
public sealed class BombCandlesAndBloodItem : AStoreOffer
{
    private byte _number = 1;

    public required Image SmallIcon { get; init; }

    public required Button AddButton { get; init; }

    public required Button ReduceButton { get; init; }

    public required LanguageLocalizationUI DescribeText { get; init; }

    /// <summary>How many pieces a pack holds; empty for a single piece.</summary>
    public required Label PackText { get; init; }

    /// <summary>The quantity, from 1 to 255. Past either end it is 1.</summary>
    public int Number
    {
        get => _number;
        set
        {
            _number = Math.Max((byte)value, (byte)1);
            NumberText.Text = $"x{_number}";
            ShowPrice();
        }
    }

    private protected override int Quantity => _number;

    public override void Init()
    {
        base.Init();
        AddButton.Clicked += () => Number++;
        ReduceButton.Clicked += () => Number--;
    }

    private protected override void Show(IStoreConfig item)
    {
        SmallIcon.Sprite = BigIcon.Sprite;
        NameText.SetKey(item.Name);
        DescribeText.SetKey(item.TextDescriptionID);
        PackText.Text = item.Number > 1 ? $"×{item.Number}" : "";
        Number = 1;
    }
}
