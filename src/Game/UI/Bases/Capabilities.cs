namespace Pickpaw.Game;

/// <summary>A screen whose opening takes time. Listeners hear of it, and the opener goes on, only afterwards.</summary>
public interface IAsyncOpen
{
    ValueTask OpenAsync();
}

/// <summary>A screen that may be open several times at once, as copies.</summary>
public interface ICreatedRepeatedlyUI
{
    bool IsCreatedRepeatedlyUI { get; }
}
