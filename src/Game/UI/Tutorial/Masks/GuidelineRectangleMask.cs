/*
 * Drives a rectangular cut-out in the mask material: InitMask opens it wide around the centre,
 * successive Shrink calls ease it towards the target's size, and CloseHole sets it to nothing.
 */
namespace Pickpaw.Game;

/// <summary>The mask whose hole is the target's rectangle.</summary>
public sealed class GuidelineRectangleMask : GuidelineMaskBase
{
    private float _currentOffsetX, _currentOffsetY;
    private float shrinkVelocityX, shrinkVelocityY;

    protected override void InitMask(Vector4 centerMat)
    {
        Material.SetVector(Cutout.CenterId, centerMat);
        SetHole(MathF.Max(DistanceToCorner(0), DistanceToCorner(2)), MathF.Max(DistanceToCorner(1), DistanceToCorner(3)));
    }

    /// <summary>
    /// SmoothDamp moves on from the stored half sizes, so a 200 by 80 target ends near 100 and 40.
    /// </summary>
    protected override void Shrink(Vector2 targetSize) => SetHole(
        Scalar.SmoothDamp(_currentOffsetX, targetSize.X / 2, ref shrinkVelocityX, ShrinkTime),
        Scalar.SmoothDamp(_currentOffsetY, targetSize.Y / 2, ref shrinkVelocityY, ShrinkTime));

    protected override void CloseHole() => SetHole(0, 0);

    private void SetHole(float halfWidth, float halfHeight)
    {
        Material.SetFloat(Cutout.HalfWidthId, _currentOffsetX = halfWidth);
        Material.SetFloat(Cutout.HalfHeightId, _currentOffsetY = halfHeight);
    }
}
