namespace Pickpaw.Game;

/// <summary>The catalogue of props, by id or by one of the names in <see cref="PropName"/>.</summary>
public interface IPropManager
{
    PropUnitConfigData? GetPropData(int id);

    PropUnitConfigData? GetAssignPropData(string name);

    /// <summary>The id assigned to the name, or -1.</summary>
    int GetID(string name);
}
