namespace Pickpaw.Game;

/// <summary>How a window or a message opens among the others of its layer.</summary>
public enum UiShowMode
{
    /// <summary>Beside them.</summary>
    Normal,

    /// <summary>On the layer's stack, hiding the screen below.</summary>
    StackType,

    /// <summary>Hiding all of them until it closes.</summary>
    HideOther,
}

/// <summary>The base of the screens of the two stacked layers.</summary>
public abstract class AStackUI : AGuiBase
{
    /// <summary>Close the layer's stacked screens before this one opens.</summary>
    public bool isClearStack;

    public UiShowMode UiShowMode;
}

/// <summary>A screen of the window layer.</summary>
public class WindowUI : AStackUI
{
    public override UIType UIType { get; set; } = UIType.WindowUI;
}
