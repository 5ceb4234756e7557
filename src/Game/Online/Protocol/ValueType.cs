namespace Web;

/// <summary>The type tag of a value stored on the server.</summary>
public enum ValueType : byte
{
    None,
    Int16,
    Int32,
    Int64,
    Float,
    Double,
    Text,
    Bytes,
}
