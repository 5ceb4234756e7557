namespace Pickpaw.Engine;

/// <summary>What the engine runs in: the desktop window, or a test.</summary>
public interface IHost
{
    /// <summary>The source of the date and the time zone.</summary>
    TimeProvider Calendar { get; }

    int RandomSeed { get; }

    /// <summary>The system's language as a tag such as "en-GB" or "zh-HK".</summary>
    string Language { get; }

    void Draw();

    /// <summary>Gives the address to the system's browser, and says whether one took it.</summary>
    bool OpenLink(string url);

    /// <summary>Tells the player why the game cannot go on.</summary>
    void ShowFailure(string message);
}
