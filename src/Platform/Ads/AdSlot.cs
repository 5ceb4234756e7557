namespace Pickpaw.Platform;

/// <summary>Which video is asked for, in what shape and for whom.</summary>
public sealed record AdSlot(
    string CodeId, bool SupportsDeepLinks, int ImageWidth, int ImageHeight, string? UserId, bool IsHorizontal);
