/*
 * Checks what a list that announces its changes tells its subscribers, starting from 5 and 0 with
 * a filter that raises negative values to zero. The handlers note each change with the contents at
 * that moment, which shows that they run before the list changes.
 */
namespace Pickpaw.Tests;

public sealed class BandingListTests
{
    private readonly List<string> _heard = [];
    private readonly BandingList<int> _list = new(value => Math.Max(value, 0)) { 5, 0 };

    public BandingListTests()
    {
        _list.OnAdd += item => Hear($"add {item}");
        _list.OnRemove += item => Hear($"remove {item}");
        _list.OnClear += () => Hear("clear");
        _list.OnValueChange += (index, value) => Hear($"set {index} to {value}");
    }

    [Fact]
    public void Subscribers_hear_of_a_change_before_it_is_made()
    {
        _list.Add(7);
        // Announced although 9 is not in the list and nothing is removed.
        Assert.False(_list.Remove(9));
        _list.RemoveAt(1);
        _list.UpdateEvent();
        _list.Clear();

        Assert.Equal(
            ["add 7 in 5,0", "remove 9 in 5,0,7", "remove 0 in 5,0,7", "set 0 to 5 in 5,7", "set 1 to 7 in 5,7", "clear in 5,7"],
            _heard);
        Assert.Empty(_list);
    }

    [Fact]
    public void Setting_filters_the_value_and_ignores_what_changes_nothing()
    {
        // The filter runs before the comparison: -3 becomes 0, which changes the first item but
        // not the second. Index 2 is past the end and is ignored, while -1 throws.
        _list[0] = -3;
        _list[1] = -3;
        _list[2] = 4;

        Assert.Equal(["set 0 to 0 in 5,0"], _heard);
        Assert.Equal([0, 0], _list);
        Assert.Throws<ArgumentOutOfRangeException>(() => _list[-1] = 1);
    }

    private void Hear(string change) => _heard.Add($"{change} in {string.Join(",", _list)}");
}
