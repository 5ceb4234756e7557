namespace Pickpaw.Tests;

/// <summary>A file of the content, or a row or cell of one, against which faults are noted.</summary>
internal readonly record struct Place(string Name, List<string> Faults)
{
    public Place Within(string part) => this with { Name = $"{Name}, {part}" };

    public void Fault(string fault) => Faults.Add($"{Name}: {fault}");

    public void Require(bool holds, string fault)
    {
        if (!holds)
            Fault(fault);
    }

    public void RequireCount(string member, int stated, int actual) =>
        Require(stated == actual, $"{member} is {stated}, but there are {actual}");
}
