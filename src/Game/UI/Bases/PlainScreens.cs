namespace Pickpaw.Game;

/// <summary>A screen of the main layer, ordered there by its Z index.</summary>
public class MainUI : AGuiBase
{
    internal int z_Index;

    public override int Z_Index => z_Index;

    public override UIType UIType { get; set; } = UIType.MainUI;
}

/// <summary>A screen of the page layer.</summary>
public class PageUI : AGuiBase
{
    public override UIType UIType { get; set; } = UIType.PageUI;
}

/// <summary>A screen of the controller layer.</summary>
public class ControllerUI : AGuiBase
{
    public override UIType UIType { get; set; } = UIType.ControllerUI;
}

/// <summary>A screen of the float layer. Unless its template says otherwise, every open shows a further copy.</summary>
public class FloatUI : AGuiBase, ICreatedRepeatedlyUI
{
    public bool isCreatedRepeatedly = true;

    public override UIType UIType { get; set; } = UIType.FloatUI;

    public virtual bool IsCreatedRepeatedlyUI => isCreatedRepeatedly;
}
