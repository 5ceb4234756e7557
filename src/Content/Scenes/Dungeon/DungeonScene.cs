namespace Pickpaw.Content;

/// <summary>What every dungeon has before its floor and grid arrive: the camera, the hands that dig and the stage.</summary>
public static class DungeonScene
{
    /// <summary>How steeply the camera looks down: enough to read a grid, and still show the bricks' fronts.</summary>
    public const float Pitch = 65;

    /// <summary>The middle of the window that the battle screen leaves to the grid, up the screen.</summary>
    private const float WindowMiddle = (BattleScreen.GridBottom + BattleScreen.GridTop) / 2;

    private const float Height = 20;
    private const float StartingSize = 8.1f;

    /// <summary>How many cells the middle of the window keeps from the edges of the grid.</summary>
    private const float EdgeMargin = 2.5f;

    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Main Camera").At(EyeAbove(new Vector2(0, -EdgeMargin))).Turned(x: Pitch).With(
            new Camera { IsOrthographic = true, OrthographicSize = StartingSize, Far = 2 * Height },
            new CameraControl
            {
                MiniCameraSize = 6,
                MaxCameraSize = 10.5f,
                MiniMoveDis = 0.25f,
                decelerationRate = 0.01f,
                layerMask = LayerMask.Of(Layer.Boom),
            },
            new AddUICamera()),
        new SceneObject("Digging").With(new PlayerInputHandler { _layerMask = LayerMask.Of(Layer.Default) }, new ObjectShake()),
        FightStage.Build(),
    ];

    /// <summary>Where the camera may go so that it can show every cell and never leaves the grid behind.</summary>
    /// <param name="cells">From the centre of the first cell to that of the last, in world x and z.</param>
    internal static Vector4 CameraArea(Rect cells)
    {
        var margin = Vector2.Min(new Vector2(EdgeMargin), cells.Size / 2);
        var (near, far) = (EyeAbove(cells.Min + margin), EyeAbove(cells.Max - margin));
        return new Vector4(near.X, near.Z, far.X, far.Z);
    }

    /// <summary>The camera's place when the bricks at a point are in the middle of the window.</summary>
    private static Vector3 EyeAbove(Vector2 point)
    {
        var (sin, cos) = MathF.SinCos(Pitch * Scalar.DegreesToRadians);
        var belowCentre = (Screen.Height / 2f - WindowMiddle) / Screen.Height * 2 * StartingSize;
        return new Vector3(point.X, Height, point.Y + belowCentre / sin - (Height - Blocks.Top) * cos / sin);
    }
}
