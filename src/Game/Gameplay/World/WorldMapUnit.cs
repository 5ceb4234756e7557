namespace Pickpaw.Game;

/// <summary>One island on the world map, with its stars and its own close-up camera.</summary>
public sealed class WorldMapUnit : Component
{
    private const float SecondsPerStar = 0.5f;

    /// <summary>A reveal starts with none of the new stars lit.</summary>
    private const int _currentNumber = -1;

    private SceneMapDegreeOfCompletionData? _completionData;
    private TimeTweenTag _reveal = TimeTweenTag.Null;

    /// <summary>Shown while the island is selected.</summary>
    public required SceneObject camera { get; init; }

    public required SceneObject tagLight { get; init; }

    public required SceneObject tagDark { get; init; }

    public required SceneObject[] lightStars { get; init; }

    public required SceneObject[] darkStars { get; init; }

    /// <summary>The marker of the selected island.</summary>
    public required SceneObject print { get; init; }

    /// <summary>The id of the island's row.</summary>
    public required int mapId { get; init; }

    public bool IsLight
    {
        get;
        set
        {
            if (field == value || IsSpecial)
                return;

            field = value;
            tagLight.SetActive(value);
            tagDark.SetActive(!value);
        }
    }

    public bool IsSelect
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            camera.SetActive(value);
            print.SetActive(value);
        }
    } = true;

    /// <summary>The eighth and ninth places are for nodes that never light up and show no stars.</summary>
    private bool IsSpecial => mapId % 100000 is 8 or 9;

    private int Earned => IsSpecial ? 0 : Math.Min(_completionData?.StarNumber ?? 0, lightStars.Length);

    public void SetData(SceneMapDegreeOfCompletionData data)
    {
        _completionData = data;
        App.FrameTimer.Stop(_reveal);
        ShowStars(Earned);
    }

    /// <summary>
    /// Lights slot <paramref name="i"/> if it is one of the first <paramref name="number"/>, or else darkens it.
    /// </summary>
    public void ShowStar(int i, int number)
    {
        lightStars[i].SetActive(i < number);
        darkStars[i].SetActive(i >= number);
    }

    /// <summary>Lights the newest of the earned stars one after another.</summary>
    /// <param name="currentNumber">The index, among the new stars, of the last that is lit already.</param>
    /// <param name="number">How many stars are new.</param>
    public void SetStarShow(int currentNumber, int number)
    {
        var waiting = Math.Min(number, Earned) - (currentNumber + 1);
        if (waiting <= 0)
            return;

        App.FrameTimer.Stop(_reveal);
        var lit = Earned - waiting + 1;
        ShowStars(lit);
        if (lit < Earned)
            _reveal = App.FrameTimer.StartTimer(SecondsPerStar, LightNext, cycleIndex: Earned - lit);

        void LightNext(float progress)
        {
            if (progress >= 1)
                ShowStars(++lit);
        }
    }

    public void ShowNewStar() => SetStarShow(_currentNumber, _completionData?.NewStarNumber ?? 0);

    public void UnlockLevel()
    {
        if (_completionData is null)
            return;

        IsLight = true;
        ShowNewStar();
    }

    protected override void OnCreate() => IsSelect = false;

    protected override void OnDestroy() => App.FrameTimer.Stop(_reveal);

    private void ShowStars(int number)
    {
        for (var i = 0; i < lightStars.Length; i++)
            ShowStar(i, number);
    }
}
