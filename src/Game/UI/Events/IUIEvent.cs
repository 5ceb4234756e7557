namespace Pickpaw.Game;

/// <summary>A screen that listens to others. It hears them from its load on, whether it is open itself or not.</summary>
public interface IUIEvent;

/// <summary>Hears screens open. What it listens to is read once, when it is loaded.</summary>
public interface IOpenUIEvent : IUIEvent
{
    /// <summary>One layer, or 0 for none.</summary>
    UIType OpenListeningType { get; }

    string[]? OpenListeningName { get; }

    void TargetUIOpen(AGuiBase guiBase);
}

/// <summary>Hears screens close. What it listens to is read once, when it is loaded.</summary>
public interface ICloseUIEvent : IUIEvent
{
    /// <summary>One layer, or 0 for none.</summary>
    UIType CloseListeningType { get; }

    string[]? CloseListeningName { get; }

    void TargetUIClose(AGuiBase guiBase);
}
