namespace Pickpaw.Engine;

/// <summary>The next quads, for one draw call. The texture is a <see cref="Sheet"/>, a render texture or none.</summary>
public readonly record struct PaintBatch(object? Texture, int QuadCount);
