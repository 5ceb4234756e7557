namespace Pickpaw.Game;

/// <summary>
/// Turns time into energy: frame by frame while it runs, and from the local clock for the time in which it did not.
/// <see cref="GlobalData.LastTime"/> marks the border between the two, so that no second counts twice.
/// </summary>
internal sealed class EnergyClock(IPlayerControl player)
{
    /// <summary>Seconds per energy point.</summary>
    public float _energyRecoveryTime { get; set; }

    /// <summary>Seconds gathered towards the next point.</summary>
    public float _currentTime { get; private set; }

    public void Start()
    {
        CatchUp();
        GlobalData.IsEnergyClockRunning = true;
    }

    public static void Stop()
    {
        Mark();
        GlobalData.IsEnergyClockRunning = false;
    }

    public void Step(float seconds)
    {
        _currentTime += seconds;
        if (_currentTime < _energyRecoveryTime)
            return;

        _currentTime = 0;
        Mark();
        player.SetProp(PropType.SomeEnergy, 1);
    }

    /// <summary>Credits the time since the last mark, if there has been one.</summary>
    public void CatchUp()
    {
        var away = GlobalData.LastTime == 0 ? 0 : GlobalData.LocalTime - GlobalData.LastTime;
        Mark();
        if (away <= 0)
            return;

        var points = MathF.Round((float)(away / _energyRecoveryTime));
        player.SetProp(PropType.SomeEnergy, (int)MathF.Min(points, player._playerUpperLimit.MaxEnergy));
    }

    /// <summary>Notes that all time until now is accounted for.</summary>
    private static void Mark() => GlobalData.LastTime = GlobalData.LocalTime;
}
