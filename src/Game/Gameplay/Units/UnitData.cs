namespace Pickpaw.Game;

/// <summary>The state of the brick or monster in one cell of a dungeon.</summary>
public class UnitData
{
    public SceneObject InstallObject;
    public bool IsActivated;
    public SceneObject? MaskObject;

    /// <summary>The id of the unit's row.</summary>
    public int id;

    public int Level;
    public string Name;
    public string AudioName;
    public PropProbability[] Drops;
    public RewardType RewardType;
    public int X;
    public int Y;

    /// <summary>The drop that the map document fixes for the cell, or 0.</summary>
    public int specifyDropId;

    protected UnitData(SceneObject installObject, IUnitDataConfig row, string audioName)
    {
        InstallObject = installObject;
        id = row.Id;
        Level = row.Level;
        Name = row.Name;
        AudioName = audioName;
        Drops = row.Drop;
        Hp = row.HP;
    }

    /// <summary>Never negative.</summary>
    public int Hp
    {
        get;
        set
        {
            value = Math.Max(value, 0);
            if (value == field)
                return;

            field = value;
            HpChanged?.Invoke();
        }
    }

    /// <summary>Raised when <see cref="Hp"/> takes a new value.</summary>
    public event Action? HpChanged;

    /// <summary>The hit points of a whole brick; 0 for a monster.</summary>
    public int OriginalHp { get; protected init; }
}
