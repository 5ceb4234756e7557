namespace Web;

/// <summary>How often one request may still be sent again, so that a server that keeps refusing it is left in peace.</summary>
internal sealed class RepeatBudget
{
    public const int Bound = 3;

    private int _spent;

    public bool TrySpend() => ++_spent <= Bound;
}
