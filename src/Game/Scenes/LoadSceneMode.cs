namespace Pickpaw.Game;

/// <summary>How a scene joins the world. The engine knows one way: it replaces the scene before it.</summary>
public enum LoadSceneMode
{
    Single,
}
