namespace Pickpaw.Game;

/// <summary>The layer of a screen. A screen carries exactly one.</summary>
public enum UIType
{
    deflat = 2,
    MainUI = 4,
    PageUI = 8,
    WindowUI = 16,
    MessageUI = 32,
    FloatUI = 64,
    LadingUI = 128,
    ControllerUI = 256,
}
