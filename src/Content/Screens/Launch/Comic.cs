using static Pickpaw.Content.Theme;

namespace Pickpaw.Content;

/// <summary>The opening comic.</summary>
internal static class Comic
{
    public static SceneObject Build()
    {
        var (first, second) = (ComicPage(), ComicPage());
        return RectTransform.NewObject("Comic").With(new Canvas { SortOrder = -100 }).Holding(Page(first, second))
            .With(new CartoonControl { cartoon1 = first, cartoon2 = second });
    }

    private static Timeline ComicPage() => FullScreen().Blocking().Named("comic-page").With(new Click()).Inactive().Add(new Timeline());
}
