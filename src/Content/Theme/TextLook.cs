namespace Pickpaw.Content;

/// <summary>A style of lettering: ink for parchment and cream, outlined for everything else. Vary one with <c>with</c>.</summary>
public sealed record TextLook(float Size, Color Color, bool IsOutlined = false)
{
    public static readonly TextLook Heading = new(48, Colors.Ink);
    public static readonly TextLook Body = new(42, Colors.Ink);
    public static readonly TextLook Note = new(36, Colors.Wood);

    public static readonly TextLook Title = new(60, Colors.Cream, IsOutlined: true);
    public static readonly TextLook Caption = new(44, Colors.Cream, IsOutlined: true);
    public static readonly TextLook Figure = new(36, Colors.Cream, IsOutlined: true);
}
