namespace GameConfig;

/// <summary>An offer on one of the shelves of the store.</summary>
public interface IStoreConfig
{
    int Id { get; }

    /// <summary>The sprite of the offer's icon.</summary>
    string UiPath { get; }

    PropType PropType { get; }

    /// <summary>The units that one piece gives.</summary>
    int Number { get; }

    /// <summary>The price of one piece.</summary>
    float Sum { get; }

    TypePay TypePay { get; }
    string Name { get; }
    string TextDescriptionID { get; }

    /// <summary>The sprite of the currency.</summary>
    string BuyTypeIcon { get; }
}
