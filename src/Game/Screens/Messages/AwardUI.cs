namespace UI.GameUI.MessageWindow;

/// <summary>What was awarded: how many, and its picture.</summary>
public record struct AwardMessageData(string number, Sprite? Sprite);

/// <summary>Shows what the player has just found.</summary>
public sealed class AwardUI : MessageUI
{
    public required Image Image { get; init; }

    public override void SetMessageData<T>(T data)
    {
        if (data is not AwardMessageData award)
            return;

        Image.Sprite = award.Sprite;
        Image.SetNativeSize();
        SetMessageData($"×  {award.number}");
    }
}
