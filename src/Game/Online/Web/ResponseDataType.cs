namespace Web;

/// <summary>How the body of a reply is read: as JSON text or as MessagePack bytes.</summary>
public enum ResponseDataType
{
    JsonData,
    ByteData,
}
