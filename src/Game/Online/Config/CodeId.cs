namespace Pickpaw.Game;

/// <summary>The ad network's slots for one placement.</summary>
public sealed class CodeId
{
    public int iosSlotID { get; set; }

    public int AndroidSlotID { get; set; }
}
