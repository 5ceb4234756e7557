namespace Pickpaw.Game;

/// <summary>The box that holds the reward of a complete set: a tap opens it, and a button takes what is inside.</summary>
public sealed class TreasureBox_Window : WindowUI
{
    public const string OpenTrigger = "Open";
    public const string ReturnTrigger = "Return";

    private (Transform Part, TransformData Placement)[] _startingPlacements = [];
    private Animator? _currentAnimator;
    private TreasureBoxType _treasureBoxType;
    private Action? _onReward;
    private int id;

    /// <summary>0 while the box is shut, 1 once it has been opened.</summary>
    private int _step;

    public enum TreasureBoxType
    {
        None,
        Normal,
        Golden,
    }

    public required Animator normalTreasureBox { get; init; }

    public required Animator goldenTreasureBox { get; init; }

    public required Animator LightAnimator { get; init; }

    /// <summary>What holds the reward's picture and count.</summary>
    public required Transform rewardTransform { get; init; }

    public required Label num { get; init; }

    public required Image Image { get; init; }

    /// <summary>Opens the box.</summary>
    public required Button button { get; init; }

    public required Button getReward { get; init; }

    /// <summary>Which of the two boxes is shown.</summary>
    public TreasureBoxType BoxType
    {
        get => _treasureBoxType;
        set
        {
            _currentAnimator = value switch
            {
                TreasureBoxType.Normal => normalTreasureBox,
                TreasureBoxType.Golden => goldenTreasureBox,
                _ => throw new ArgumentOutOfRangeException(nameof(value), value, null),
            };
            _treasureBoxType = value;
            normalTreasureBox.SceneObject.SetActive(value == TreasureBoxType.Normal);
            goldenTreasureBox.SceneObject.SetActive(value == TreasureBoxType.Golden);
        }
    }

    /// <param name="type">The box to show.</param>
    /// <param name="awardID">The prop row that the box shows.</param>
    /// <param name="onReward">Runs when the reward is taken, and credits it.</param>
    public void SetAward(TreasureBoxType type, int awardID, Action? onReward)
    {
        BoxType = type;
        _onReward = onReward;
        id = awardID;
    }

    protected override void OnCreate()
    {
        button.Clicked += Tap;
        getReward.Clicked += Take;
        ShowReward(false);
    }

    protected override void LoadUI()
    {
        base.LoadUI();
        Transform[] boxes = [normalTreasureBox.Transform, goldenTreasureBox.Transform];
        Transform[] parts = [LightAnimator.Transform, .. boxes, .. boxes.SelectMany(box => box.Children)];
        _startingPlacements = Array.ConvertAll(parts, part => (part, TransformData.CloneTransformData(part)));
    }

    protected override void CloseUI()
    {
        _step = 0;
        _onReward = null;
        ShowReward(false);
        foreach (var (part, placement) in _startingPlacements)
            placement.SetTransformData(part);
        base.CloseUI();
    }

    private void Tap()
    {
        if (_step == 0)
            Trigger(OpenTrigger);
        _step = 1;

        var reward = App.Container.GetService<IConfigManager>().RequireRow<PropUnitConfigData>(id);
        Image.ShowSprite(reward.RewardSpritePath);
        Image.SetNativeSize();
        num.ShowNumber(reward.Num);
        ShowReward(true);
    }

    private void Take()
    {
        _onReward?.Invoke();
        Trigger(ReturnTrigger);
        this.CloseSelf();
    }

    private void Trigger(string name)
    {
        _currentAnimator?.SetTrigger(name);
        LightAnimator.SetTrigger(name);
    }

    private void ShowReward(bool isShown)
    {
        rewardTransform.SceneObject.SetActive(isShown);
        getReward.SceneObject.SetActive(isShown);
    }
}
