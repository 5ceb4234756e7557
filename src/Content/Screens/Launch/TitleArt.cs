using static Pickpaw.Content.Theme;

namespace Pickpaw.Content;

/// <summary>The picture behind the title screen.</summary>
internal static class TitleArt
{
    public static SceneObject Build() => Area(Gradient(Colors.DuskTop, Colors.DuskBottom).Fill()).Fill();
}
