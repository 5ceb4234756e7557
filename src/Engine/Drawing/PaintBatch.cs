namespace Pickpaw.Engine;

/// <summary>A run of quads for one draw call. The texture is a <see cref="Sheet"/>, a render texture or none.</summary>
public readonly record struct PaintBatch(object? Texture, int FirstQuad, int QuadCount);
