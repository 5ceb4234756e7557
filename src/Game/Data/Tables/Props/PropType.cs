namespace GameConfig;

/// <summary>The kind of a prop, a drop or a purchase. The "Some" kinds take effect as they are collected.</summary>
public enum PropType
{
    None,
    Diamond,
    Coin,
    Blood,
    Bomb,
    Energy,
    Candle,
    SomeHP,
    SomeCoins,
    SomeEnergy,
    SomeDiamond,
    Materials,
    Blueprint,
    Precious,
}
