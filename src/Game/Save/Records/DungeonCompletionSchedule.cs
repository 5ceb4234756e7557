using Newtonsoft.Json;

namespace Pickpaw.Game;

/// <summary>The progress in one dungeon: the broken cells, the damaged units and what is still hidden.</summary>
public sealed class DungeonCompletionSchedule : IPlayerPrefsInfo
{
    private const int NoHp = -1;

    /// <summary>The hit points left to the units that have been hit and still stand, by cell key.</summary>
    public Dictionary<int, int> _dicUnitHpData = [];

    /// <summary>1 where a cell is broken. Empty after a load until <see cref="InitMap"/> has run.</summary>
    [JsonIgnore]
    public byte[,] BrokenMap = new byte[0, 0];

    public int id;

    public DungeonCompletionSchedule()
    {
    }

    /// <summary>The record of a dungeon that is entered for the first time.</summary>
    public DungeonCompletionSchedule(GameGlobalMapConfigData globalMapConfigData, int mapX, int mapY)
    {
        var row = globalMapConfigData;
        id = row.Id;
        Name = row.Name;
        TreasureBoxNumber = (byte)(row.TreasureBoxCandleNumber + row.TreasureBoxBombNumber + row.TreasureBoxCoinNumber
            + row.TreasureBoxDiamondNumber + row.TreasureBoxHpNumber);
        BluePrintNumber = (byte)row.MinBluePrintNumber;
        BluePrintAmountNumber = row.MinBluePrintNumber;
        MonsterNumber = (byte)row.MinMonsterNumber;
        PreciousNumber = PreciousSumNumber = (byte)row.MinPreciousNumber;
        BrickSum = row.BrickSum;
        MapLengthX = mapX;
        MapLengthY = mapY;
        InitMap();
    }

    /// <summary>Raised when a blueprint or a precious deposit is found.</summary>
    public event Action<DungeonCompletionSchedule>? OnBlueprintNumberChange;

    /// <summary>The broken cells, in the order they were broken.</summary>
    public List<Float2Int> Crushs { get; set; } = [];

    /// <summary>The scene map has counted this dungeon as completed.</summary>
    public bool IsComplete { get; set; }

    public int Amount { get; set; }
    public int Surplus { get; set; }

    /// <summary>The blueprints still hidden.</summary>
    public byte BluePrintNumber
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnBlueprintNumberChange?.Invoke(this);
        }
    }

    public int MapLengthX { get; set; }
    public int MapLengthY { get; set; }
    public byte MonsterNumber { get; set; }
    public int NumberRemaining { get; set; }

    /// <summary>The precious deposits still hidden.</summary>
    public byte PreciousNumber { get; set; }

    public byte TreasureBoxNumber { get; set; }

    /// <summary>The precious deposits found and not yet moved into the scene map's progress.</summary>
    [JsonIgnore]
    public byte NewGetPrecious { get; set; }

    public int Versions { get; set; }
    public string? Name { get; set; }
    public int BluePrintAmountNumber { get; set; }
    public byte PreciousSumNumber { get; set; }

    /// <summary>The units still standing.</summary>
    public int BrickSum { get; set; }

    /// <summary>The blueprints and precious deposits of the dungeon.</summary>
    [JsonIgnore]
    public int TreasureTotal => BluePrintAmountNumber + PreciousSumNumber;

    [JsonIgnore]
    public int TreasureFound => TreasureTotal - BluePrintNumber - PreciousNumber;

    /// <summary>Rebuilds <see cref="BrokenMap"/> from the list of broken cells.</summary>
    public void InitMap()
    {
        BrokenMap = new byte[MapLengthX, MapLengthY];
        foreach (var cell in Crushs)
            BrokenMap[cell.x, cell.y] = 1;
    }

    public void SetBroken(int x, int y, RewardType rewardType)
    {
        BrickSum--;
        ReduceRewardItems(rewardType);
        Crushs.Add(new Float2Int(x, y));
        BrokenMap[x, y] = 1;
        ReturnTips();
    }

    public void UnitHpChange(int posX, int posY, int hp)
    {
        var key = IndexTotInt(new Vector2Int(posX, posY));
        if (hp > 0)
            _dicUnitHpData[key] = hp;
        else
            _dicUnitHpData.Remove(key);
    }

    /// <summary>The hit points left to the unit of a cell, or -1 when it has never been hit.</summary>
    public int GetHp(int posX, int posY) => _dicUnitHpData.GetValueOrDefault(IndexTotInt(new Vector2Int(posX, posY)), NoHp);

    /// <summary>Takes the count of special units from the first build of the grid that finds any.</summary>
    public void SetDiversiformAmount(int tmpDiversiform)
    {
        if (Amount == 0)
            Amount = Surplus = tmpDiversiform;
        Log.DevWarning($" 当前Map id : {id} , 总数 ：{Amount} , tmpDiversiform : {tmpDiversiform}");
    }

    /// <summary>Follows a dungeon whose grid has changed size since the save, forgetting the cells that are gone.</summary>
    internal void FitTo(int mapX, int mapY)
    {
        MapLengthX = mapX;
        MapLengthY = mapY;
        Crushs.RemoveAll(cell => IsOutside(cell));
        foreach (var key in _dicUnitHpData.Keys.Where(key => IsOutside(IntToIndex(key))).ToList())
            _dicUnitHpData.Remove(key);

        bool IsOutside(Vector2Int cell) => cell.X < 0 || cell.X >= mapX || cell.Y < 0 || cell.Y >= mapY;
    }

    private static int IndexTotInt(Vector2Int vector2Int) => (vector2Int.X << 16) + vector2Int.Y;

    private static Vector2Int IntToIndex(int i) => new(i >> 16, (short)i);

    private void ReturnTips()
    {
        if (id == RowId.FirstDungeon && BrickSum <= 0)
            ReturnHint.ShowSoon();
    }

    private void ReduceRewardItems(RewardType rewardType)
    {
        switch (rewardType)
        {
            case RewardType.Default:
                Surplus--;
                break;
            case RewardType.BluePrint when BluePrintNumber > 0:
                BluePrintNumber--;
                break;
            case RewardType.Monster when MonsterNumber > 0:
                MonsterNumber--;
                break;
            case RewardType.Precious when PreciousNumber > 0:
                PreciousNumber--;
                NewGetPrecious++;
                OnBlueprintNumberChange?.Invoke(this);
                break;
            case RewardType.TreasureBox when TreasureBoxNumber > 0:
                TreasureBoxNumber--;
                break;
            case < RewardType.Default or > RewardType.TreasureBox:
                throw new ArgumentOutOfRangeException(nameof(rewardType), rewardType, null);
        }
    }
}
