namespace Pickpaw.Content;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
internal struct Filter
{
    private float _slope;
    private float _scale;
    private float _band;
    private float _low;

    /// <param name="frequency">As a share of the sample rate, below one half.</param>
    public void Tune(float frequency, float resonance)
    {
        _slope = MathF.Tan(MathF.PI * frequency);
        _scale = 1 / (1 + _slope * (_slope + 1 / resonance));
    }

    public (float Low, float Band) Pass(float sample)
    {
        var band = (_band + _slope * (sample - _low)) * _scale;
        var low = _low + _slope * band;
        (_band, _low) = (2 * band - _band, 2 * low - _low);
        return (low, band);
    }
}
