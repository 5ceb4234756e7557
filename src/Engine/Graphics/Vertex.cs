namespace Pickpaw.Engine;

/// <summary>A corner of a mesh. <paramref name="Glow"/> runs from 0, lit by the scene, to 1, shining in its own colour.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0);
