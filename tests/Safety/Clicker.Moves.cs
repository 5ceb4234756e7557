/*
 * Makes the random moves that need no knowledge of where the game stands, from taps and pinches to
 * typing and network stalls. Points come from AControl, which prefers something that can be
 * tapped, or from Anywhere. The moves that feed single touches to InputFeed must lift each finger
 * before they return, or it would stay down into the next move.
 */
namespace Pickpaw.Tests;

// The moves that are the same on every screen.
internal sealed partial class Clicker
{
    private static readonly string[] Words = ["PICKPAW", "lighthouse", "旺财🐾", "<color=", " ", "'; --", new('W', 300)];

    private void TapAnywhere() => game.TapAt(Anywhere());

    private void TapAControl()
    {
        var point = AControl();
        game.TapAt(point);
        if (_chance.Next(5) == 0)
            game.TapAt(point);
    }

    private void TapTwoControlsAtOnce()
    {
        var (first, second) = (AControl(), AControl());
        InputFeed.FingerDown(0, first);
        InputFeed.FingerDown(1, second);
        // Even a wait of zero runs frames until the feed is drained, so the game takes in both
        // touches before they end.
        Wait(0);
        InputFeed.FingerUp(0, first);
        InputFeed.FingerUp(1, second);
    }

    /// <summary>One finger stays down while the screen changes under it.</summary>
    private void TapWithAFingerDown()
    {
        var held = _chance.Next(2) == 0 ? AControl() : Anywhere();
        InputFeed.FingerDown(0, held);
        for (var taps = _chance.Next(1, 4); taps > 0; taps--)
        {
            Wait(Pick(Pauses));
            TapAControl();
        }

        Wait(Pick(Pauses));
        InputFeed.FingerUp(0, held);
    }

    private void Drag() =>
        game.Drag(_chance.Next(3) == 0 ? AControl() : Anywhere(), Anywhere(), Pick(Pauses) / 4, Pick(Pauses) / 4);

    private void TurnWheel() => game.TurnWheel(Anywhere(), _chance.Next(-8, 9));

    private void Pinch()
    {
        InputFeed.FingerDown(0, Anywhere());
        InputFeed.FingerDown(1, Anywhere());
        for (var moves = 0; moves < 4; moves++)
        {
            // The fingers take turns, so each jumps twice.
            InputFeed.FingerMoved(moves % 2, Anywhere());
            Wait(0);
        }

        InputFeed.FingerUp(0, Anywhere());
        InputFeed.FingerUp(1, Anywhere());
    }

    private void PressAKey() => game.Press(Pick(Enum.GetValues<Key>()), Pick(Pauses) / 2);

    private void Type() => InputFeed.Typed(Pick(Words));

    /// <summary>
    /// The upper bound is left out, so this gives -5 to 19 whole minutes, and the span may be
    /// negative.
    /// </summary>
    private void Minimise() => game.Minimise(TimeSpan.FromMinutes(_chance.Next(-5, 20)));

    private void StallOrMend()
    {
        if (game.Network.IsStalled)
            game.Network.Mend();
        else
            game.Network.Stall();
    }

    private void Dawdle() => Wait(AdInterlude.Seconds + 1);

    private Vector2 AControl()
    {
        // Ways out are taken less often than the rest, or no place would be seen for long.
        var controls = game.All<Selectable>().Where(game.CanTap)
            .Where(control => !Exits.Contains(control.SceneObject.Name) || _chance.Next(4) == 0).ToList();
        // The filter can leave nothing even while buttons show, if they are all exits that lost
        // the draw, and Pick needs at least one.
        if (controls.Count == 0)
            return Anywhere();

        var control = Pick(controls);
        Remember($"  {control.SceneObject.Name} of {control.SceneObject.GetInParents<AGuiBase>()?.Path}");
        return game.ScreenPointOf(control);
    }
}
