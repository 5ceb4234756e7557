using System.Globalization;

namespace Pickpaw.Game;

/// <summary>A bar with a label of its value and its maximum.</summary>
public sealed class ProgressObject : Component
{
    private const string DefaultTemplate = "{0} / {1}";

    private string _stringTemplate = DefaultTemplate;
    private float _lastValue;

    public required Scrollbar _scrollbar { get; init; }

    public Label? _text { get; init; }

    internal float _maxValue { get; set; }

    public void Init() => _stringTemplate = DefaultTemplate;

    /// <param name="stringTemplate">A format with the value as {0} and the maximum as {1}.</param>
    public void Init(string stringTemplate, float maxValue)
    {
        _stringTemplate = stringTemplate;
        _maxValue = maxValue;
    }

    public void SetProgressValue(float value)
    {
        var fill = value / _maxValue;
        _scrollbar.Size = float.IsNaN(fill) ? 0 : Scalar.Clamp01(fill);
        _text?.Text = string.Format(CultureInfo.InvariantCulture, _stringTemplate, value, _maxValue);
        _lastValue = value;
    }

    public void SetMaxValue(float maxValue)
    {
        _maxValue = maxValue;
        SetProgressValue(_lastValue);
    }
}
