namespace GameConfig;

/// <summary>A point as the tables and the map documents store it.</summary>
public readonly record struct Vector(float x, float y, float z)
{
    public Vector(Vector3 vector) : this(vector.X, vector.Y, vector.Z)
    {
    }

    public static implicit operator Vector(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Vector vector) => new(vector.x, vector.y, vector.z);
}
