namespace Pickpaw.Tests;

/// <summary>Puts texts into a label on the screen, and notes each that does not fit as a fault of the content.</summary>
internal sealed class FittingRoom(GameDriver game, ContentFiles content)
{
    private const float PopInSeconds = 0.5f;

    private static readonly string FarTooLong = string.Concat(Enumerable.Repeat("Dig on and on. ", 300));

    public ContentFiles Content => content;

    public void Try<T>(Func<T, LanguageLocalizationUI> labelOf, IEnumerable<(Place At, string Name)> keys) where T : Component
    {
        var owner = game.WaitFor<T>(part => labelOf(part).IsRunning);
        game.Run(PopInSeconds);
        var text = labelOf(owner);
        var original = text.key;
        Assert.NotEmpty(keys);

        foreach (var (at, key) in keys.DistinctBy(entry => entry.Name))
        {
            text.SetKey(key);
            at.Require(Fits(owner.SceneObject, text.Label), $"\"{text.Label.Text}\" does not fit in {typeof(T).Name}");
        }

        text.Label.Text = FarTooLong;
        Assert.False(Fits(owner.SceneObject, text.Label), $"No text is ever found too long for {text.SceneObject}.");
        text.SetKey(original);
    }

    // A label that grows with its text may squeeze its neighbours, or push itself or a button off the screen.
    private static bool Fits(SceneObject owner, Label label) =>
        !owner.GetAllInChildren<Label>().Exists(other => other.Overflows)
        && IsOnScreen(label)
        && (owner.Get<MessageUI>() is null || owner.GetAllInChildren<Button>().TrueForAll(IsOnScreen));

    private static bool IsOnScreen(Component widget) =>
        widget.SceneObject.RectTransform.ScreenRect is var rect
        && Screen.SafeArea.Inflate(1).Contains(rect.Min) && Screen.SafeArea.Inflate(1).Contains(rect.Max);
}
