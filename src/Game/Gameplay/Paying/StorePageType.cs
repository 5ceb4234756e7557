namespace Pickpaw.Game;

/// <summary>The shelves of the store.</summary>
public enum StorePageType
{
    Prop,
    Coin,
    Diamond,
}
