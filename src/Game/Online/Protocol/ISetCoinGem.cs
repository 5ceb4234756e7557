namespace Web;

/// <summary>The pair of totals that the server keeps for a player.</summary>
public interface ISetCoinGem
{
    int coin { get; set; }

    int gem { get; set; }
}
