namespace Web;

/// <summary>The error codes of replies that the game answers in a way of its own.</summary>
public static class ErrorCodes
{
    /// <summary>The server's database takes no writes: it is read-only, or its disk is full. Its message says which.</summary>
    public const int ServerCannotStore = 507;
}
