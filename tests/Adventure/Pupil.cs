namespace Pickpaw.Tests;

/// <summary>Follows lessons as a new player does: reads each line, and taps whatever the hole in the mask shows.</summary>
internal sealed class Pupil(GameDriver game)
{
    // Longer than a step may be out of reach, so a lesson that only holds for a hasty player ends early and is found out.
    private const float ReadingSeconds = GuidelineStep.Patience + 0.5f;

    private readonly GuidelineUIManager _guide = (GuidelineUIManager)game.Service<IGuidelineUIManager>();

    /// <summary>The steps done so far: the line that was showing, if any, and the name of what was tapped.</summary>
    public List<string> Steps { get; } = [];

    public bool IsCalled => !_guide.IsFinish;

    private Graphic? Target => game.Find<GuidelineMaskBase>()?.Target;

    private string? Line => game.Find<DialogBox>() is { IsActivate: true } box ? GameDriver.LineOf(box) : null;

    /// <summary>Goes through the lessons that are due, and shuts the bag if they leave it open.</summary>
    public void Attend()
    {
        while (IsCalled || Line is not null)
        {
            game.WaitUntil(() => Line is not null || Target is not null || !IsCalled, what: "the lesson to go on");
            game.Run(ReadingSeconds);
            if (Target is { } target)
                Follow(target);
            else if (Line is not null)
                game.TapAt(Screen.SafeArea.Center);
        }

        if (game.Find<BagUI>() is not null)
            game.CloseBag();
    }

    private void Follow(Graphic target)
    {
        var step = $"{Line} {target.SceneObject.Name}".Trim();
        game.Tap(target);
        Assert.True(Target != target, $"The step \"{step}\" has not taken its tap.");
        Steps.Add(step);
    }
}
