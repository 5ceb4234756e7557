namespace Pickpaw.Content;

/// <summary>Plays a flourish whenever a label's text changes in plain view.</summary>
internal sealed class AnswersChange(Label label, FeedbackPlayer flourish) : Component
{
    private string? _shown;

    protected override void OnDisable() => _shown = null;

    protected override void OnLateFrame()
    {
        if (_shown is not null && _shown != label.Text)
            flourish.Play();
        _shown = label.Text;
    }
}
