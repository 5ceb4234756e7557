namespace Pickpaw.Tests;

/// <summary>What the bars and the bag tell a signed-in player. It is for reading only.</summary>
internal sealed class Belongings
{
    private readonly IPlayerControl _player;
    private readonly IConfigManager _tables;

    public Belongings(GameDriver game)
    {
        _player = game.Player;
        _tables = game.Service<IConfigManager>();

        // The records' messages are kept, so both arrive at once.
        var messages = game.Service<IMessageManager>();
        messages.AddListener(GameMessageConfig.PlayerStateDataChange, message => State = (PlayerStateData)message.Sender!);
        messages.AddListener(GameMessageConfig.PlayerBagData, message => Bag = (PlayerBagData)message.Sender!);
    }

    public PlayerStateData State { get; private set; } = null!;

    public PlayerBagData Bag { get; private set; } = null!;

    public float HealthShare => (float)State.HP / _player._playerUpperLimit.MaxHp;

    /// <summary>The blueprints that are not in production and whose materials are all there.</summary>
    public IEnumerable<BluePrintConfigData> Craftable =>
        Bag.HasBlueprints.Except(Bag.BlueprintMaking.Keys).Select(_tables.RequireRow<BluePrintConfigData>)
            .Where(blueprint => blueprint.MaterialInfo.All(need => CountOf(need.Id) >= need.Number));

    /// <summary>The blueprints whose production is done.</summary>
    public IEnumerable<BluePrintConfigData> Collectable =>
        Bag.BlueprintMaking.Values.Where(production => production.TargetTime <= GlobalData.LocalTime)
            .Select(production => _tables.RequireRow<BluePrintConfigData>(production.BlueprintId));

    /// <summary>The complete collections whose reward is still to be taken.</summary>
    public IEnumerable<PreciousCombinationConfigData> Claimable =>
        _tables.RequireTable<PreciousCombinationConfig>()
            .Where(set => set.Needs.All(Bag.Precious.Contains) && !Bag.CompleteTreasures.Contains(set.Id));

    public int CountOf(int materialId) => Bag.Mineral[_tables.RequireRow<MaterialConfigData>(materialId).UIIndex];

    /// <summary>The health that a blow of this monster takes.</summary>
    public int BlowOf(MonsterObject monster) => Math.Max(monster.Monster.Data.ATK - State.DEF, 0);
}
