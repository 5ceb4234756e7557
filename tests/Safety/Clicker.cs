namespace Pickpaw.Tests;

/// <summary>
/// A restless player who does whatever the seed says, at any moment, on a machine that stutters and a network that stalls.
/// Some moves are aimed, or the caves would hardly ever be found, but nothing waits for a move to succeed.
/// </summary>
internal sealed partial class Clicker(GameDriver game, int seed)
{
    private const int RememberedMoves = 25;

    private static readonly float[] FrameLengths = [1 / 60f, 1 / 30f, 1 / 20f, 1 / 10f];
    private static readonly float[] Pauses = [0, 0, 0, 0.05f, 0.1f, 0.2f, 0.5f, 1];

    private readonly Random _chance = new(seed);
    private readonly Queue<string> _lastMoves = [];

    /// <summary>The scenes, screens and messages met so far.</summary>
    public SortedSet<string> Met { get; } = [];

    /// <summary>The latest moves, for finding out what led to a failure.</summary>
    public string LastMoves => string.Join('\n', _lastMoves);

    private (int Weight, Action Move)[] Moves => field ??=
    [
        (30, Explore), (20, TapAControl), (8, TapAnywhere), (3, TapTwoControlsAtOnce), (3, TapWithAFingerDown), (5, Drag),
        (3, TurnWheel), (1, Pinch), (3, PressAKey), (1, Type), (1, Minimise), (1, StallOrMend), (1, Dawdle),
    ];

    public void Notice(params string[] messageKeys)
    {
        foreach (var key in messageKeys)
            game.Service<IMessageManager>().AddListener(key, _ => Met.Add(key));
    }

    public void Play(float seconds)
    {
        for (var end = Clock.PreciseTime + seconds; Clock.PreciseTime < end;)
        {
            var left = _chance.Next(Moves.Sum(move => move.Weight));
            var move = Moves.First(move => (left -= move.Weight) < 0).Move;
            Remember(move.Method.Name);
            move();
            Wait(Pick(Pauses));
            LookAround();
        }

        game.Network.Mend();
    }

    private void LookAround()
    {
        Met.Add(Scenes.Active.Path);
        foreach (var part in game.All<Component>().Where(part => part is AGuiBase or AdInterlude or GuidelineMaskBase))
            Met.Add(part.GetType().Name);
        if (game.Network.IsStalled && _chance.Next(10) == 0)
            game.Network.Mend();
    }

    private void Remember(string move)
    {
        _lastMoves.Enqueue($"{Clock.Time:0.00} {Scenes.Active.Path}: {move}");
        if (_lastMoves.Count > RememberedMoves)
            _lastMoves.Dequeue();
    }

    private void Wait(float seconds)
    {
        var frame = Pick(FrameLengths);
        for (var end = Clock.PreciseTime + seconds; Clock.PreciseTime < end || !InputFeed.IsDrained;)
            game.Frame(frame);
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_chance.Next(choices.Count)];

    private Vector2 Anywhere() => Screen.Size * new Vector2(_chance.NextSingle(), _chance.NextSingle());
}
