/*
 * Drives a circular cut-out whose radius starts at the largest corner distance and is eased
 * towards the target by Shrink.
 */
namespace Pickpaw.Game;

/// <summary>The mask whose hole is the circle around the target.</summary>
public sealed class GuidelineRoundMask : GuidelineMaskBase
{
    private float currentRadius;
    private float shrinkVelocity;

    protected override void InitMask(Vector4 centerMat)
    {
        Material.SetVector(Cutout.CenterId, centerMat);
        SetHole(Enumerable.Range(0, 4).Max(DistanceToCorner));
    }

    /// <summary>
    /// Half the diagonal lets the circle reach the target's corners: 60 by 80 gives a radius of 50.
    /// </summary>
    protected override void Shrink(Vector2 targetSize) =>
        SetHole(Scalar.SmoothDamp(currentRadius, targetSize.Length() / 2, ref shrinkVelocity, ShrinkTime));

    protected override void CloseHole() => SetHole(0);

    private void SetHole(float radius) => Material.SetFloat(Cutout.RadiusId, currentRadius = radius);
}
