namespace Pickpaw.Game;

/// <summary>The loading screen of scene maps and dungeons.</summary>
public sealed class StartLoading : AProgressLoading;
