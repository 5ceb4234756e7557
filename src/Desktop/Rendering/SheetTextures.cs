/*
 * Mirrors each sheet's pixels in an OpenGL texture, made the first time UpToDate is asked for that
 * sheet. Later calls upload only the areas listed in the sheet's Changes, then empty that list, so
 * the list has room for one reader. DeleteUnused frees the textures of disposed sheets.
 */
using Silk.NET.OpenGL;

namespace Pickpaw.Desktop;

/// <summary>Keeps a texture for each of the painter's sheets, copying only what was drawn since the last frame.</summary>
internal sealed unsafe class SheetTextures(GL gl)
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly Dictionary<Sheet, uint> _textures = [];

    public uint UpToDate(Sheet sheet)
    {
        if (!_textures.TryGetValue(sheet, out var texture))
            _textures[sheet] = texture = Create(sheet);

        if (sheet.Changes.Count > 0)
            CopyChanges(sheet, texture);

        return texture;
    }

    public void DeleteUnused()
    {
        // Dictionary allows Remove during enumeration; adding here would throw.
        foreach (var (sheet, texture) in _textures)
        {
            if (sheet.IsDisposed && _textures.Remove(sheet))
                gl.DeleteTexture(texture);
        }
    }

    private uint Create(Sheet sheet)
    {
        var texture = gl.GenTexture();
        var (width, height) = ((uint)sheet.Width, (uint)sheet.Height);
        gl.BindTexture(Target, texture);
        // The null pointer reserves storage without filling it, so pixels stay undefined until
        // CopyChanges writes them.
        gl.TexImage2D(Target, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The default filter expects mipmaps, and without them the texture would count as
        // incomplete.
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return texture;
    }

    private void CopyChanges(Sheet sheet, uint texture)
    {
        gl.BindTexture(Target, texture);
        // An area's rows lie a whole sheet width apart in memory, not an area width.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, sheet.Width);
        foreach (var area in sheet.Changes)
        {
            var (width, height) = ((uint)area.Width, (uint)area.Height);
            // Counted in four-byte pixels: with a sheet 256 wide, Left 3 and Top 2 start at 2 *
            // 256 + 3 = 515.
            var pixels = (uint*)sheet.Pixels + area.Top * sheet.Width + area.Left;
            gl.TexSubImage2D(Target, 0, area.Left, area.Top, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        // This setting belongs to the context, so left in place it would skew other uploads.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        sheet.Changes.Clear();
    }
}
