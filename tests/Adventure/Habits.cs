namespace Pickpaw.Tests;

/// <summary>How a scripted player plays: how fast it clicks, and what it is willing to pay coins and diamonds for.</summary>
public sealed record Habits
{
    /// <summary>Buys whatever helps, and clicks twice a second.</summary>
    public static readonly Habits Thorough = new();

    /// <summary>Seconds after each click, with the frames of the click itself: 0.45 is two clicks a second.</summary>
    public float ClickSeconds { get; init; } = 0.45f;

    public bool BuysEnergy { get; init; } = true;

    public bool BuysHealth { get; init; } = true;

    public bool Upgrades { get; init; } = true;

    public bool TakesPictures { get; init; } = true;

    public static Habits ClicksPerSecond(int clicks) => new() { ClickSeconds = 1f / clicks - 0.05f, TakesPictures = false };

    public bool Buys(PropType potion) => potion switch
    {
        PropType.Energy => BuysEnergy,
        PropType.Blood => BuysHealth,
        _ => true,
    };

    public override string ToString() =>
        $"{1 / (ClickSeconds + 0.05f):0.#} clicks a second{(BuysEnergy ? "" : ", buys no energy")}"
        + $"{(BuysHealth ? "" : ", buys no health")}{(Upgrades ? "" : ", no upgrades")}";
}
