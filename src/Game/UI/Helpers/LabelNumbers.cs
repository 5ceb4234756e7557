using System.Globalization;

namespace Pickpaw.Game;

/// <summary>Writes numbers into labels, the same way in every culture.</summary>
public static class LabelNumbers
{
    public static void ShowNumber(this Label label, int number) => label.Text = number.ToString(CultureInfo.InvariantCulture);
}
