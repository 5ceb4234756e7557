namespace Pickpaw.Game;

/// <summary>The bag, as far as a payment knows it: the screen that holds the store.</summary>
public interface IStoreScreen
{
    /// <summary>Switches to the store and to one of its shelves. It does not open the screen.</summary>
    void OpenStorePage(StorePageType storePageType);
}
