namespace Pickpaw.Platform;

/// <summary>A signed-in player. The object id is lasting, and is all that the game server knows the player by.</summary>
public sealed record Account(string ObjectId, string Name);
