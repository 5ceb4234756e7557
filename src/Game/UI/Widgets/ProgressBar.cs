namespace UI.UIObject;

/// <summary>An animated bar with a label of its value and its maximum.</summary>
public sealed class ProgressBar : Component
{
    public required Label text { get; init; }

    public required AnimatedBar progressBar { get; init; }

    public void UpdateValue(float currentValue, float minValue, float maxValue)
    {
        text.Text = FormattableString.Invariant($"{currentValue} / {maxValue}");
        progressBar.UpdateBar(currentValue, minValue, maxValue);
    }
}
