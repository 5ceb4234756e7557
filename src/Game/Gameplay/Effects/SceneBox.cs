namespace SceneBox;

/// <summary>A pickup on an island. It gives its prop once in a game.</summary>
public sealed class SceneBox : Component, ITriggerListener
{
    /// <summary>The id of the prop's row.</summary>
    public required int ID { get; init; }

    /// <summary>What the pickup is remembered by; no two share one.</summary>
    public required string key { get; init; }

    /// <summary>The picture in the award window.</summary>
    public required Sprite Sprite { get; init; }

    /// <summary>The amount in the award window.</summary>
    public required int number { get; init; }

    private static List<string> Taken => GlobalData.GuidelineTask.SceneBoxKeys ??= [];

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != Tags.Player)
            return;

        Log.Debug($"{ID}");
        var services = App.Container;
        var row = services.GetService<IConfigManager>().RequireRow<PropUnitConfigData>(ID);
        services.GetService<IPlayerControl>().SetProp(row, 1);
        services.GetService<IMessageManager>().SendMessage(GameMessageConfig.SceneBox, this, row);
        SceneObject.SetActive(false);
        Taken.Add(key);

        var award = new AwardMessageData($"{number}", Sprite);
        services.GetService<IUIManager>().OpenMessageUI(UINameConfig.AwardUI, award, null, null).Forget();
        Log.Debug("获得宝物");
    }

    protected override void OnFirstFrame()
    {
        if (Taken.Contains(key))
            SceneObject.SetActive(false);
    }
}
