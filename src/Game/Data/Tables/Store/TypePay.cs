namespace GameConfig;

/// <summary>How a price is paid. <see cref="Cash"/> charges nothing.</summary>
public enum TypePay
{
    Diamond,
    Cash,
    Coin,
    watchAD,
}
