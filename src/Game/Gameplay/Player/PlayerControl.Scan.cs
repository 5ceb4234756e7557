/*
 * Spends one scan to point at a spot one unit above the treasure; without a scan or a treasure
 * nothing is spent.
 */
namespace Pickpaw.Game;

// The candle.
public sealed partial class PlayerControl
{
    public void UsingScan()
    {
        if (_playerBagData.ScanningNumber < 1 || !_mapFactory.HasTreasure)
            return;

        var target = _mapFactory.GetTreasure() + Vector3.UnitY;
        _playerBagData.ScanningNumber--;
        PointAt(target).Forget();
    }

    private async ValueTask PointAt(Vector3 target) => (await _uiManager.OpenUI<ScanUI>(UINameConfig.ScanUI))?.StartScan(target);
}
