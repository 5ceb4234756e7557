namespace Pickpaw.Desktop;

/// <summary>
/// What the window shows while the start waits for a copy of the game that is still sending its last save, in each of the
/// game's languages, since the player's own has not been read yet.
/// </summary>
internal static class WaitingNotice
{
    private const float LineHeight = 120;

    private static readonly (string Text, Font Font)[] Lines =
    [
        ("Waiting for the last game to finish saving…", Font.English),
        ("正在等待上一局游戏保存完毕…", Font.SimplifiedChinese),
        ("正在等待上一局遊戲儲存完畢…", Font.TraditionalChinese),
    ];

    private static readonly Color Dark = Color.Hex(0x3a2620);
    private static readonly Color Cream = Color.Hex(0xfff6dc);

    /// <summary>Puts the notice up; destroy what it gives to take it down.</summary>
    public static SceneObject Show() => SceneObject.Instantiate(() => new SceneObject("Waiting").Holding(
        new SceneObject("Camera").With(new Camera { Background = Dark }),
        RectTransform.NewObject("Canvas").With(new Canvas()).Holding(
        [
            Icon(),
            .. Lines.Select((line, index) => Line(line.Text, line.Font, (1 - index) * LineHeight - LineHeight)),
        ])));

    private static SceneObject Icon()
    {
        var icon = RectTransform.NewObject("Icon").With(new Image { Sprite = Sprite.Named(WindowHost.IconSprite) });
        (icon.RectTransform.SizeDelta, icon.RectTransform.AnchoredPosition) = (new Vector2(240, 240), new Vector2(0, 260));
        return icon;
    }

    private static SceneObject Line(string text, Font font, float y)
    {
        var line = RectTransform.NewObject("Line").With(
            new Label { Text = text, Font = font, Size = 48, MinSize = 24, Color = Cream, Outline = 6, OutlineColor = Dark });
        (line.RectTransform.SizeDelta, line.RectTransform.AnchoredPosition) = (new Vector2(980, LineHeight), new Vector2(0, y));
        return line;
    }
}
