namespace Pickpaw.Game;

/// <summary>Sorts list items by value, in the list and on the screen. Equal values keep no particular order.</summary>
public static class SortHelper
{
    /// <summary>The list always ends up ascending; <paramref name="isOrderBy"/> decides only the order on screen.</summary>
    public static void QuickSort<T>(IList<T> arr, bool isOrderBy) where T : IUiSort
    {
        Sort(arr, 0, arr.Count - 1);

        // Places are filled from the first on, so that no move shifts an item that has its place.
        for (var place = 0; place < arr.Count; place++)
            arr[isOrderBy ? place : arr.Count - 1 - place].Transform?.SiblingIndex = place;
    }

    public static void Sort<T>(IList<T> arr, int leftBound, int rightBound) where T : IUiSort
    {
        while (leftBound < rightBound)
        {
            var pivot = Partition(arr, leftBound, rightBound);
            Sort(arr, leftBound, pivot - 1);
            leftBound = pivot + 1;
        }
    }

    public static int Partition<T>(IList<T> arr, int leftBound, int rightBound) where T : IUiSort
    {
        var pivot = arr[rightBound].Value;
        var (i, j) = (leftBound, rightBound - 1);
        while (i <= j)
        {
            if (arr[i].Value <= pivot)
                i++;
            else if (arr[j].Value <= pivot)
                Swap(arr, i, j);
            else
                j--;
        }

        Swap(arr, i, rightBound);
        return i;
    }

    public static void Swap<T>(IList<T> array, int i, int j) => (array[i], array[j]) = (array[j], array[i]);
}
